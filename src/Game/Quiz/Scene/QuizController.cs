using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Quiz;

/// <summary>One game of the quiz: it starts with three hearts and ends when the player gives up or has lost them all.</summary>
public sealed partial class QuizController : SceneBase
{
    public const int Hearts = 3;
    private const int PointsPerAnswer = 10;

    private int m_nScore;

    public static QuizController instance => Runtime.Current.Get<QuizController>();

    /// <summary>Hearts left.</summary>
    public int m_nPower { get; private set; } = Hearts;

    /// <summary>The board in play; the spelling kind has none.</summary>
    public ChooseContainer? Board { get; }

    private static QuizManager Manager => QuizManager.instance;

    public int GetScore() => m_nScore;

    /// <summary>Fills the hearts and deals the question in play, which has no time limit.</summary>
    public void ResetPower()
    {
        m_nPower = Hearts;
        QuizHeadObject.SetCurrentPower(m_nPower);
        NextLevel(isLazy: false);
    }

    public void ConsumePower() => QuizHeadObject.SetCurrentPower(--m_nPower);

    public void AfterConsumePower()
    {
        if (m_nPower > 0)
        {
            NextLevel(isLazy: true);
            return;
        }

        PlaySound(AudioEffect.QuizOver);

        // The player may have paused while the last heart broke, and there is nothing left to resume.
        m_dialogPause.Hide();
        m_dialogFail.Show();
    }

    public void NextLevel(bool isLazy) => Board?.LazyInit(isLazy);

    public void WhenRight()
    {
        m_nScore += PointsPerAnswer;
        QuizHeadObject.SetCurrentScore(m_nScore);
        Judge(isRight: true);
    }

    public void WhenWrong() => Judge(isRight: false);

    /// <summary>Costs a heart like a wrong answer, but the same question is asked again.</summary>
    public void WhenTimeIsUp()
    {
        PlaySound(AudioEffect.QuizTimeOver);
        Board?.DisableAnswers();
        QuizSentenceObject.ShowResult(bRight: false, isTime: true);
    }

    public void GotoLoadingScene()
    {
        PlaySound(AudioEffect.Button);
        Sdk.LogEvent("quiz:open:back");
        AudioManager.instance.PlayBackgroundMusic();
        Runtime.LoadScene(SceneNames.Home);
    }

    public void RestartQuiz()
    {
        PlaySound(AudioEffect.Button);
        Runtime.LoadScene(SceneNames.Quiz);
    }

    protected override void OnFirstFrame()
    {
        ResetPower();
        QuizSentenceObject.Init();
        SetBackground(Themes.GetCurrentBackImage(), Themes.GetCurrentEffectObject());
        Run(DropInHead());
        QuizSentenceObject.ShowAnimation();
        Board?.Enter();
        AdsController.instance.ShowAdBanner();
    }

    private void Judge(bool isRight)
    {
        Sdk.LogEvent($"quiz:open:{(int)Manager.CurrentQuizType}:{(isRight ? "right" : "wrong")}");
        PlaySound(isRight ? AudioEffect.QuizRight : AudioEffect.QuizWrong);
        QuizSentenceObject.ShowResult(isRight, isTime: false);
        Manager.CreateQuizItem();
    }

    private IEnumerable<Step> DropInHead()
    {
        var place = QuizHeadObject.Y;
        QuizHeadObject.Y = place + 200;
        yield return Wait(0.12f);
        QuizHeadObject.Show();
        yield return QuizHeadObject.MoveYTo(place - 20, 0.38f);
        yield return QuizHeadObject.MoveYTo(place, 0.12f);
    }
}
