/*
 * Runs the offer in two stages. InitNoDropPanelInfo resets the state and shows the close and video
 * buttons; a watched video adds the prop and swaps them for OK, which starts the flight and then
 * closes the panel. The isBusy flag keeps the handlers from overlapping, and the callback in
 * CloseEvent is passed on by either way out.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Level;

/// <summary>Offers a prop that the player can neither use nor afford for a video, and flies it to its button.</summary>
public sealed partial class NoDropPanel : PanelManager
{
    private DropKind AddDrop;
    private Action? CloseEvent;
    private Node MovePoint = [];

    /// <summary>The video or the flight is running, and no button acts.</summary>
    private bool isBusy;

    public static NoDropPanel? instance => Runtime.Current.Find<NoDropPanel>();

    /// <param name="dropKind">The prop.</param>
    /// <param name="movepoint">The prop's picture on the bar.</param>
    /// <param name="action">What follows the dialog.</param>
    public void InitNoDropPanelInfo(DropKind dropKind, Node movepoint, Action? action)
    {
        (AddDrop, MovePoint, CloseEvent, isBusy) = (dropKind, movepoint, action, false);
        DropImage.Sprite = MoveDropImage.Sprite = Goods.Picture(dropKind);
        MoveDropImage.Hide();
        TitleText.Text = Texts.Guide_DropFree;
        NoDropTipsText.Text = Texts.Game_NoDropTips;
        VideoText.Text = Texts.Video_ButtonText;
        OKText.Text = Texts.Daily_GetGift;
        ShowButtons(isEarned: false);
        ShowPanelEvent();
    }

    private void ShowButtons(bool isEarned) =>
        (CloseButton.IsShown, VideoButton.IsShown, OKButton.IsShown) = (!isEarned, !isEarned, isEarned);

    private void OnCloseButtonClick()
    {
        if (!isBusy)
            Close(CloseEvent);
    }

    private void OnVideoButtonClick()
    {
        // Without a scene instance the comparison is null == false, which is false, so the video
        // is still tried.
        if (isBusy || SceneBase.Instance?.CheckNetworkState() == false)
            return;
        isBusy = true;
        // The last callback only frees the buttons, so the player can try again or close.
        AdsController.instance.ShowAdRewardVideo(RewardVideoKind.NoDrops, OnVideoWatched, () => isBusy = false);
    }

    private void OnVideoWatched()
    {
        isBusy = false;
        // The prop is in the stock from here on; the flight is only for show.
        Data.AddDropCount(AddDrop, 1);
        ShowButtons(isEarned: true);
    }

    private void OnOKButtonClick()
    {
        if (isBusy)
            return;
        // Stays set until the next InitNoDropPanelInfo, so a second click can't start another
        // flight.
        isBusy = true;
        Run(FlyToBar());
    }

    private IEnumerable<Step> FlyToBar()
    {
        MoveDropImage.At(DropImage.WorldPosition).Scaled(1).Faded(1).Show();
        yield return PanelImage.FadeTo(0, 0.5f);
        // Not waited for, so the picture shrinks while it moves: from 160 wide to a target 40 wide
        // means a scale of 0.25.
        MoveDropImage.ScaleTo(MovePoint.Width / MoveDropImage.Width, 0.8f);
        yield return MoveDropImage.MoveToWorld(MovePoint.WorldPosition, 0.8f);
        SceneBase.Instance?.RefreshGoods();
        yield return MoveDropImage.FadeTo(0, 0.5f);
        CloseSilently(CloseEvent);
    }
}
