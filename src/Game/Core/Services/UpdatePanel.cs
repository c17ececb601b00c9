namespace LetterMeadow.Game.Core.Services;

/// <summary>Asks the player to update the game. The only other way out of a forced update is to quit.</summary>
public sealed partial class UpdatePanel : PanelManager
{
    private bool isMustUpdate;
    private Action? CloseAction;

    public static UpdatePanel? instance => Runtime.Current.Find<UpdatePanel>();

    /// <summary><paramref name="action"/> runs when the player declines an optional update.</summary>
    public void InitUpdatePanelInfo(bool isMust, Action? action)
    {
        (isMustUpdate, CloseAction) = (isMust, action);
        (TitleText.Text, TipsText.Text, YesButtonText.Text, NoButtonText.Text) = isMust
            ? (Texts.Update_YesTitle, Texts.Update_YesTips, Texts.Update_YesUpdate, Texts.Update_YesExit)
            : (Texts.Update_NoTitle, Texts.Update_NoTips, Texts.Update_NoGoNow, Texts.Update_NoLater);
        ShowPanelEvent();
    }

    private void OnYesButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Host.Device.OpenUrl(Sdk.GetRemoteConfigStringValue(RemoteKey.DownloadLink));
    }

    private void OnNoButtonClick()
    {
        if (isMustUpdate)
        {
            PlaySound(AudioEffect.Button);
            Runtime.Quit();
            return;
        }

        PlaySound(AudioEffect.DialogOut);
        CloseAction?.Invoke();
        Hide();
    }
}
