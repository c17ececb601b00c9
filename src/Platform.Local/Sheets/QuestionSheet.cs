/*
 * Builds the card shared by the login, purchase and share questions and turns its two buttons into
 * one yes or no. The constructor lays out the parts, subclasses add their content to Row in their
 * own constructors, and OnCreate animates the entrance. Confirm and Cancel both end in Answer,
 * which closes the sheet before it raises Answered.
 */
using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

/// <summary>A card that rises from the bottom and asks the player to confirm or cancel. A subclass fills its <see cref="Row"/>.</summary>
public abstract class QuestionSheet : Sheet
{
    protected const float RowWidth = 520;

    private const float CardHeight = 490;
    /// <summary>
    /// Positions count from the centre, so the first term puts the card's lower edge on the
    /// canvas's, and 110 lifts it above.
    /// </summary>
    private const float CardY = ((CardHeight - Canvas.Height) / 2) + 110;

    private readonly Image card;
    private readonly Veil veil;

    protected QuestionSheet(Sprite badge, SheetText title, SheetText note, SheetText confirm)
    {
        veil = Add(new Veil(Night.WithAlpha(0.62f)));
        card = Add(new Image(SheetArt.Card).Sized(592, CardHeight).With(
            new Image(badge).At(0, 236),
            Line(Texts[title], 36, RowWidth, Night).At(0, 144),
            Paragraph(Texts[note], RowWidth, 72).At(0, 74),
            Row = new Node().At(0, -26),
            CancelButton = Captioned(new Button(SheetArt.Pill, Cancel).Tinted(Mist), SheetText.Cancel, Night).At(-134, -156),
            ConfirmButton = Captioned(new Button(SheetArt.Pill, Confirm).Tinted(Accent), confirm, Color.White).At(134, -156)));
    }

    /// <summary>Raised once: true for a confirmation.</summary>
    public event Action<bool>? Answered;

    public Button ConfirmButton { get; }

    public Button CancelButton { get; }

    protected Node Row { get; }

    public void Confirm()
    {
        // Also guards callers other than the button, such as the login field's Submitted event.
        if (ConfirmButton.IsEnabled)
            Answer(true);
    }

    public override void Cancel() => Answer(false);

    protected override void OnCreate()
    {
        veil.Faded(0).FadeTo(1, MoveTime);
        // Starts 120 lower, with the lower edge 10 below the canvas, and is opaque halfway through
        // the rise.
        card.At(0, CardY - 120).Faded(0).MoveYTo(CardY, MoveTime, Ease.OutCubic);
        card.FadeTo(1, MoveTime / 2);
    }

    protected static Image RowPlate() => new Image(SheetArt.Plate).Sized(RowWidth, 92).Tinted(Mist);

    private Button Captioned(Button button, SheetText caption, Color color) =>
        button.Sized(252, 84).With(Line(Texts[caption], 30, 212, color));

    private void Answer(bool isConfirmed)
    {
        // Once dismissed, a tap on the other button finds the sheet closed, so the first answer
        // stands.
        if (Dismiss())
            Answered?.Invoke(isConfirmed);
    }
}
