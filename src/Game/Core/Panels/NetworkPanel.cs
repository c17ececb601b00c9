/*
 * Holds the opener's action until a retry finds the network. InitNetworkPanel stores it and shows
 * the panel; a failed retry replays the pop-in and keeps the action for the next one.
 */
namespace LetterMeadow.Game.Core;

/// <summary>Says that the internet cannot be reached, and stays until a retry finds it.</summary>
public sealed partial class NetworkPanel : PanelManager
{
    private Action? CloseAction;

    public static NetworkPanel? instance => Runtime.Current.Find<NetworkPanel>();

    public void InitNetworkPanel(Action? action)
    {
        CloseAction = action;
        TitleText.Text = Texts.Net_Title;
        TipsText.Text = Texts.Net_Tips;
        RetryText.Text = Texts.Net_Retry;
        ShowPanelEvent();
    }

    private void OnRetryButtonClick()
    {
        if (!Sdk.NetworkAvailable())
        {
            PlaySound(AudioEffect.Button);
            ShowPanelEvent();
            return;
        }

        PlaySound(AudioEffect.DialogOut);
        // Panels.Bring takes no board, so Hide is enough here, where Close would also return one.
        Hide();
        CloseAction?.Invoke();
    }
}
