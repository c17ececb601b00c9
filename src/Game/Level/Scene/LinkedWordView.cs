/*
 * Spells the traced chain and plays a short answer when it is released. The base class keeps the
 * timing: Spell resets the view and lets the subclass write the word, while a right or wrong
 * answer runs as a single step that ends by hiding the view. The subclasses decide how the word is
 * drawn and how it goes after the pop.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Spells the chain above the board while it is traced, and answers when it is released.</summary>
public abstract class LinkedWordView : Node
{
    private Step? answer;

    public void Spell(string word, Color color)
    {
        // An answer still running would go on moving the view and then hide the new word. The
        // reset that follows undoes whatever offset, scale or fade it had reached.
        answer?.Kill();
        (X, Scale, Alpha) = (0, 1, 1);
        Write(word, color);
        Show();
    }

    /// <summary>Pops and leaves.</summary>
    public void ShowLinkPartRight() => Answer(PopAndLeave());

    /// <summary>Shakes and leaves.</summary>
    public void ShowLinkPartWrong() => Answer(Shake());

    protected abstract void Write(string word, Color color);

    /// <summary>
    /// Runs after the pop; it need not hide the view, since Answer does that once the routine is
    /// over.
    /// </summary>
    protected abstract Step Leave();

    private void Answer(IEnumerable<Step> routine)
    {
        answer?.Kill();
        answer = Run(routine).Then(Hide);
    }

    private IEnumerable<Step> PopAndLeave()
    {
        yield return this.ScaleTo(1.2f, 0.15f);
        yield return Leave();
    }

    private IEnumerable<Step> Shake()
    {
        yield return this.MoveXTo(10, 0.05f);
        yield return this.MoveXTo(-10, 0.1f);
        yield return this.MoveXTo(0, 0.05f);
    }
}

/// <summary>The word on a strip in the link colour.</summary>
public sealed class LinkedStrip : LinkedWordView
{
    private readonly Image strip;
    private readonly Label LinkWordText;

    public LinkedStrip() => this.With(
        strip = new Image(Art.Level.Strip) { Height = 64 },
        LinkWordText = new Label("", TypeScale.Title) { Width = 560, Y = 3, Plump = 0.012f, ReadsTags = false });

    protected override void Write(string word, Color color)
    {
        LinkWordText.Text = word.ToUpperInvariant();
        (strip.Width, strip.Color) = (LinkWordText.TextSize.X + 50, color);
    }

    protected override Step Leave() => All(this.ScaleTo(1, 0.15f), this.FadeTo(0, 0.2f));
}

/// <summary>The word as a row of small tiles, for a daily level.</summary>
public sealed class LinkedChips : LinkedWordView
{
    private readonly Row chips;

    public LinkedChips() => chips = Add(new Row());

    protected override void Write(string word, Color color)
    {
        // Chips are only added, up to the longest word so far; the loop below hides those that a
        // shorter word leaves over, and reads a letter only for a chip within the word.
        while (chips.Children.Count < word.Length)
            chips.Add(new DailyLinkLetter());
        foreach (var (i, chip) in chips.Cast<DailyLinkLetter>().Index())
        {
            chip.IsShown = i < word.Length;
            if (chip.IsShown)
                (chip.LetterText.Text, chip.Color) = (word[i..(i + 1)], color);
        }

        // Shrinks a long word to leave 15 free on either side, and never enlarges a short one. On
        // a canvas 570 wide, 10 chips take 540 and keep their size, while 12 take 648 and shrink
        // to 0.83.
        chips.Scale = Math.Min(1, (Canvas.Width - 30) / (word.Length * DailyLinkLetter.Side));
    }

    /// <summary>
    /// No steps of its own, so the row is hidden straight after the pop.
    /// </summary>
    protected override Step Leave() => All();
}

public sealed class DailyLinkLetter : Image
{
    public const float Side = 54;

    public DailyLinkLetter() : base(GridLetter.LetterSprite) => LetterText = this.Sized(Side).Add(GridLetter.Glyph(Side));

    public Label LetterText { get; }
}
