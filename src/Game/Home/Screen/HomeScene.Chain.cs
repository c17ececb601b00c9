using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Home;

// The pop-ups that greet the player, in order: update, tasks, word race, login reward, coin pig, flower, daily guide.
// Each step opens its panel with the next step as the close action, or passes straight on. The events' steps are with their buttons.
public sealed partial class HomeScene
{
    private const int FirstLoginRewardLevel = 15;

    /// <summary>Only the first home screen of a run goes through the whole chain; later ones begin at the flower.</summary>
    public void ShowUptatePanelEvent()
    {
        if (!Data.isEnterGame)
            ShowFlowerPanelEvent();
        else if (Sdk.AppUpdateStatus() is var status and not SdkManager.NoUpdate)
            Panels.Bring<UpdatePanel>().InitUpdatePanelInfo(isMust: status == SdkManager.ForcedUpdate, ShowDailyTaskPanelEvent);
        else
            ShowDailyTaskPanelEvent();
    }

    public void ShowDailyTaskPanelEvent()
    {
        if (Data.GetTodayIsShowDailyTaskPanel())
            Panels.Open<DailyTaskPanel>().InitDailyTaskPaenlInfo(isNewDay: true, ShowWordRacePanelEvent);
        else
            ShowWordRacePanelEvent();
    }

    public void ShowDailyLoginPanelEvent()
    {
        if (Data.GetCurrentLevel() >= FirstLoginRewardLevel && !Data.GetTodayIsRewarded())
            Panels.Open<LoginPanel>().InitLoginPanelInfo(ShowCoinPigPanelEvent);
        else
            ShowCoinPigPanelEvent();
    }

    public void ShowDailyGameGuideEvent()
    {
        if (HasDailyPuzzle && Data.GetIsFirstUnlcokDaily())
        {
            DailyButton.Hide();
            DailyGuidePanel.Open();
        }

        Data.isEnterGame = false;
    }
}
