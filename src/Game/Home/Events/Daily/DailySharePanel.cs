/*
 * Shows one piece in full colour with its title and text, and offers to share a screenshot of it.
 * The calendar's pieces and the album's rows both enter through ShowSharePhotoPanel, which opens
 * the panel and fills it. Closing and sharing become possible only when the entrance has ended.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A complete piece of a month's photo as a postcard, to be shared as a screenshot.</summary>
public sealed class DailySharePanel : PanelManager
{
    private readonly Image ShareImage;
    private readonly Label ShareTitleText, ShareTipsText, ShareText;
    private readonly Node ShareButton;

    /// <summary>The panel has settled, so it may be closed.</summary>
    private bool shareclick;

    public DailySharePanel() => BackImage = new Dialog(550, 820, out ShareTitleText, OnShareCloseButtonClick)
    {
        Ui.Card(440, 445).At(0, 116).Rotated(3).Tinted(Palette.Cream),
        Ui.Card(440, 445).At(0, 116).With(ShareImage = new Image { CornerRadius = 12 }.Sized(408).At(0, 3)),
        new Skeleton(Art.Rigs.Butterfly, "daiji-lan").At(206, -88).Scaled(1.1f).Rotated(24),
        (ShareTipsText = Ui.Paragraph(y: -196, width: 460, height: 112)),
        (ShareButton = Ui.Button(y: -322, OnShareButtonClick, out ShareText, icon: Art.Icons.Share)),
    }.At(0, 10);

    public static void ShowSharePhotoPanel(int kind, int child) => Panels.Open<DailySharePanel>().InitDailySharePhotoPanel(kind, child);

    /// <summary>
    /// Does not check that the piece is complete; the callers' buttons are enabled only for pieces
    /// that are. Info throws if the month has no such piece.
    /// </summary>
    public void InitDailySharePhotoPanel(int kind, int child)
    {
        var photo = new MonthlyPhoto(kind);
        shareclick = false;
        ShareImage.Sprite = photo.GetPhotoSprite(child, isUnlcok: true);
        ShareTitleText.Text = photo.Info(child).PhotoTitle;
        ShareTipsText.Text = photo.Info(child).PhotoInfomation;
        ShareText.Text = Texts.DailyGame_Share;
        ShareButton.Scale = 0;
        // Runs once the panel has settled. Until then the close button is ignored and the share
        // button stays at scale zero.
        ShowPanelEvent(() =>
        {
            shareclick = true;
            ShareButton.ScaleTo(1, 0.2f);
        });
    }

    /// <summary>
    /// Only result 1 hides the panel; after any other result it stays open, so the player can try
    /// again or close it.
    /// </summary>
    private void OnShareButtonClick() => Sdk.FBShareScreenShot(result =>
    {
        if (result == 1)
            Hide();
    });

    private void OnShareCloseButtonClick()
    {
        if (shareclick)
            Close();
    }
}
