/*
 * Plays a one-shot sweep. Announce stops any sweep still running, places the ribbon one canvas
 * width to the left and runs Sweep, which slides it in, holds it for 0.6 and fades it out.
 * SequenceId links the running sweep to HideComboPart, which can end it early.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The ribbon that sweeps in after each found word and says how many came in a row.</summary>
public sealed class ComboBanner : Image
{
    private const string SequenceId = "comboline";

    private readonly Label ComboText;

    public ComboBanner(float y) : base(Art.Level.ComboRibbon) =>
        ComboText = this.At(0, y).Ordered(DrawOrder.Mark).Hidden().Add(Ui.Caption(TypeScale.Large, width: 250).At(0, 8));

    public void Announce(int combo, Color color)
    {
        HideComboPart();
        ComboText.Text = $"COMBO X{combo}";
        ComboText.Outline = Ui.OutlineFor(ComboText.FontSize, color.Darker(0.5f));
        (Color, Alpha, X) = (color, 1, -Canvas.Width);
        Show();
        Run(Sweep()).WithId(SequenceId);
    }

    public void HideComboPart()
    {
        // A stopped sweep doesn't reach its own closing Hide, so the ribbon has to be hidden here
        // as well.
        Runtime.KillTweens(SequenceId);
        Hide();
    }

    private IEnumerable<Step> Sweep()
    {
        yield return this.MoveXTo(0, 0.4f);
        yield return Wait(0.6f);
        yield return this.FadeTo(0, 0.4f);
        Hide();
    }
}
