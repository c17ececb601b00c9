/*
 * Lays out the pause dialog of a bonus level, whose two buttons side by side give the level up or
 * resume it.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class RewardPausePanel
{
    private readonly Label TitleText, TipsText, CloseText, ResumeText;

    /// <summary>
    /// Button widths 200 and 264, centred at -140 and 108, span -240 to -40 and -24 to 240, which
    /// lines them up with the 480 wide picture and leaves 16 between them.
    /// </summary>
    public RewardPausePanel() => BackImage = new Dialog(560, 560, out TitleText)
    {
        Ui.Well(480, 220).At(0, 104).With(
            Effects.Glow(220),
            new Image(Art.Goods.CoinsMedium).Fitted(132).At(-136, -38),
            new Image(Art.Goods.CoinsSmall).Fitted(108).At(152, -46),
            new Image(Art.Props.Clock).Fitted(184),
            new ThemedImage(Art.Ui.RoundButton).Fitted(70).At(58, -56).With(new Image(Art.Icons.Pause).Fitted(38).At(0, 3))),
        (TipsText = Ui.Paragraph(y: -76, width: 470)),
        Ui.Button(y: -194, OnCloseButtonClick, out CloseText, width: 200, color: Palette.Berry).Set(button => button.X = -140),
        Ui.Button(y: -194, OnReumeButtonClick, out ResumeText, width: 264, icon: Art.Icons.Play).Set(button => button.X = 108),
    };
}
