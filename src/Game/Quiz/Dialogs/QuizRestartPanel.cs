using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Quiz;

/// <summary>Stands before the quiz during its cooldown: counts it down, and offers to skip it for a video.</summary>
public sealed partial class QuizRestartPanel : PanelManager
{
    private Action? VideoEvent;

    /// <summary>Every way into the quiz: it goes on at once or, during a cooldown, once the player has skipped that.</summary>
    public static void Guard(Action enter)
    {
        var panel = Panels.Bring<QuizRestartPanel>();
        panel.InitQuizRestartInfo(QuizManager.instance.GetQuizModeLockTimeLength(), () =>
        {
            panel.Hide();
            enter();
        });
    }

    /// <param name="time">Seconds left of the cooldown.</param>
    /// <param name="overEvent">Runs when there is none or it is skipped. Waiting it out only closes the panel.</param>
    public void InitQuizRestartInfo(int time, Action overEvent)
    {
        VideoEvent = overEvent;
        if (time <= 0)
        {
            Hide();
            overEvent();
            return;
        }

        TitleText.Text = Texts.Quiz_LockTitle;
        TipsText.Text = Texts.Quiz_RestartTips;
        VideoText.Text = Texts.Quiz_RestartPlayNow;
        RestartTime.InitTimerStart(time, null, Hide);
        ShowPanelEvent();
    }

    private void OnVideoButtonClick()
    {
        if (SceneBase.Instance?.CheckNetworkState() == true)
            AdsController.instance.ShowAdRewardVideo(RewardVideoKind.QuizRestart, SkipCooldown);
    }

    private void SkipCooldown()
    {
        QuizManager.instance.ClearQuizModeLockTime();
        VideoEvent?.Invoke();
    }

    private void OnCloseButtonClick()
    {
        PlaySound(AudioEffect.DialogOut);
        RestartTime.TimeOver();
        Hide();
    }
}
