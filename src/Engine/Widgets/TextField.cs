/*
 * Edits a line of text at a caret and shows it through labels laid over the picture. Typed text
 * arrives through Insert, unfinished input through Compose and editing keys through Press; the
 * edits among them end in Replace, which raises Changed. Arrange then rebuilds the labels from
 * text, composition and caret. The caret is an index into text between 0 and its length, and the
 * slicing relies on that.
 */
using System.Globalization;

namespace LetterMeadow.Engine;

/// <summary>One line of typed text on a background picture. It is never read as markup.</summary>
public class TextField : Image
{
    private const float Margin = 18;
    private const float BlinkPeriod = 1.1f;

    private readonly Label shown;
    /// <summary>
    /// Stays hidden and serves to measure the text left of the caret.
    /// </summary>
    private readonly Label beforeCaret;
    private readonly Label hint;
    private readonly Label caretMark;
    private string text = "";
    private string composition = "";
    private int caret;
    private float blink;

    public TextField(Sprite background, float fontSize, Color color) : base(background)
    {
        TakesInput = true;
        hint = Add(Line().Faded(0.45f));
        shown = Add(Line());
        beforeCaret = Add(Line().Hidden());
        caretMark = Add(new Label("|", fontSize) { Color = color, Weight = FontWeight.SemiBold }.Hidden());

        Label Line() => new("", fontSize) { Color = color, Align = TextAlign.Left, ReadsTags = false };
    }

    /// <summary>Raised by the player's edits, not by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>
    /// The caret goes to the end with the new text, since its old place could lie beyond it.
    /// MaxLength is not applied here.
    /// </summary>
    public string Text { get => text; set => (text, caret, composition) = (value, value.Length, ""); }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get => hint.Text; set => hint.Text = value; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 32;

    public bool HasFocus => Runtime.Keyboard.Focus == this;

    /// <summary>
    /// Steps by whole text elements, so an emoji of two chars is passed or deleted at once. At the
    /// start it gives 0.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int NextStop => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void Focus() => (Runtime.Keyboard.Focus, blink) = (this, 0);

    internal void Insert(string typed)
    {
        var accepted = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        // Counted in text elements, not chars. It is negative when Text was set to more than
        // MaxLength, and then nothing is inserted.
        var room = Math.Min(MaxLength - new StringInfo(text).LengthInTextElements, accepted.LengthInTextElements);
        Replace(caret, caret, room > 0 ? accepted.SubstringByTextElements(0, room) : "");
    }

    internal void Compose(string unfinished) => composition = unfinished;

    internal void Press(EditKey key)
    {
        blink = 0;
        switch (key)
        {
            case EditKey.Backspace:
                Replace(PreviousStop, caret, "");
                break;
            case EditKey.Delete:
                Replace(caret, NextStop, "");
                break;
            case EditKey.Enter:
                // Focus goes first, so that a handler of Submitted can give it back to this field
                // or to another.
                DropFocus();
                Submitted?.Invoke();
                break;
            default:
                caret = key switch { EditKey.Left => PreviousStop, EditKey.Right => NextStop, EditKey.Home => 0, _ => text.Length };
                break;
        }
    }

    protected internal override void OnPress()
    {
        caret = text.Length;
        Focus();
    }

    protected override void OnHidden() => DropFocus();

    protected override void OnDestroy() => DropFocus();

    protected override void OnUpdate()
    {
        blink = (blink + Runtime.RealDeltaTime) % BlinkPeriod;
        if (Runtime.Pointer.WasPressed && !Contains(Runtime.Pointer.Position))
            DropFocus();
    }

    protected override void Arrange()
    {
        // Unfinished input is shown at the caret but is not yet part of text. It also hides the
        // hint.
        shown.Text = text.Insert(caret, composition);
        shown.Width = hint.Width = Width - (2 * Margin);
        shown.Position = hint.Position = LocalBounds.Centre;
        hint.IsShown = shown.Text.Length == 0;
        caretMark.IsShown = HasFocus && blink < BlinkPeriod / 2;
        if (!HasFocus)
            return;
        beforeCaret.Text = shown.Text[..(caret + composition.Length)];
        // beforeCaret has no width limit and measures at full size, so its width is scaled as the
        // shown text was: 200 at a FitScale of 0.5 puts the caret 100 from the text's left edge.
        caretMark.Position = shown.Position + new Vector2(shown.TextBounds.Min.X + (beforeCaret.TextSize.X * shown.FitScale), 1);
    }

    private void Replace(int start, int end, string inserted)
    {
        (text, caret, composition, blink) = (text[..start] + inserted + text[end..], start + inserted.Length, "", 0);
        // Comes last, so a handler sees the finished edit and may set Text itself.
        Changed?.Invoke(text);
    }

    private void DropFocus()
    {
        // Without this check, hiding one field would take the focus from another.
        if (HasFocus)
            (Runtime.Keyboard.Focus, composition) = (null, "");
    }
}
