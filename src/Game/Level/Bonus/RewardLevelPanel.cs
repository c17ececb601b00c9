using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Offers the day's bonus level before a normal level. Either answer uses the offer up.</summary>
public sealed partial class RewardLevelPanel : PanelManager
{
    private Action? CloseEvent;

    /// <param name="closeevent">Runs when the offer is declined.</param>
    public void ShowRewardLevelPanel(Action? closeevent)
    {
        CloseEvent = closeevent;
        TitleText.Text = Texts.RewardLevel_OpenTitle;
        TipsText.Text = Texts.RewardLevel_OpenTips;
        PlayText.Text = Texts.RewardLevel_Play;
        CoinEffect.Hide();
        ShowPanelEvent(CoinEffect.Show);
    }

    private void OnPlayButtonClick()
    {
        Sdk.LogEvent("bonus:play");
        PlaySound(AudioEffect.Button);
        Data.SetRewardLevelIsShow();
        Data.CurrentKind = LevelKind.Reward;
        Data.GetCurrentRewardLevelData();
        Runtime.LoadScene(SceneNames.Game);
    }

    private void OnCloseButtonClick()
    {
        Sdk.LogEvent("bonus:close");
        Data.SetRewardLevelIsShow();
        Close(CloseEvent);
    }
}
