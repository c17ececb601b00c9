/*
 * A click runs OnClickTrivia2Choose, which closes the question and then plays Catch or Miss; both
 * report the verdict as their last step, once the candy has fallen. Deal sets the candies and
 * sprite at once, while TriviaDinosaurLazyInit shrinks the old answers away, deals through Init
 * and grows the new ones. The dinosaur's X carries over between questions: a catch leaves it under
 * the chosen column, and the next lazy deal walks it back to 0.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>Three candies on lines, each under an answer. The chosen one is cut down, and the dinosaur catches it if it is right.</summary>
public sealed partial class DinosaurBoard : TriviaBoard
{
    /// <summary>
    /// The middle column hangs at x 0, where the dinosaur rests: places 0, 1 and 2 give x -198, 0
    /// and 198.
    /// </summary>
    private const int Middle = 1;
    private const float SwapSeconds = 0.3f;

    public override IReadOnlyList<Button> BtArray => [.. columns.Select(column => column.Button)];

    public override IReadOnlyList<Label> BtTextArray => [.. columns.Select(column => column.Answer)];

    public override void Enter() => Run(PlayTriviaDinosaurEnter());

    protected override void Deal(IReadOnlyList<string> answers)
    {
        DinosaurImage.Sprite = Art.Quiz.DinosaurIdle;
        foreach (var column in columns)
            column.Rehang();
        base.Deal(answers);
    }

    protected override Step DealLazily() => Run(TriviaDinosaurLazyInit());

    private IEnumerable<Step> TriviaDinosaurLazyInit()
    {
        CheckImage.Hide();
        DinosaurImage.Sprite = Art.Quiz.DinosaurIdle;
        ShowAnswers(0, SwapSeconds);
        yield return Wait(SwapSeconds);
        // The old answers have shrunk away by now, so the change of words and candies is not seen.
        // Init also opens the buttons, so a choice can come while the new answers still grow.
        Init();

        // It walks back if it has caught a candy at one side.
        var isAway = DinosaurImage.X != 0;
        ShowAnswers(1, isAway ? 0.4f : SwapSeconds);
        if (isAway)
        {
            Run(SetOff(towardsX: 0, crouchSeconds: 0.19f));
            DinosaurImage.MoveXTo(0, 0.5f);
        }

        yield return Wait(isAway ? 0.5f : SwapSeconds);
    }

    private IEnumerable<Step> PlayTriviaDinosaurEnter()
    {
        DinosaurImage.X += Canvas.Width;
        DinosaurImage.MoveXTo(0, 0.6f);
        HideLabels();
        foreach (var column in columns)
        {
            column.Hanger.Scale = 0;
            column.Button.At(-Canvas.Width, 0).MoveXTo(0, SwapSeconds);
        }

        yield return Wait(SwapSeconds);
        ShowAnswers(1, SwapSeconds);
    }

    private void OnClickTrivia2Choose(int index)
    {
        TakeChoice();
        Run(index == triviaIndex ? Catch(index) : Miss(columns[index]));
    }

    private IEnumerable<Step> Catch(int index)
    {
        var column = columns[index];
        DinosaurImage.BringToFront();
        if (index != Middle)
            Run(SetOff(column.X, crouchSeconds: 0.24f));
        DinosaurImage.MoveXTo(column.X, 0.55f);
        // SetOff takes 0.08 + 0.24 + 0.08 = 0.4 seconds, so the sprite changes as the dinosaur
        // stands up again, before the fall of 0.6 seconds ends.
        After(0.4f, () => DinosaurImage.Sprite = Art.Quiz.DinosaurRight);

        yield return Run(column.CutDown(depth: 240, seconds: 0.6f));
        crumbs.Replay();
        ShowMark(column.MarkPlace, isRight: true);
        Report(isRight: true);
    }

    private IEnumerable<Step> Miss(CandyColumn column)
    {
        DinosaurImage.SendToBack();
        var fall = Run(column.CutDown(depth: 500, seconds: 0.7f));
        yield return Wait(0.5f);
        ShowMark(column.MarkPlace, isRight: false);
        DinosaurImage.Sprite = Art.Quiz.DinosaurWrong;
        // The fall has about 0.2 of its 0.7 seconds left here, and the verdict waits for it.
        yield return fall;
        Report(isRight: false);
    }

    /// <summary>Turns the dinosaur, which is drawn facing left, and has it duck for the dash.</summary>
    private IEnumerable<Step> SetOff(float towardsX, float crouchSeconds)
    {
        // Going from 0 to 198 mirrors the picture to face right; going back from 198 to 0 faces it
        // left again.
        DinosaurImage.ScaleX = towardsX > DinosaurImage.X ? -1 : 1;
        yield return DinosaurImage.ScaleYTo(0.85f, 0.08f);
        yield return Wait(crouchSeconds);
        yield return DinosaurImage.ScaleYTo(1, 0.08f);
    }

    private void ShowAnswers(float amount, float seconds)
    {
        FadeLabels(amount, seconds);
        foreach (var column in columns)
            column.Hanger.ScaleTo(amount, seconds);
    }
}
