/*
 * Stacks one slot for each of three quiz kinds. A slot is a button that passes its own kind to the
 * shared click handler, so the handler needs no lookup. It holds both a lock and a play mark, and
 * Fill decides which of them shows.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizModeDialog
{
    private readonly Label TitleText;
    private readonly Slot grammar, trivia, spelling;

    public QuizModeDialog() => BackImage = new Dialog(540, 640, out TitleText, OnClickBtClose)
    {
        new Column(spacing: 14)
        {
            (grammar = new Slot(QuizType.Grammar, OnClickBtQuiz)),
            (trivia = new Slot(QuizType.Intelligence, OnClickBtQuiz)),
            (spelling = new Slot(QuizType.Spelling, OnClickBtQuiz)),
        }.At(0, -10),
    };

    /// <summary>The button of one kind, which is named after it.</summary>
    private sealed class Slot : Button
    {
        private readonly QuizType type;
        private readonly Image ground, ModeImage, lockMark, playMark;
        private readonly Label ModeText;

        public Slot(QuizType type, Action<QuizType> choose) : base(Art.Ui.Card, () => choose(type), $"{type}")
        {
            this.type = type;
            this.Sized(464, 164).With(
                ground = Ui.Plate(156, 132, type.Ground).At(-140, 3).With(
                    ModeImage = new Image(type.Picture).Fitted(126, 110).Animated(Animator.Sway(3, 2.6f)),
                    lockMark = new Image(Art.Rewards.Lock).Fitted(84)),
                ModeText = Ui.Text(TypeScale.Large),
                playMark = new ThemedImage(Art.Ui.RoundButton).Sized(56, 59).At(186, 2).With(new Image(Art.Icons.Play).Sized(30).At(1, 3)));
        }

        /// <summary>
        /// Sets each property that depends on the state, so a slot can be filled again when its
        /// kind opens. A closed slot ignores the title and shows the text for a kind in
        /// development.
        /// </summary>
        public void Fill(string title, bool isOpen)
        {
            IsEnabled = ModeImage.IsShown = playMark.IsShown = isOpen;
            lockMark.IsShown = !isOpen;
            (Color, ground.Color) = isOpen ? (Color.White, type.Ground) : (Palette.Cream, Palette.Sand);
            (ModeText.Text, ModeText.Color) = isOpen ? (title, Palette.Ink) : (Texts.Quiz_ModeDevelop, Palette.SoftInk);
            // An open title spans x -50 to 146 and ends before the play mark, which begins at 158.
            // A closed slot has no such mark, so its text may reach 210.
            ModeText.At(isOpen ? 48 : 82, 4).Width = isOpen ? 196 : 256;
        }
    }
}
