/*
 * Builds the rules screen from a title, four cards and a closing hint, all on a canvas-sized
 * button, so that a tap anywhere calls OnInfoCloseButtonClick.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class WordRaceRulesPanel
{
    private readonly Label InfomationTitle, InfomationTips1, InfomationTips2, InfomationTips3, InfomationTips4, InfomationCloseTips;

    public WordRaceRulesPanel()
    {
        Dim.Add(new PrizeStage());
        BackImage = new Button(default, OnInfoCloseButtonClick) { Size = Canvas.Size, PressedScale = 1 }.With(
            new TitlePlate(450, out InfomationTitle).At(0, 420),
            Rule(0, Art.Brand.Icon, out InfomationTips1),
            Rule(1, Art.Goods.Medal, out InfomationTips2),
            Rule(2, Art.Rewards.Gift3, out InfomationTips3),
            Rule(3, Art.Rewards.Cup1, out InfomationTips4),
            InfomationCloseTips = Ui.Caption(width: 520).At(0, -410));
    }

    /// <summary>
    /// The cards stand 180 apart, at y 274, 94, -86 and -266. The chevron sits 90 above a card's
    /// centre, halfway to the card before it, so the first card hides its own.
    /// </summary>
    private static Image Rule(int index, Sprite picture, out Label text) =>
        Ui.Card(520, 140).At(0, 274 - (index * 180)).Tinted(Palette.Cream).With(
            new Image(picture).Fitted(108).At(-180, 3),
            text = Ui.Paragraph(y: 3, 340, 110).Set(tips => (tips.X, tips.Align) = (66, TextAlign.Left)),
            new Image(Art.Icons.Chevron) { IsShown = index > 0 }.Fitted(32).At(0, 90).Tinted(Palette.Sun));
}
