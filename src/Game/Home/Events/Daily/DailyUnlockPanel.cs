/*
 * Offers the daily level with two ways out. The main button switches the game to the daily kind
 * and loads the game scene, while the close button closes the panel and hands on the caller's
 * action. InitDailyUnlockPanelInfo must run at each opening, as it stores that action and fills
 * the texts and the date.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Invites the player from a normal level to today's daily level.</summary>
public sealed class DailyUnlockPanel : PanelManager
{
    private readonly Label TitleText, TipsInfoText, GOButtonText;
    private readonly CalendarLeaf leaf;
    /// <summary>
    /// Set at each opening and passed on by the close button alone; the main button drops it, since
    /// it leaves the scene.
    /// </summary>
    private Action? CloseEvent;

    public DailyUnlockPanel() => BackImage = new Dialog(540, 680, out TitleText, OnCloseButtonClick)
    {
        Ui.Well(460, 320).At(0, 114).With(
            Effects.Rays(320, Color.White),
            Snapshot(Art.Photos.Lighthouse).At(-116, 26).Rotated(12).Scaled(0.85f),
            Snapshot(Art.Photos.Forest).At(116, 26).Rotated(-12).Scaled(0.85f),
            Snapshot(Art.Photos.Orchard).At(0, 36),
            leaf = new CalendarLeaf().At(0, -88),
            new Image(Art.Goods.Star).Sized(68).At(-100, -104).Rotated(16),
            new Image(Art.Goods.Star).Sized(68).At(100, -104).Rotated(-16),
            new Skeleton(Art.Rigs.Butterfly, "dong-zi").At(-180, -96).Rotated(24).Animated(Animator.Bob(6, 1.8f)),
            new Skeleton(Art.Rigs.Butterfly, "dong-lan").At(176, 116).Rotated(-24).Animated(Animator.Bob(6, 2.3f)),
            Effects.Sparkles(400, 260, perSecond: 3)),
        (TipsInfoText = Ui.Paragraph(y: -124, width: 440)),
        Ui.Button(y: -252, OnGOButtonClick, out GOButtonText, icon: Art.Icons.Play),
    };

    public void InitDailyUnlockPanelInfo(Action? closeevent)
    {
        CloseEvent = closeevent;
        TitleText.Text = Texts.DailyGame_UnlockTitle;
        TipsInfoText.Text = Texts.DailyGame_UnlockTips;
        GOButtonText.Text = Texts.DailyGame_UnlockGoButton;
        leaf.ShowToday();
        ShowPanelEvent();
    }

    private static Image Snapshot(Sprite photo) => Ui.Card(200, 205).With(new Image(photo) { CornerRadius = 14 }.Sized(180).At(0, 3));

    private void OnGOButtonClick()
    {
        // The first-time mark is cleared only when the player accepts, so closing the panel leaves
        // it as it was.
        if (Data.GetIsFirstUnlcokDaily())
            Data.SetFirstUnlcokedDaily();
        // The kind and the level info are set before the scene is loaded, so that the new scene
        // starts with the daily level.
        Data.CurrentKind = LevelKind.Daily;
        Data.InitDailyLevelInfo();
        AudioManager.instance.PlayDailyBackgroundMusic();
        Runtime.LoadScene(SceneNames.Game);
    }

    private void OnCloseButtonClick() => Close(CloseEvent);
}
