using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>A heart that breaks in two, falls and is gone.</summary>
public sealed class QuizHeart : Node
{
    private readonly Image LeftBrokenHeart, RightBrokenHeart;

    public QuizHeart() => this.With(LeftBrokenHeart = Half(Art.Quiz.HeartLeft), RightBrokenHeart = Half(Art.Quiz.HeartRight));

    protected override void OnFirstFrame() => Run(Break());

    // Hinged at the tip, so that turning opens the crack from the top.
    private static Image Half(Sprite sprite) => new Image(sprite).Sized(58, 52).Pivoted(0.5f, 0).At(0, -26);

    private IEnumerable<Step> Break()
    {
        yield return All(LeftBrokenHeart.RotateTo(20, 0.2f), RightBrokenHeart.RotateTo(-20, 0.2f));
        yield return All(Children.Select(half => All(half.MoveYTo(-70, 0.3f), half.ScaleTo(0, 0.3f))));
        Destroy();
    }
}
