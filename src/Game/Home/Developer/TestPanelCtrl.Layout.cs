/*
 * Lays out the developer dialog as a column: two rows that pair a number field with a button, then
 * a gap and four full-width commands. Each button calls a handler of this class, and the two
 * fields are kept because the level and coin handlers read what was typed. The field, gap and
 * button of a row (268 + 12 + 180) add up to RowWidth.
 */
using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

// No player sees this panel, so its texts are not translated.
public sealed partial class TestPanelCtrl
{
    private const float RowWidth = 460;

    private readonly TextField LevelEnterText, CoinEnterText;

    public TestPanelCtrl()
    {
        BackImage = new Dialog(540, 680, out var title, OnCloseButtonClick, Palette.Plum)
        {
            new Column(spacing: 14).At(0, -16).With(
                new Row(spacing: 12).With(LevelEnterText = Entry("Level"), Command("Go", Art.Icons.Play, OnCostumLevelButton, 180)),
                new Row(spacing: 12).With(CoinEnterText = Entry("Coins"), Command("Set", Art.Goods.Coin, OnCostumCoinButton, 180)),
                new Node(),
                Command("Nearly fill the coin pig", Art.Rewards.Pig, OnCoinPigButton),
                Command("Skip today's daily puzzle", Art.Icons.Calendar, OnAddDaliyLevelInfoButton),
                Command("New daily and bonus day", Art.Props.Clock, OnSetDailyTimeButton),
                Command("Last bonus level", Art.Goods.Star, OnSetLastRewardLevelButton)),
        };
        title.Text = "Developer";
    }

    // Nine digits leave a balance room to grow without overflowing.
    private static TextField Entry(string placeholder) =>
        Ui.Field(268).Set(entry => (entry.Placeholder, entry.MaxLength) = (placeholder, 9));

    /// <summary>
    /// The name defaults to the source text of the handler argument, so the pig command is named
    /// "OnCoinPigButton". Renaming a handler therefore renames its button too.
    /// </summary>
    private static TextButton Command(
        string text, Sprite icon, Action onClick, float width = RowWidth, [CallerArgumentExpression(nameof(onClick))] string name = "") =>
        new TextButton(onClick, new(width, 78), Palette.Plum, icon, name).Set(button => button.Caption.Text = text);
}
