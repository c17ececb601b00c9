using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Core;

/// <summary>The top bar of the home and level scenes: coins, settings and the daily task. Every coin flight ends here.</summary>
public sealed partial class HeadManager : Node, IUnique
{
    private const string bussinessId = "header";

    private Step? offerCheck;

    public static HeadManager? instance => Runtime.Current.Find<HeadManager>();

    private static SceneBase Scene => (SceneBase)Stage.Current;

    public void InitHeadInfo()
    {
        ThemeTips.IsShown = Themes.GetSkinButtonTipsShow();
        if (!Host.Settings.IsDeveloper)
            ThemeButton.Hide();
        ShownCoins = Data.GetCoinCount();
        TaskFinishedEffect.Hide();
        TaskFinishedTips.Hide();
        InitTaskButtonInfo();
    }

    /// <summary>Marks the shop button while a timed offer runs, and keeps looking until none does.</summary>
    public void RefreshSpecialTipsShowOrHide()
    {
        offerCheck?.Kill();
        SpecialTips.IsShown = Data.IsShowSpecialCoinIcon(out _) | Data.IsShowSpecialAdsIcon(out _);
        if (SpecialTips.IsShown)
            offerCheck = After(1, RefreshSpecialTipsShowOrHide);
    }

    /// <param name="isClicked">False when the game opens the shop for a player who is short of coins.</param>
    public void OnCoinButtonClick(bool isClicked)
    {
        if (!Scene.AcceptsTopBarClicks)
            return;
        Scene.PauseCountdown();
        if (isClicked)
            LogLevelEvent(Scene.IsSettling ? "settlement:click:store" : bussinessId + ":click:store");
        Panels.Open<PurchasePanel>().InitPurchasePanelInfo();
    }

    protected override void OnCreate() => Data.TaskCounted += CheckCurrentTaskIsFinished;

    protected override void OnDestroy()
    {
        if (Runtime.Find<DataManager>() is { } store)
            store.TaskCounted -= CheckCurrentTaskIsFinished;
    }

    protected override void OnFirstFrame()
    {
        InitHeadInfo();
        RefreshSpecialTipsShowOrHide();
    }

    private void OnSettingButtonClick()
    {
        if (!Scene.AcceptsTopBarClicks)
            return;
        LogLevelEvent(bussinessId + ":click:setting");
        Panels.Open<SettingPanel>().InitSettingPanel();
    }

    private void OnDailyTaskButtonClick()
    {
        if (!Scene.AcceptsTopBarClicks)
            return;
        Scene.PauseCountdown();
        Panels.Open<DailyTaskPanel>().InitDailyTaskPaenlInfo(false, InitTaskButtonInfo);
    }

    private void OnThemeButtonClick()
    {
        if (!Scene.AcceptsTopBarClicks || !Scene.IsBoardFree)
            return;
        Themes.SetSkinButtonTipsShow(false);
        ThemeTips.Hide();
        LogLevelEvent("theme:click:open");
        Panels.Open<SkinPanel>().InitSkinPanelInfo(true, 0);
    }
}
