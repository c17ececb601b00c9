/*
 * Holds the caller's action while the dialog is open and passes it to Close only if the player
 * resumes; giving up loads the home scene instead.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Covers a bonus level until the player resumes it, or gives it up without a result.</summary>
public sealed partial class RewardPausePanel : PanelManager
{
    private Action? ReumeEvent;

    public void ShowRewardPausePanel(Action continueAction)
    {
        ReumeEvent = continueAction;
        TitleText.Text = Texts.RewardLevel_PauseTitle;
        TipsText.Text = Texts.RewardLevel_PauseTips;
        CloseText.Text = Texts.RewardLevel_PauseClose;
        ResumeText.Text = Texts.RewardLevel_PauseResume;
        ShowPanelEvent();
    }

    private void OnReumeButtonClick()
    {
        Sdk.LogEvent("bonus:resume");
        Close(ReumeEvent);
    }

    /// <summary>
    /// No coins are paid and the stored action is not run, so nothing may rely on that action for
    /// cleaning up.
    /// </summary>
    private void OnCloseButtonClick()
    {
        Sdk.LogEvent("bonus:close");
        PlaySound(AudioEffect.Button);
        Runtime.LoadScene(SceneNames.Home);
    }
}
