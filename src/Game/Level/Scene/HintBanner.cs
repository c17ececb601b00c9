/*
 * Shows a word on a brush stroke centred on this node, at once through Display or uncovered from
 * left to right through Paint. Both fit the stroke and its clipping mask to the text; Paint then
 * shuts the mask and widens it again while a brush moves along.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The word that the show-word prop gives away, on a stroke of paint.</summary>
public sealed class HintBanner : Node
{
    private const float StrokeHeight = 76;

    private readonly Node BurshBackMask, painting;
    private readonly Image stroke, BurshImage;
    private readonly Label BurshWordText;

    public HintBanner() => this.With(
        BurshBackMask = new Node { ClipsChildren = true, Height = StrokeHeight }.Pivoted(0, 0.5f).With(
            painting = new Node().With(
                stroke = new Image(Art.Level.BrushStroke) { Height = StrokeHeight },
                BurshWordText = Ui.Text(TypeScale.Title, width: 320).At(0, 1))),
        BurshImage = new Image(Art.Goods.Brush).Sized(92).Pivoted(0.25f, 0.35f).Hidden());

    public void Display(string word)
    {
        BurshWordText.Text = word;
        // For text 180 wide this gives 300: the mask's left edge goes to -150 and the painting 150
        // to the right of it, so the word stays centred however far the mask is open.
        float width = stroke.Width = BurshBackMask.Width = BurshWordText.TextSize.X + 120;
        (BurshBackMask.X, painting.X) = (-width / 2, width / 2);
        Show();
    }

    /// <summary>A brush paints the word from left to right.</summary>
    public Step Paint(string word)
    {
        Display(word);
        return Run(Sweep());
    }

    private IEnumerable<Step> Sweep()
    {
        BurshBackMask.Width = 0;
        BurshImage.At(BurshBackMask.X + 15, 0).Show();
        yield return Wait(0.3f);
        // Not awaited, so it runs beside the widening mask; from 15 inside the left edge it ends
        // 15 short of the right one.
        BurshImage.MoveBy(BurshWordText.TextSize.X + 90, 0, 0.5f);
        yield return BurshBackMask.SizeTo(stroke.Size, 0.5f);
        BurshImage.Hide();
        yield return Wait(0.5f);
    }
}
