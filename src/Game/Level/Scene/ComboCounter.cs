/*
 * Shows a total as three digit strips behind a window one digit high. Announce plays a visit that
 * slides the counter in, rolls the digits to the new total, flashes a tip and slides out again,
 * while SlideIn brings it in to stay. The digits themselves change only in
 * SetComboMasterNumberText, since a roll merely moves the strips, and that method stops any roll
 * before it writes.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The level's total for the combo master. It slides in from the left, and its digits roll like a mileage counter's.</summary>
public sealed class ComboCounter : Node
{
    private const string SequenceId = "combomaster";
    private const float Travel = 150;
    private const float AddTipsPosY = 40;

    private readonly DigitStrip BAITextPart, SHITextPart, GETextPart;
    private readonly Label AddTipsText;
    /// <summary>
    /// The roll runs as a step of its own, without the visit's id, so it is kept here to be killed
    /// by hand.
    /// </summary>
    private Step? roll;

    public ComboCounter() => this.At(AddComboPoint).Ordered(DrawOrder.Mark).Hidden().With(
        Ui.Pill(170, 56, Palette.Glass).At(-20, 0),
        new Image(Art.Rewards.Purse).Fitted(50).At(-44, 1),
        new Node { ClipsChildren = true }.Sized(76, DigitStrip.Pitch).At(20, 0).With(
            BAITextPart = new DigitStrip().At(-21, 0),
            SHITextPart = new DigitStrip(),
            GETextPart = new DigitStrip().At(21, 0)),
        AddTipsText = Ui.Caption(TypeScale.Small, width: 140).Set(tip => tip.Color = Palette.Sunlight));

    /// <summary>Where it rests while it is on show.</summary>
    public static Vector2 AddComboPoint => new(-245, 330);

    /// <summary>The number that the digits stand at.</summary>
    public int Shown => (BAITextPart.Digit * 100) + (SHITextPart.Digit * 10) + GETextPart.Digit;

    /// <summary>
    /// Takes the last three decimal digits of the total, so 47 reads 047 and 1234 reads 234.
    /// </summary>
    public void SetComboMasterNumberText(int total)
    {
        roll?.Kill();
        (BAITextPart.Digit, SHITextPart.Digit, GETextPart.Digit) = (total / 100 % 10, total / 10 % 10, total % 10);
    }

    public void Announce(string tip, int total)
    {
        // An earlier visit still under way would otherwise slide out and hide the counter in the
        // middle of this one.
        Runtime.KillTweens(SequenceId);
        X = AddComboPoint.X - Travel;
        AddTipsText.Text = tip;
        AddTipsText.At(0, AddTipsPosY).Faded(0.5f).Hide();
        Show();
        Run(Visit(total)).WithId(SequenceId);
    }

    /// <summary>Comes in from the edge, to stay.</summary>
    public void SlideIn(float seconds)
    {
        X = AddComboPoint.X - Travel;
        AddTipsText.Hide();
        Show();
        this.MoveXTo(AddComboPoint.X, seconds);
    }

    private IEnumerable<Step> Visit(int total)
    {
        yield return this.MoveTo(AddComboPoint, 0.2f);
        // Looks like a no-op, but it stops an unfinished roll and puts the strips back at Y 0, so
        // that the new roll starts from whole digits.
        SetComboMasterNumberText(Shown);
        // Not awaited, so the digits roll while the tip rises and fades.
        roll = Run(Roll(total));
        yield return Wait(0.1f);
        AddTipsText.Show();
        yield return All(
            AddTipsText.MoveYTo(AddTipsPosY + 20, 0.5f),
            AddTipsText.FadeTo(1, 0.2f),
            AddTipsText.FadeTo(0, 0.3f).Delayed(0.2f));
        AddTipsText.Hide();
        yield return Wait(0.4f);
        yield return this.MoveXTo(AddComboPoint.X - Travel, 0.2f);
        Hide();
    }

    /// <summary>
    /// Rolls units, then tens, then hundreds, each waiting for the one before.
    /// </summary>
    private IEnumerable<Step> Roll(int total)
    {
        yield return GETextPart.RollTo(total % 10, secondsPerStep: 0.05f);
        yield return SHITextPart.RollTo(total / 10 % 10, secondsPerStep: 0.09f);
        yield return BAITextPart.RollTo(total / 100 % 10, secondsPerStep: 0.1f);
        // The strips have only been moved so far. This makes their digits match what they show and
        // returns them to Y 0, ready for the next roll.
        SetComboMasterNumberText(total);
    }

    /// <summary>A column of the ten digits, counting on downwards from the one on show.</summary>
    private sealed class DigitStrip : Node
    {
        /// <summary>
        /// Also the height of the clipping window, which therefore shows one digit at a time.
        /// </summary>
        public const float Pitch = 40;

        public DigitStrip() => Add(Enumerable.Range(0, 10).Select(k => new Label("", TypeScale.Body + 2).At(0, -k * Pitch)));

        public int Digit
        {
            get;
            set
            {
                (field, Y) = (value, 0);
                // Renumbers from the new digit at the top: a value of 7 gives 7, 8, 9, 0, 1 and so
                // on down to 6.
                foreach (var (k, label) in this.Cast<Label>().Index())
                    label.Text = $"{(value + k) % 10}";
            }
        }

        /// <summary>
        /// Rolls forwards only, wrapping past 9. From 8 to 3 is (3 - 8 + 10) % 10 = 5 steps, a move
        /// of 200. An unchanged digit gives no steps and no time. Digit keeps its old value until
        /// it is set.
        /// </summary>
        public Tween RollTo(int digit, float secondsPerStep)
        {
            int steps = (digit - Digit + 10) % 10;
            return this.MoveYTo(steps * Pitch, steps * secondsPerStep);
        }
    }
}
