/*
 * Serves the limited events in two ways: as steps of the greeting chain and as buttons the player
 * can click later. A chain step either opens a panel and hands it the way on, or calls the next
 * step at once; a branch that did neither would stop the chain.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Home;

// The limited events on the home screen: their buttons and their steps of the pop-up chain.
public sealed partial class HomeScene
{
    public void ShowWordRacePanelEvent()
    {
        if (Data.GetIsShowWordRaceUnlockPanel(true))
            Panels.Open<WordRaceUnlockPanel>(AudioEffect.WordRaceOpen).InitWordRaceUnlockPanelInfo(OnRaceStarted);
        else if (Data.GetIsShowWordRaceFinished())
            Panels.Open<WordRaceRankPanel>(AudioEffect.WordRaceOpen).InitWorRaceRankPanel(isFinish: true, OnRaceEnded);
        else
            ShowDailyLoginPanelEvent();
    }

    public void ShowCoinPigPanelEvent()
    {
        if (Data.GetHomeIsShowCoinBigPanel())
            CoinPigButton.OpenPanel(ShowFlowerPanelEvent);
        else
            ShowFlowerPanelEvent();
    }

    public void ShowFlowerPanelEvent()
    {
        if (Data.IsShowFlowerUnlockPanel())
        {
            FlowerButton.Hide();
            // The panel reports where the flower starts, and the chain goes on only after the
            // button has flown in from there.
            Panels.Bring<FlowerUnlockPanel>().ShowFlowerUnlockPanel(startpos => Run(UnlockFlowerFlyButtonEvent(startpos)));
        }
        else if (Data.GetHomeIsShowFlowerPanel() && Data.isEnterGame)
        {
            // Data.isEnterGame is true only until ShowDailyGameGuideEvent clears it at the chain's
            // end, so later home screens skip this panel.
            FlowerButton.OpenPanel(ShowDailyGameGuideEvent);
        }
        else
        {
            ShowDailyGameGuideEvent();
        }
    }

    private void InitEventButtons()
    {
        CoinPigButton.RefreshCoinPigState();
        if (Data.GetIsShowFlowerIcon())
            FlowerButton.ShowStage(FlowerStage.Current);
        if (Data.GetIsUnlockWordRaceFunction())
            WordRaceButton.ShowRace();
    }

    private void OnRaceStarted()
    {
        WordRaceButton.ShowRace();
        ShowDailyLoginPanelEvent();
    }

    private void OnRaceEnded()
    {
        WordRaceButton.Hide();
        ShowDailyLoginPanelEvent();
    }

    private IEnumerable<Step> UnlockFlowerFlyButtonEvent(Vector2 startpos)
    {
        // The gate was opened just before the chain began, so it is closed again for the length of
        // the flight.
        isCanClick = false;
        yield return FlowerButton.FlyIn(startpos);
        isCanClick = true;
        ShowDailyGameGuideEvent();
    }

    private void OnWordRaceButtonClick()
    {
        if (isCanClick)
            WordRaceButton.OpenPanel();
    }

    private void OnCoinPigButtonClick()
    {
        // Called without a next step, unlike in the chain, so a click does not set the chain going
        // again.
        if (isCanClick)
            CoinPigButton.OpenPanel();
    }

    private void OnFlowerButtonClick()
    {
        if (isCanClick)
            FlowerButton.OpenPanel();
    }
}
