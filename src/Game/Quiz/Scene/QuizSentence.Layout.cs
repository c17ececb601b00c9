using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizSentence
{
    private static readonly Vector2 CardSize = new(612, 236);

    /// <summary>Wrong, then right, like <see cref="CheckEffects"/>.</summary>
    private static readonly Sprite[] ImgCheckSpr = [Art.Quiz.MarkWrong, Art.Quiz.MarkRight];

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

    private static Image Card(out Label question) => new Image(Art.Ui.Dialog) { Size = CardSize }.With(
        Ornament(-236, 8),
        Ornament(236, -8),
        question = Ui.Paragraph(y: 10, width: 400, height: 150, TypeScale.Large).Set(text => text.Weight = FontWeight.Bold));

    private static Image Ornament(float x, float degrees) =>
        new Image(QuizManager.instance.CurrentQuizType.Picture).Fitted(68).At(x, 10).Animated(Animator.Sway(degrees, 3));
}
