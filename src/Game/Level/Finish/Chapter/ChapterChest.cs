using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Level;

/// <summary>The chest at the end of a chapter. It covers the whole level-complete screen, and its buttons leave the level.</summary>
public sealed partial class ChapterChest : Node
{
    private const int VideoCoins = 150;
    private const string VideoEvent = "settlement:click:video";

    private ChapterGift gift;
    private Action<bool>? leave;

    /// <summary>The buttons act only while this is set.</summary>
    private bool cilcknext;

    /// <summary>Grants the gift, and shows the chest flying in and opening.</summary>
    /// <param name="won">What the chest holds.</param>
    /// <param name="icon">The small chest that this one grows out of.</param>
    /// <param name="nextLevel">The caption of the button that leads on.</param>
    /// <param name="onLeave">Leaves the level; it is told whether an interstitial may be shown.</param>
    public void ShowGiftPanel(ChapterGift won, Node icon, string nextLevel, Action<bool> onLeave)
    {
        (gift, leave) = (won, onLeave);
        GiftGoldText.Refresh();
        Goods.Grant(gift.Kind, gift.Amount, "settlement:levelnum5");
        (GoodsImage.Sprite, GoodsNumText.Text) = (Goods.Picture(gift.Kind), $"x{gift.Amount}");
        (VideoText.Text, NoVideoText.Text, GiftNextText.Text) = (Texts.Finish_RewardVideo, Texts.Video_NoWatch, nextLevel);
        ShowGift.Scaled(icon.Width * icon.Scale / ChestSize).WorldPosition = icon.WorldPosition;
        icon.Hide();
        Show();
        Run(Open());
    }

    private IEnumerable<Step> Open()
    {
        GiftPanelImage.Faded(0).FadeTo(1, 0.3f);
        ShowGift.ScaleTo(1, 0.55f);
        yield return ShowGift.MoveTo(MoveGift, 0.6f);

        cilcknext = true;
        ShowGift.Hide();
        GiftOpenPart.Show();
        GiftLight.RotateTo(360, 2);
        prize.Scaled(0.2f).ScaleTo(1, 0.5f);
        prize.MoveYTo(GoodsY, 0.6f, Ease.OutBack);
        PlaySound(AudioEffect.BoxBome);
        if (!gift.IsCoins)
        {
            yield return Wait(1.5f);
            yield return GiftNextPart.PopIn(1.1f, 0.4f, 0.2f);
            yield break;
        }

        yield return Wait(1.7f);
        yield return VideoButton.PopIn(1.1f, 0.4f, 0.2f);
        VideoButton.Animator = Animator.Pulse(0.04f, 1.4f);
        yield return Wait(1);
        yield return NoVideoButton.PopIn(1.1f, 0.4f, 0.2f);
    }

    private void OnGiftVideoButtonClick()
    {
        if (!cilcknext || SceneBase.Instance?.CheckNetworkState() != true)
            return;
        cilcknext = false;
        PlaySound(AudioEffect.Button);
        LogLevelEvent(VideoEvent);
        AdsController.instance.ShowAdRewardVideo(RewardVideoKind.LevelGift, RaiseGift, () => cilcknext = true);
    }

    private void RaiseGift()
    {
        Goods.Grant(DropKind.Coin, VideoCoins, VideoEvent);
        (GoodsImage.Sprite, GoodsNumText.Text) = (Art.Goods.CoinsLarge, $"x{gift.Amount + VideoCoins}");
        prize.Pop(1.2f, 0.2f, 0.2f);
        VideoPart.Hide();
        GiftNextPart.Show();
        cilcknext = true;
    }

    private void OnGiftNoVideoButtonClick() => Collect("settlement:click:next", hasWatchedVideo: false);

    // A chest of coins shows this button only after its video.
    private void OnGiftNextButtonClick() => Collect("settlement:click:giftNext", hasWatchedVideo: gift.IsCoins);

    private void Collect(string eventName, bool hasWatchedVideo)
    {
        if (!cilcknext)
            return;
        cilcknext = false;
        LogLevelEvent(eventName);
        Run(Close(hasWatchedVideo));
    }

    private IEnumerable<Step> Close(bool hasWatchedVideo)
    {
        if (gift.IsCoins)
        {
            yield return Runtime.Get<HeadManager>().ShowCoinFlyEffect(GoodsImage.WorldPosition);
            GiftGoldText.Refresh();
        }

        VideoPart.ScaleTo(0, 0.3f);
        GiftNextPart.ScaleTo(0, 0.3f);
        yield return Wait(0.1f);
        LightEffect.Hide();
        yield return GiftOpenPart.ScaleTo(0, 0.3f);

        // No advertisement follows a video, and none covers the arrival of a new landscape.
        Data.GetCurrentGameSkinIndex(out bool isNewLandscape, onlyRead: true);
        leave?.Invoke(!hasWatchedVideo && !isNewLandscape);
    }
}
