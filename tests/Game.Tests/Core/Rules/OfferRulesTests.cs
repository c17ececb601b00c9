/*
 * Checks when the timed offers open, how long they last and how often they show, with the clock
 * moved by hand. Many of the calls under test also write: asking whether a panel shows can start
 * the offer or use up its one showing, so the order and number of calls are part of each test. The
 * helpers that return a list repeat such a call six times and collect the positions at which the
 * offer came. Levels are set in pairs around a threshold, such as 44 and 45, to fix the first
 * level that qualifies.
 */
using System.Globalization;

namespace LetterMeadow.Game.Tests.Core;

public class OfferRulesTests : RulesTest
{
    [Fact]
    public void Days_and_moments_are_stored_alike_in_every_region()
    {
        var region = CultureInfo.CurrentCulture;
        try
        {
            // The Thai culture counts years in the Buddhist calendar, where 2024 is 2567, so a
            // date formatted with the current culture would give another key and another text.
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");
            SetLevel(15);
            Data.IsShowSpecialCoinPanel();
            Data.SetTodayRewarded();
            Assert.True(Data.GetTodayIsShowDailyTaskPanel());
        }
        finally
        {
            CultureInfo.CurrentCulture = region;
        }

        Assert.Equal("2024-03-05T09:30:00", Preferences.GetString("specialcoinshowtime"));
        Assert.Equal(1, Preferences.GetInt("today2024-03-05isreward"));
        // The first call, made under the Thai culture, stored the day; this one must recognise it
        // under the usual culture.
        Assert.False(Data.GetTodayIsShowDailyTaskPanel());
    }

    [Fact]
    public void An_unreadable_day_or_moment_counts_as_its_default()
    {
        Preferences.SetString("dailytaskshowdayinfo", "05/03/2024");
        Preferences.SetString("specialcoinshowtime", "yesterday");

        Assert.True(Data.GetTodayIsShowDailyTaskPanel());
        // With no readable start the countdown stands at a full day, 24 * 3600 = 86400 seconds.
        Assert.Equal(86400, Data.GetSpecialCoinUnlockTime());
    }

    [Fact]
    public void The_coin_pig_fills_once_and_stays_a_week_or_until_it_is_emptied()
    {
        SetLevel(20);
        Assert.False(Data.IsShowUnlockCoinPigPanel());
        SetLevel(21);
        Assert.Equal([true, false], [Data.IsShowUnlockCoinPigPanel(), Data.IsShowUnlockCoinPigPanel()]);
        // The filter calls AddCoinPigCoinCount once per number and keeps those that returned true:
        // only call 29 reports the pig as full, and the eleven after it stay silent.
        Assert.Equal([29], Enumerable.Range(1, 40).Where(_ => Data.AddCoinPigCoinCount()).ToList());
        Assert.Equal(1440, Data.GetCoinPigCoinCount());

        Now = Now.AddDays(7).AddSeconds(-1);
        Assert.True(Data.GetIsUnlockCoinPig(out bool isFull, out _) && isFull);
        // Three starts in a row, of which the second alone shows the panel at home.
        foreach (bool showsAtHome in (bool[])[false, true, false])
        {
            Restart();
            Assert.Equal(showsAtHome, Data.GetHomeIsShowCoinBigPanel());
        }

        // Exactly seven days after the unlocking the offer is over; one second earlier it still
        // stood.
        Now = Now.AddSeconds(1);
        Assert.False(Data.GetIsUnlockCoinPig(out _, out _));
        // With the clock unmoved, this call opens the expired pig again, and it stays open until
        // SetRewardedCoinPigCoin closes it.
        Data.SetBuyedCoinPig(0);
        Assert.True(Data.GetIsUnlockCoinPig(out _, out _));
        Data.SetRewardedCoinPigCoin(0);
        Assert.False(Data.GetIsUnlockCoinPig(out _, out _));
    }

    [Fact]
    public void The_double_coin_offer_starts_once_when_coins_are_low_and_lasts_a_day()
    {
        SetLevel(15);
        Data.AddCoinCount(1);
        // The purse starts at 200, so it now holds 201, one too many for the offer; taking the
        // coin back reaches the limit.
        Assert.False(Data.IsShowSpecialCoinPanel() || Data.IsShowSpecialCoinIcon(out _));
        Data.MinusCoinCount(1);
        Assert.Equal([true, false], [Data.IsShowSpecialCoinPanel(), Data.IsShowSpecialCoinPanel()]);

        Now = Now.AddHours(23);
        // Tuple items are evaluated from left to right, so seconds is read after the call has
        // filled it: 24 - 23 hours leave 3600.
        Assert.Equal((true, 3600), (Data.IsShowSpecialCoinIcon(out int seconds), seconds));
        Now = Now.AddHours(2);
        Assert.Equal((false, 0), (Data.IsShowSpecialCoinIcon(out seconds), seconds));
    }

    [Fact]
    public void The_no_ads_offer_follows_the_first_interstitial_and_on_later_days_the_third()
    {
        List<int> OffersAfterInterstitials() => [.. Enumerable.Range(1, 6).Where(_ =>
        {
            Data.AddShowInterstitialAdCount();
            Data.SetCurrentLevelWatchInterstitial(isClean: false);
            return Data.IsShowSpecialAdsPanel();
        })];

        SetLevel(44);
        Assert.Empty(OffersAfterInterstitials());
        SetLevel(45);
        Assert.Equal([1], OffersAfterInterstitials());

        Now = Now.AddDays(1);
        Restart();
        Assert.False(Data.IsShowSpecialAdsIcon(out _));
        // After a day change the offer waits for the third interstitial, and the six or more shown
        // the day before do not hasten it.
        Assert.Equal([3], OffersAfterInterstitials());
        Assert.Equal((true, 7200), (Data.IsShowSpecialAdsIcon(out int seconds), seconds));

        Now = Now.AddDays(1);
        Restart();
        Data.SetAdsIsRemoved(true);
        Assert.Empty(OffersAfterInterstitials());
    }

    [Fact]
    public void The_bonus_level_is_offered_at_once_and_on_later_days_after_three_levels()
    {
        // Each position equals the number of levels counted before the question, so 0 means at
        // once and 3 means after three levels.
        List<int> OffersAfterLevels() => [.. Enumerable.Range(0, 6).Where(_ =>
        {
            bool isOffered = Data.GetIsShowRewardLevelPanel();
            if (isOffered)
                Data.SetRewardLevelIsShow();
            Data.AddRewardLevelPlayCount();
            return isOffered;
        })];

        SetLevel(59);
        Assert.Empty(OffersAfterLevels());
        SetLevel(60);
        Assert.Equal([0], OffersAfterLevels());
        Now = Now.AddDays(1);
        // Yesterday's counted levels do not carry over, or the offer would come at position 0
        // again.
        Assert.Equal([3], OffersAfterLevels());
    }
}
