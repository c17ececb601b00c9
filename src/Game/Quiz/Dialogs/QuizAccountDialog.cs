/*
 * Show compares the score with the best one, pays it and opens the panel; the first frame writes
 * the fixed texts, sets the lock time and starts the countdown. The coins are booked at once, but
 * the counter keeps the old total until CollectAnd has flown them there on the way out. Home and
 * restart both leave through CollectAnd, except that a restart during the cooldown goes to
 * QuizRestartPanel. A reward video pays the same score a second time.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Quiz;

/// <summary>The result of a game. Opening it pays the score as coins and starts the cooldown.</summary>
public sealed partial class QuizAccountDialog : PanelManager
{
    private const string SharePage = "301";

    private int m_nScore;

    /// <summary>The cooldown has run out.</summary>
    private bool IsRestart;

    public new void Show()
    {
        var quiz = QuizManager.instance;
        var best = quiz.GetQuizBestScore();
        m_nScore = QuizController.instance.GetScore();
        TextScore.Text = TextCoin.Text = $"{m_nScore}";
        TextBest.Text = $"{best}";
        // This must run before the coins are added: with 100 coins and a score of 30 the counter
        // shows 100 now, and 130 only after the flight.
        HeadTextCoin.Refresh();
        // The best score was read before this line stores a new one, so the later test for the
        // confetti still sees the old value. A tie is no new best.
        if (m_nScore > best)
            quiz.SetQuizBestScore(m_nScore);
        BtVideo.IsShown = m_nScore != 0;
        Data.AddCoinCount(m_nScore);

        // The coin counter takes the head bar's place.
        QuizHead.instance.FadeTo(0, 0.2f);
        ShowPanelEvent(m_nScore > best ? confetti.Show : null);
    }

    /// <summary>Shares a picture of the screen.</summary>
    public void CaptureScreenshot() => Sdk.FBShareImageBinary(Sdk.CaptureScreenshot(Canvas.Bounds));

    protected override void OnFirstFrame()
    {
        Sdk.LogEvent("quiz:open:over");
        TitleText.Text = Texts.Quiz_AccountTitle;
        ScoreTitle.Text = Texts.Quiz_AccountScore;
        BestTitle.Text = Texts.Quiz_AccountBest;
        GetText.Text = Texts.Quiz_AccountYouGet;
        BtRestartText.Text = Texts.Quiz_AccountRestart;
        BtVideoText.Text = Texts.Quiz_AccountReward;
        QuizManager.instance.SetQuizModeLockTime();
        ShowCooldown(QuizManager.CooldownSeconds);
    }

    private static void OnFBShareButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Sdk.FBShareLink(Sdk.GetShareLink(SharePage));
    }

    private void ShowCooldown(int seconds) => RestartTime.InitTimerStart(seconds, null, () =>
    {
        IsRestart = true;
        cooldownTag.Hide();
    });

    private void SetButtonsEnable(bool bEnable) => BtClose.IsEnabled = BtRestart.IsEnabled = BtVideo.IsEnabled = bEnable;

    private void OnClickBtVideo()
    {
        if (!QuizController.instance.CheckNetworkState())
            return;
        // The buttons stay locked until one of the two callbacks opens them, so the player cannot
        // leave or ask for a second video meanwhile.
        SetButtonsEnable(false);
        AdsController.instance.ShowAdRewardVideo(RewardVideoKind.QuizReward, PayAgain, () => SetButtonsEnable(true));
    }

    private void PayAgain()
    {
        Sdk.LogEvent("quiz:open:video_double");

        // The countdown stood still during the video.
        ShowCooldown(QuizManager.instance.GetQuizModeLockTimeLength());
        TextCoin.Text = $"{2 * m_nScore}";
        TextCoin.Pop(1.4f, 0.15f, 0.25f);
        // Show has already paid the score once, so adding it again makes the doubled sum in the
        // label true: 30 + 30 = 60.
        Data.AddCoinCount(m_nScore);
        BtVideo.Hide();
        SetButtonsEnable(true);
    }

    private void OnClickBtClose() => Run(CollectAnd(QuizController.instance.GotoLoadingScene));

    private void OnClickBtRestart()
    {
        if (IsRestart)
            Run(CollectAnd(QuizController.instance.RestartQuiz));
        else
            Panels.Bring<QuizRestartPanel>().InitQuizRestartInfo(RestartTime.CurrentTime, QuizController.instance.RestartQuiz);
    }

    private IEnumerable<Step> CollectAnd(Action leave)
    {
        // With a score of 0 there is nothing to fly, and the dialog leaves at once. Otherwise the
        // buttons are locked, so that a second click cannot start another flight.
        if (m_nScore > 0)
        {
            SetButtonsEnable(false);
            yield return FlyCoin(0.5f);
            HeadTextCoin.Refresh();
        }

        leave();
    }

    private Step FlyCoin(float time) =>
        Add(new CoinFlyObject()).InitFlyGoldShow(ImageCoin.WorldPosition, HeadTextCoin.CoinImage.WorldPosition, time, null);
}
