/*
 * The video leads to Refill, which hides the dialog and resets the power so the game goes on; the
 * link hides it and shows the account dialog instead.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Quiz;

/// <summary>Opens when the last heart is lost: new hearts for a video, or on to the result.</summary>
public sealed partial class QuizFailDialog : PanelManager
{
    public new void Show()
    {
        TitleText.Text = Texts.Quiz_OverTitle;
        ContinueText.Text = Texts.Quiz_OverTips;
        BtVideoText.Text = Texts.Quiz_OverVideo;
        BtNoVideoText.Text = Texts.Quiz_OverNoVideo;
        ShowPanelEvent();
    }

    private void OnClickBtWatch()
    {
        // Without a network nothing happens, and the dialog stays up until Refill runs, so the
        // link remains as a way on.
        if (QuizController.instance.CheckNetworkState())
            AdsController.instance.ShowAdRewardVideo(RewardVideoKind.QuizResume, Refill);
    }

    private void Refill()
    {
        Sdk.LogEvent("quiz:open:video_life");
        Hide();
        QuizController.instance.ResetPower();
    }

    private void OnClickBtNo()
    {
        PlaySound(AudioEffect.DialogIn);
        Hide();
        QuizController.instance.m_dialogAccount.Show();
    }
}
