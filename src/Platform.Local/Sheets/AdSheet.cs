/*
 * Covers the screen with a mock advertisement and tells its creator when it has been closed. The
 * constructor builds the whole picture, OnCreate fades it in, and the close button leads to
 * Cancel, which dismisses the sheet and calls onClosed.
 */
using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

/// <summary>The placeholder for a full-screen advertisement. On its own it is the interstitial, which can be closed at once.</summary>
public class AdSheet : Sheet
{
    private readonly Action onClosed;

    internal AdSheet(Action onClosed)
    {
        this.onClosed = onClosed;
        this.With(
            new Backdrop(SheetArt.AdSky),
            new Image(SheetArt.Balloon).At(-200, 330).Scaled(0.3f).Animated(Animator.Bob(8, 5)),
            new Image(SheetArt.Balloon).At(20, 190).Animated(Animator.Bob(16, 4)),
            new Image(SheetArt.Plate).Sized(560, 190).At(0, -330).With(
                Line(Texts[SheetText.AdHeadline], 38, 500, Night).At(0, 42),
                Paragraph(Texts[SheetText.AdNote], 500, 72).At(0, -32)),
            new Image(SheetArt.Pill).Sized(220, 52).Tinted(Night.WithAlpha(0.75f)).At(-186, 512).With(
                Line(Texts[SheetText.AdLabel], 22, 184, Color.White)),
            CloseButton = new Button(SheetArt.Close, Cancel).At(260, 512));
    }

    /// <summary>
    /// Bound to the virtual Cancel, so a subclass that overrides Cancel also changes what this
    /// button does.
    /// </summary>
    public Button CloseButton { get; }

    public override void Cancel()
    {
        // Dismiss is true only the first time, so repeated taps during the fade call onClosed
        // once.
        if (Dismiss())
            onClosed();
    }

    protected override void OnCreate() => this.Faded(0.2f).FadeTo(1, MoveTime);
}
