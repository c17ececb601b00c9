/*
 * A choice stops the swaying and runs Strike, which reports the verdict after the hammer has
 * swung. A lazy deal squashes the mice into their holes, calls Init while they are down and
 * stretches them up again. Squashing needs the pivot at the feet and swaying needs it at the hips,
 * so StandStill comes before a squash, and StartSwaying waits until the stretch is over.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>Three mice in their holes, each behind an answer. A toy hammer strikes the chosen one.</summary>
public sealed partial class MouseBoard : TriviaBoard
{
    private const float PopSeconds = 0.3f;
    private const float SwayDegrees = 7;

    /// <summary>
    /// The delayed start of the swaying, kept so that StandStill can stop it before it moves the
    /// pivots.
    /// </summary>
    private Step? swayStart;

    public override IReadOnlyList<Button> BtArray => burrows;

    public override IReadOnlyList<Label> BtTextArray => [.. burrows.Select(burrow => burrow.Answer)];

    private IEnumerable<Image> MouseImages => burrows.Select(burrow => burrow.Mouse);

    public override void Enter() => Run(PlayTriviaMouseEnter());

    protected override void Deal(IReadOnlyList<string> answers)
    {
        HammerObject.Hide();
        HammerLight.Hide();
        foreach (var mouse in MouseImages)
            mouse.Sprite = Art.Quiz.MouseIdle;
        base.Deal(answers);
    }

    protected override Step DealLazily() => Run(TriviaMouseLazyInit());

    private IEnumerable<Step> TriviaMouseLazyInit()
    {
        CheckImage.Hide();
        StandStill();
        StretchMice(0);
        FadeLabels(0, PopSeconds);
        yield return Wait(PopSeconds);
        Init();
        StretchMice(1);
        FadeLabels(1, PopSeconds);
        // The stretch takes 0.3 seconds and the swaying starts after 0.4, when the mice have their
        // full height.
        swayStart = Run(StartSwaying(PopSeconds + 0.1f));
        yield return Wait(PopSeconds);
    }

    /// <summary>
    /// At time 0 this gives -7 degrees, the tilt at which StartSwaying hands over; 2/3 of a second
    /// later it gives 7.
    /// </summary>
    private static Animator QuizMouse() => new((mouse, time) => mouse.Rotation = -SwayDegrees * float.CosPi(time * 1.5f));

    private IEnumerable<Step> PlayTriviaMouseEnter()
    {
        foreach (var mouse in MouseImages)
            mouse.ScaleY = 0;
        HideLabels();
        // The mice rise from 0.15 to 0.45 seconds, and the swaying starts at 0.6.
        swayStart = Run(StartSwaying(0.2f + PopSeconds + 0.1f));
        yield return Wait(0.15f);
        StretchMice(1);
        yield return Wait(0.05f);
        FadeLabels(1, PopSeconds);
    }

    private void OnClickTrivia1Choose(int index)
    {
        TakeChoice();
        StandStill();
        Run(Strike(burrows[index], isRight: index == triviaIndex));
    }

    private IEnumerable<Step> Strike(Burrow burrow, bool isRight)
    {
        // A wrong mouse changes its face as the swing begins, a right one only when the flash
        // shows.
        if (!isRight)
            burrow.Mouse.Sprite = Art.Quiz.MouseWrong;
        HammerObject.At(burrow.Position + new Vector2(180, 20)).Rotated(0).Show();
        // The single flash moves to the struck burrow, so that its offset counts from there.
        burrow.Add(HammerLight);
        var swing = HammerObject.RotateTo(20, 0.3f);

        yield return Wait(0.1f);
        HammerLight.Show();
        if (isRight)
            burrow.Mouse.Sprite = Art.Quiz.MouseRight;
        yield return burrow.Mouse.ScaleYTo(0.9f, 0.1f);
        burrow.Mouse.ScaleYTo(1, 0.1f);

        // The squash and its return fill the time from 0.1 to 0.3 seconds, so the mouse is upright
        // about when the swing ends.
        yield return swing;
        HammerLight.Hide();
        HammerObject.Hide();
        ShowMark(burrow, isRight);
        Report(isRight);
    }

    private void StretchMice(float height)
    {
        foreach (var mouse in MouseImages)
            mouse.ScaleYTo(height, PopSeconds);
    }

    // A mouse sways about its hips, but is squashed towards its feet.
    private IEnumerable<Step> StartSwaying(float delay)
    {
        yield return Wait(delay);
        yield return All(MouseImages.Select(mouse => mouse.Pivoted(0.5f, 0.3f).At(0, HipsY).RotateTo(-SwayDegrees, 0.333f)));
        foreach (var mouse in MouseImages)
            mouse.Animator = QuizMouse();
    }

    private void StandStill()
    {
        swayStart?.Kill();
        foreach (var mouse in MouseImages)
            mouse.Pivoted(0.5f, 0).At(0, FeetY).Rotated(0).Animator = null;
    }
}
