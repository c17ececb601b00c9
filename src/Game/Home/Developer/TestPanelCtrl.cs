/*
 * Holds the commands behind the developer dialog, which write saved progress directly and then
 * hide the panel or load a scene. Level and coins are typed in and go through StoreLocally, while
 * the pig, daily and bonus commands assign to the preferences or call the data manager.
 */
using System.Globalization;
using LetterMeadow.Game.Core;
using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Home;

/// <summary>For developers: moves the save to points that take long to reach by playing.</summary>
public sealed partial class TestPanelCtrl : PanelManager
{
    /// <summary>
    /// Empty, non-numeric or out-of-range text gives null, on which both callers return and leave
    /// the panel open.
    /// </summary>
    private static int? ReadNumber(TextField entry) =>
        int.TryParse(entry.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Stores a value on this device only, past the cloud mirror.</summary>
    private static void StoreLocally(IntPreference preference, int value) => Host.Preferences.SetInt(preference.Key, value);

    private static void OnSetLastRewardLevelButton() => Progress.BonusLevelsBegun.Value = Data.RewardWordsData.LevelGrids.Count - 1;

    private void OnCostumLevelButton()
    {
        if (ReadNumber(LevelEnterText) is not { } level)
            return;
        // Typed levels count from 1 and stored ones from 0: 5 is stored as 4, and anything below 1
        // as 0.
        StoreLocally(Progress.Level, Math.Max(level, 1) - 1);
        Data.CurrentKind = LevelKind.Normal;
        Data.RefreshLevelInfo(out var isOver);
        Runtime.LoadScene(isOver ? SceneNames.Home : SceneNames.Game);
    }

    private void OnCostumCoinButton()
    {
        if (ReadNumber(CoinEnterText) is not { } coins)
            return;
        StoreLocally(Wallet.Coins, Math.Max(coins, 0));
        HeadManager.instance?.InitHeadInfo();
        Hide();
        CoinEnterText.Text = "";
    }

    private void OnCoinPigButton()
    {
        CoinPig.Coins.Value = DataManager.CoinPigFullCoins - 10;
        Hide();
    }

    private void OnAddDaliyLevelInfoButton()
    {
        // Must come first, because the next call stamps yesterday only when today's level counts
        // as finished.
        Data.SetTodayDailyIsOver();
        OnSetDailyTimeButton();
    }

    private void OnSetDailyTimeButton()
    {
        if (Data.GetTodayDailyIsOver())
            Daily.Day.StampYesterday();
        BonusOffer.AnsweredToday.Value = false;
        BonusOffer.LevelsToday.Value = DataManager.LevelsBeforeBonusOffer;
        Hide();
    }

    private void OnCloseButtonClick() => Hide();
}
