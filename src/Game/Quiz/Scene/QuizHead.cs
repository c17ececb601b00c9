using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>The quiz's head bar: pause button, hearts, scores and the answer timer.</summary>
public sealed partial class QuizHead : Node, IUnique
{
    private const string TimerId = "quiztime";

    public static QuizHead instance => Runtime.Current.Get<QuizHead>();

    /// <summary>The share of the answer time that is left.</summary>
    public float TimeLeft => ImgLoadingFill.Value;

    public void SetLoadingFillValue() => ShowTimeLeft(1);

    public void SetCurrentPower(int nPower)
    {
        foreach (var (index, heart) in PowerArray.Index())
        {
            if (heart.IsShown && index >= nPower)
                heart.Parent!.Add(new QuizHeart());
            heart.IsShown = index < nPower;
        }
    }

    public void SetCurrentScore(int nScore)
    {
        TextScore.Text = $"{nScore}";
        TextScore.Pop(1.35f, 0.12f, 0.2f);
    }

    /// <summary>Starts the answer timer. Behind the pause dialog it waits for the player to resume.</summary>
    public void ConsumePowerValue(float time)
    {
        var scene = QuizController.instance;
        SetLoadingFillValue();
        this.Animate(time, gone => ShowTimeLeft(1 - gone), Ease.Linear).WithId(TimerId).Then(scene.WhenTimeIsUp);
        if (scene.m_dialogPause.IsShown)
            Runtime.PauseTweens(TimerId);
    }

    /// <summary>Ends the timer for good, so that resuming from a pause cannot revive it.</summary>
    public void StopTimer() => Runtime.KillTweens(TimerId);

    public void ResumeTimer() => Runtime.ResumeTweens(TimerId);

    protected override void OnFirstFrame()
    {
        BestTitleText.Text = Texts.Quiz_SceneBest;
        ScoreTitleText.Text = Texts.Quiz_SceneScore;
        TextBest.Text = $"{QuizManager.instance.GetQuizBestScore()}";
    }

    private void OnClickBtPause()
    {
        Runtime.PauseTweens(TimerId);
        PlaySound(AudioEffect.Button);
        QuizController.instance.m_dialogPause.Show();
    }
}
