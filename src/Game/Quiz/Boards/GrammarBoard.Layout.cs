/*
 * Builds the blackboard with one slip for each pin colour, stacked in a column. A slip carries its
 * answer twice, on the button and on the sheet FlyChoose that covers it, so the sheet can fly off
 * and leave the button behind. Write puts both in step again for the next question.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class GrammarBoard
{
    private static readonly Color[] PinColors = [Palette.Berry, Palette.Sun, Palette.Sky, Palette.Plum];

    private readonly Slip[] slips;

    public GrammarBoard()
    {
        // The lambda reads slips only on a click, when the array has long been assigned. Slip 0 is
        // fixed as the right one, so Deal must give it answers[0].
        slips = [.. PinColors.Select((_, index) => new Slip(() => OnClickBtChoose(slips![index], bTrue: index == 0)))];
        this.At(0, -150).Hidden().With(
            new Image(Art.Quiz.Blackboard),
            new Image(Art.Quiz.Bookworm).Pivoted(0.45f, 0.05f).At(-176, -216).Animated(Animator.Sway(9, 2.2f)),
            new Image(Art.Quiz.Apple).Fitted(80).At(-198, -208),
            new Column(spacing: 14) { slips }.At(0, 80));
    }

    /// <summary>A pad of paper, whose top sheet flies off with the old answer.</summary>
    private sealed class Slip : Button
    {
        private readonly Label flyingAnswer;
        private readonly Image pin;

        public Slip(Action onClick) : base(Art.Ui.Card, onClick, nameof(OnClickBtChoose)) => this.Sized(470, 88).Tinted(Palette.Cream).With(
            Answer = AnswerText(),
            FlyChoose = Ui.Card(470, 88).Ordered(1).Named(nameof(FlyChoose)).With(
                flyingAnswer = AnswerText().Named("Text1"),
                pin = new Image(Art.Ui.RoundButton).Sized(30, 32).At(-198, 2).With(new Image(Art.Ui.RoundGloss).Sized(30, 32))));

        public Label Answer { get; }

        public Image FlyChoose { get; }

        public void Write(string answer, Color pinColor)
        {
            // Undoes what a flight and a choice do to the sheet: its shift, its turn and its tint.
            // Y needs no reset, as the flight moves only along x.
            Answer.Text = flyingAnswer.Text = answer;
            (FlyChoose.X, FlyChoose.Rotation, FlyChoose.Color, pin.Color) = (1, 0, Color.White, pinColor);
        }

        private static Label AnswerText() => Ui.Text(TypeScale.Large + 2, 340).At(0, 4);
    }
}
