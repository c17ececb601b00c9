/*
 * Builds the free coins dialog in two variants, chosen by isDefalut. Three alternative sets of
 * buttons, VideoPart, DoublePart and ReceiveButton, lie over one another at about the same height,
 * and ShowStep shows one at a time. Texts and coin picture are filled in by ShowFreeGoldPanel.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public partial class FreeGoldPanel
{
    private readonly Label GoldTitle, CoinNumText, NoPanelTips, VideoText, DoubleText, NoDoubleText, ReceiveText;
    private readonly Image CoinImage, NoTipsImage;
    private readonly Node CloseButton, VideoPart, DoublePart, NoDoubleButton, ReceiveButton;

    /// <summary>
    /// Gives the level's variant; ShopGoldPanel passes false for the lower dialog.
    /// </summary>
    public FreeGoldPanel() : this(isDefalut: true)
    {
    }

    /// <param name="isDefalut">The level's variant, which has a second line of controls under its button.</param>
    protected FreeGoldPanel(bool isDefalut)
    {
        this.isDefalut = isDefalut;
        var height = isDefalut ? 580 : 530;
        // Keeps the buttons 440 below the top edge in both variants: 290 - 440 = -150 at height
        // 580, and 265 - 440 = -175 at 530.
        var buttonY = (height / 2) - 440;
        // Kept in a variable because its close button is needed too: ShowStep hides it once coins
        // have been paid.
        var dialog = new Dialog(520, height, out GoldTitle, OnGoldCloseButtonClick)
        {
            Showcase.Create(440, 300).At(0, (height / 2) - 220).With(
                new Image(Art.Rewards.Video).Fitted(170).At(-86, 40).Rotated(8),
                CoinImage = new Image().Fitted(200).At(70, 14),
                Effects.Sparkles(340, 200),
                CoinNumText = Showcase.Amount(-104)),
            (VideoPart = new Node
            {
                Ui.Button(buttonY, OnGoldVideoButtonClick, out VideoText, 320, icon: Art.Icons.Video),
                new Button(default, OnNoTipsButtonClick) { IsShown = isDefalut }.Sized(420, 52).At(0, buttonY - 82).With(
                    new Row(12)
                    {
                        Ui.Plate(38, 38, Palette.Sand).With(
                            NoTipsImage = new Image(Art.Icons.Check).Sized(32).Tinted(Palette.Leaf.Darker(0.25f))),
                        (NoPanelTips = new Label("", TypeScale.Small) { Color = Palette.SoftInk }),
                    }),
            }),
            (DoublePart = new Node
            {
                Ui.Button(buttonY, OnDoubleVideoButtonClick, out DoubleText, 320, icon: Art.Icons.Video),
                (NoDoubleButton = Ui.Link(buttonY - 82, OnGoldCloseButtonClick, out NoDoubleText)),
            }),
            (ReceiveButton = Ui.Button(isDefalut ? buttonY - 24 : buttonY, OnGoldReceiveButtonClick, out ReceiveText, 320)),
        };
        (BackImage, CloseButton) = (dialog, dialog.CloseButton!);
    }
}
