using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>An answer board: it deals the answers onto its buttons, takes one choice and reports the verdict to the scene.</summary>
public abstract class ChooseContainer : Node
{
    private const float AnswerSeconds = 10;

    private Step? dealing;

    public abstract IReadOnlyList<Button> BtArray { get; }

    /// <summary>The labels of <see cref="BtArray"/>.</summary>
    public abstract IReadOnlyList<Label> BtTextArray { get; }

    /// <summary>Plays the board's entrance at the start of a game.</summary>
    public abstract void Enter();

    /// <summary>Deals the question in play: at once and untimed, or lazily, with an animation that ends in the timer.</summary>
    public void LazyInit(bool isLazy)
    {
        if (isLazy)
        {
            dealing = DealLazily().Then(() => QuizHead.instance.ConsumePowerValue(AnswerSeconds));
            return;
        }

        QuizHead.instance.SetLoadingFillValue();
        Init();
    }

    public void DisableAnswers() => EnableAnswers(false);

    protected static void Report(bool isRight)
    {
        if (isRight)
            QuizController.instance.WhenRight();
        else
            QuizController.instance.WhenWrong();
    }

    protected void Init()
    {
        var item = QuizManager.instance.CurrentQuizItem;
        Log.Debug($"CurrentQuizItem======{item.level} {item.question}");
        Deal(item.answer);
        EnableAnswers(true);
    }

    /// <summary>Closes the question in play, as every choice does first.</summary>
    protected virtual void TakeChoice()
    {
        // The buttons open before a deal has ended, and a question that is answered by then must not get its timer.
        dealing?.Kill();
        QuizHead.instance.StopTimer();
        DisableAnswers();
        QuizManager.instance.NextQuiz();
    }

    /// <summary>Puts the answers, of which the first is right, on the buttons and the board at rest.</summary>
    protected abstract void Deal(IReadOnlyList<string> answers);

    /// <summary>Clears the old answers away, calls <see cref="Init"/> and brings the new ones in. A choice cuts it short.</summary>
    protected abstract Step DealLazily();

    private void EnableAnswers(bool isEnabled)
    {
        foreach (var button in BtArray)
            button.IsEnabled = isEnabled;
    }
}
