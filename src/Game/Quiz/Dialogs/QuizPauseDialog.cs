using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>Holds the answer timer. Giving up here pays nothing and starts no cooldown.</summary>
public sealed partial class QuizPauseDialog : PanelManager
{
    public new void Show()
    {
        TitleText.Text = Texts.Quiz_PauseTitle;
        BtReturnText.Text = Texts.Quiz_PauseGiveUp;
        BtResumeText.Text = Texts.Quiz_PauseResume;
        ShowPanelEvent();
    }

    private static void OnClickBtReturn() => QuizController.instance.GotoLoadingScene();

    private void OnClickBtResume()
    {
        PlaySound(AudioEffect.Button);
        QuizHead.instance.ResumeTimer();
        Hide();
    }
}
