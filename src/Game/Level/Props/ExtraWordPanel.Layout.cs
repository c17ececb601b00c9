/*
 * Builds the panel's nodes once in the constructor and refills the scroll list whenever ListWords
 * is called by InitExtraWordPanel. WordCells decides the row, column and span of each word;
 * ListWords turns these into cards and sizes the list to hold them.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class ExtraWordPanel
{
    private const float ListWidth = WordCells.Columns * WordCells.CellWidth;
    private const float RowHeight = 58;

    /// <summary>What a word needs of its cell beyond its text: the card's margins and the gap to the next.</summary>
    private const float CellPadding = 24;

    private readonly Label ExtraTitle, ExtraTipsText, ValueText;
    private readonly Node ExtraWordParent = new Node { Width = ListWidth }.Pivoted(0, 1);
    private readonly Node emptyJar;
    private readonly ScrollView list;
    private readonly Slider ValueSlider;

    public ExtraWordPanel() => BackImage = new Dialog(584, 660, out ExtraTitle, OnCloseButtonClick)
    {
        (ExtraTipsText = Ui.Paragraph(y: 222, width: 500, height: 84, size: TypeScale.Body - 2)),
        Ui.Well(ListWidth + 10, 350).At(0, -6).With(
            emptyJar = new Image(Art.Goods.Jar.InGrey()).Fitted(170).Faded(0.3f),
            list = new ScrollView(ExtraWordParent).Sized(ListWidth, 330)),
        (ValueSlider = Ui.Bar(400, 40, out ValueText).At(0, -250)),
        new Image(Art.Goods.Jar).Fitted(88).At(-222, -246),
        new Image(Art.Goods.CoinsSmall).Fitted(92).At(222, -244),
    };

    private Image SliderFill => ValueSlider.Fill;

    private void ListWords(List<string> words)
    {
        ExtraWordParent.DestroyChildren();
        ExtraWordParent.Height = 0;
        // The labels come first because a word's span depends on the measured width of its text.
        var labels = words.ConvertAll(word => Ui.Text(TypeScale.Small, text: word));
        foreach (var (label, (row, column, span)) in labels.Zip(WordCells.Place(labels.Select(label => label.TextSize.X + CellPadding))))
        {
            // Rows count from 0, so a word in row 2 makes the list 3 * 58 = 174 high. With no
            // words the height stays 0.
            ExtraWordParent.Height = (row + 1) * RowHeight;
            // Cards are placed by their centres: column 1 with span 2 is centred 2 cell widths
            // from the left.
            ExtraWordParent.Add(Ui.Card((span * WordCells.CellWidth) - 6, RowHeight - 6)
                .At((column + (span / 2f)) * WordCells.CellWidth, -(row + 0.5f) * RowHeight)
                .With(label.At(0, 2)));
        }

        emptyJar.IsShown = words.Count == 0;
        list.ScrollTo(0);
    }
}
