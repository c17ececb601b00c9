/*
 * Builds the question card twice, so that a flip can show the old question while the new one
 * waits. QuizSentenceFlip copies the text to SentenceAni, squashes that card to nothing and then
 * opens the other.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizSentence
{
    private static readonly Vector2 CardSize = new(612, 236);

    /// <summary>Wrong, then right, like <see cref="CheckEffects"/>.</summary>
    private static readonly Sprite[] ImgCheckSpr = [Art.Quiz.MarkWrong, Art.Quiz.MarkRight];

    /// <summary>
    /// The inner brackets make one node of burst and confetti, so a single Show or Hide covers
    /// both.
    /// </summary>
    private readonly Node[] CheckEffects = [Effects.Burst(150, 10, Palette.Berry), [Effects.Burst(260, 22), Effects.Confetti(26)]];

    /// <summary>The card with the old question, which turns away before the card itself turns up.</summary>
    private readonly Node SentenceAni;

    private readonly Node card;
    private readonly Label TextSentence, QuizSentenceAnimText;
    private readonly Image ImgCheck;

    public QuizSentence() => this.With(
        card = Card(out TextSentence),
        SentenceAni = Card(out QuizSentenceAnimText).Hidden(),
        new Node { CheckEffects },
        ImgCheck = new Image(Art.Quiz.MarkRight));

    private static Image Card(out Label question)
    {
        // Read once per card, so picture and ground stay those of the kind current at
        // construction.
        var type = QuizManager.instance.CurrentQuizType;
        return new Image(Art.Ui.Dialog) { Size = CardSize }.With(
            Ui.Plate(108, 132, type.Ground).At(-206, 8).With(new Image(type.Picture).Fitted(100).Animated(Animator.Sway(4, 3))),
            question = Ui.Paragraph(y: 8, width: 404, height: 144, TypeScale.Large).At(62, 8).Set(text => text.Weight = FontWeight.Bold));
    }
}
