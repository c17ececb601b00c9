/*
 * Tests a fixed list of occasions in order of priority: word guide, prop lesson, login reward,
 * rating, daily level, free coins, coin offer, no-ads offer, coin pig and reward level. Each
 * method calls the next when its own occasion doesn't apply, so moving a call changes what wins
 * when two apply. The chain runs out in ShowSpecialLetter, which several of the panels also
 * receive as a callback.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

// Before a normal level is played, at most one tutorial step or panel is shown. Each step here shows its own or asks the next.
public sealed partial class GameController
{
    private const int LoginRewardLevel = 14;
    private const int LevelsBetweenRatings = 20;
    private const int DailyUnlockLevel = 29;

    /// <summary>
    /// ShowGameWordGuide returns true when it has taken the turn, and the rest of the chain is then
    /// not asked.
    /// </summary>
    private void NormalLevelShowGuideEvent()
    {
        int level = Data.GetCurrentLevel();
        if (!ShowGameWordGuide(level))
            ShowDropGuide(level);

        // Only now, because the no-ads offer in the chain asks whether an interstitial came before this level.
        Data.SetCurrentLevelWatchInterstitial(isClean: true);
    }

    /// <summary>
    /// The level of a lesson comes from GetGoodsUnlockLevel, not from the number in the method's
    /// name.
    /// </summary>
    private void ShowDropGuide(int level)
    {
        (DropKind Prop, Action<Action?> Show)[] lessons =
        [
            (DropKind.Refresh, GuidePart.ShowL5RefreshPart),
            (DropKind.Magic, GuidePart.ShowL7MagicPart),
            (DropKind.Brush, GuidePart.ShowL10BurshPart),
        ];
        // With no match, FirstOrDefault returns a default tuple whose Show is null. Test that and
        // not the prop, which then holds a default value that means nothing.
        var (prop, show) = lessons.FirstOrDefault(lesson => Data.GetGoodsUnlockLevel(lesson.Prop) == level);
        if (show is null)
            ShowDailyLoginPanel(level);
        else if (Data.GetDropIsGuide(prop, isShowGuide: true))
            show(null);
    }

    private void ShowDailyLoginPanel(int level)
    {
        if (level != LoginRewardLevel)
            ShowRateGamePanel(level);
        else if (!Data.GetGameIsShowReward() && !Data.GetTodayIsRewarded())
            Panels.Open<LoginPanel>().InitLoginPanelInfo(null);
    }

    private void ShowRateGamePanel(int level)
    {
        // Levels 20, 40, 60 and so on qualify, if GetIsRateGame agrees as well.
        if (Data.GetIsRateGame(level) && level % LevelsBetweenRatings == 0)
            Panels.Bring<RatePanel>().InitRatePanelInfo(ShowSpecialLetter);
        else
            ShowDailyGamePanel(level);
    }

    private void ShowDailyGamePanel(int level)
    {
        // The first unlock opens the panel whatever GetTodayGameIsShowPanel answers, though that
        // method is still called first and is told about it.
        bool isFirst = level == DailyUnlockLevel && Data.GetIsFirstUnlcokDaily();
        if (Data.GetTodayGameIsShowPanel(level, isFirst) || isFirst)
            Panels.Open<DailyUnlockPanel>().InitDailyUnlockPanelInfo(null);
        else
            ShowFreeCoinPanel();
    }

    private void ShowFreeCoinPanel()
    {
        if (!Data.IsGetFreeCoins(out int coins))
        {
            ShoeSpricelGoodsPanel();
            return;
        }

        TakeBoard();
        Panels.Bring<FreeRewardPanel>().InitFreeRewardPanel(coins, ShowSpecialLetter);
    }

    private void ShoeSpricelGoodsPanel()
    {
        // When both offers are due, the coin offer wins and the no-ads offer isn't even asked
        // about.
        if (Data.IsShowSpecialCoinPanel())
            Panels.Open<SpecialCoinPanel>().InitSpecialCoinPanel(DataManager.CoinOfferSeconds, ShowSpecialLetter);
        else if (Data.IsShowSpecialAdsPanel())
            Panels.Open<SpecialAdsPanel>().InitSpecialAdsPanel(DataManager.AdsOfferSeconds, ShowSpecialLetter);
        else
            ShowCoinPigPanel();
    }

    private void ShowCoinPigPanel()
    {
        if (!Data.IsShowUnlockCoinPigPanel())
        {
            ShowRewardLevelPanel();
            return;
        }

        Log.Debug("-------------Unlock--CoinPig---");
        Panels.Open<CoinPigPanel>().ShowCoinPigPanel(CoinPigState.NOFullNOBuy, ShowSpecialLetter, isInit: true, null);
    }

    private void ShowRewardLevelPanel()
    {
        if (Data.GetIsShowRewardLevelPanel())
            Panels.Open<RewardLevelPanel>(AudioEffect.RewardOpen).ShowRewardLevelPanel(ShowSpecialLetter);
        else
            ShowSpecialLetter();
    }

    /// <summary>
    /// Turns on the combo lights and sends the special letters off. It is reached directly when no
    /// panel is due, or through the callback given to a panel.
    /// </summary>
    private void ShowSpecialLetter()
    {
        ShowComboGameEffect();
        WordGridPart.FlySpecialCoinOrMadelLetter();
    }
}
