using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

// The two timed offers (double coins, no advertising) and the offer of a bonus level.
public sealed partial class DataManager
{
    public const int LevelsBeforeBonusOffer = 3;

    public const int CoinOfferSeconds = 86400;
    public const int AdsOfferSeconds = 7200;

    private const int CoinOfferLevel = 15;
    private const int CoinOfferMaxBalance = 200;
    private const int AdsOfferLevel = 45;

    /// <summary>On later days the no-ads offer returns after exactly this many interstitials.</summary>
    private const int AdsOfferInterstitials = 3;
    private const int BonusOfferLevel = 60;

    /// <summary>Starts the double-coin offer when the player runs low, and returns true that once.</summary>
    public bool IsShowSpecialCoinPanel()
    {
        if (GetCurrentLevel() < CoinOfferLevel || GetCoinCount() > CoinOfferMaxBalance || !CoinOffer.Started.Raise())
            return false;
        CoinOffer.Start.StampNow();
        return true;
    }

    public bool IsShowSpecialCoinIcon(out int time)
    {
        time = CoinOffer.Started.Value && !GetIsBuySpecialCoin(0) ? GetSpecialCoinUnlockTime() : 0;
        return time > 0;
    }

    /// <summary>Seconds left of the double-coin offer.</summary>
    public int GetSpecialCoinUnlockTime() => CoinOffer.Start.SecondsLeftOf(CoinOfferSeconds);

    public bool GetIsBuySpecialCoin(int index) => CoinOffer.Bought(index).Value;

    public void SetBuyedSpecialCoin(int index) => CoinOffer.Bought(index).Value = true;

    /// <summary>Starts or restarts the no-ads offer after an interstitial, and tells whether it did.</summary>
    public bool IsShowSpecialAdsPanel()
    {
        if (GetIsRemovedAds() || GetCurrentLevel() < AdsOfferLevel || !GetCurrentLevelWatchInterstitial())
            return false;

        if (AdsOffer.Started.Raise())
        {
            // Counting on from past the mark keeps the offer from returning today.
            AdsOffer.Day.StampToday();
            AdsOffer.Interstitials.Value = AdsOfferInterstitials + 1;
        }
        else
        {
            if (GetIsBuySpecialAds(0))
                return false;
            RefreshSpecialAdsDayCount();
            if (AdsOffer.Interstitials.Value != AdsOfferInterstitials)
                return false;
        }
        AdsOffer.Start.StampNow();
        return true;
    }

    public bool IsShowSpecialAdsIcon(out int time)
    {
        time = AdsOffer.Started.Value && !GetIsRemovedAds() && !GetIsBuySpecialAds(0) ? GetSpecialAdsUnlockTime() : 0;
        return time > 0;
    }

    /// <summary>Seconds left of the no-ads offer.</summary>
    public int GetSpecialAdsUnlockTime() => AdsOffer.Start.SecondsLeftOf(AdsOfferSeconds);

    public bool GetIsBuySpecialAds(int index) => AdsOffer.Bought(index).Value;

    public void SetBuyedSpecialAds(int index) => AdsOffer.Bought(index).Value = true;

    public void RefreshSpecialAdsDayCount()
    {
        if (!AdsOffer.Started.Value || !AdsOffer.Day.IsAnotherDay)
            return;
        AdsOffer.Interstitials.Value = 0;
        AdsOffer.Day.StampToday();
    }

    public void AddShowInterstitialAdCount() => AdsOffer.Interstitials.Value++;

    public void SetCurrentLevelWatchInterstitial(bool isClean) => AdsOffer.WatchedThisLevel.Value = !isClean;

    public bool GetCurrentLevelWatchInterstitial() => AdsOffer.WatchedThisLevel.Value;

    /// <summary>Whether to offer a bonus level: at once the first time, then once a day after a few finished levels.</summary>
    public bool GetIsShowRewardLevelPanel()
    {
        if (GetCurrentLevel() < BonusOfferLevel)
            return false;
        if (!BonusOffer.Offered.Value)
            return true;
        if (BonusOffer.Day.IsAnotherDay)
        {
            BonusOffer.Day.StampToday();
            BonusOffer.AnsweredToday.Value = false;
            BonusOffer.LevelsToday.Value = 0;
        }
        return !BonusOffer.AnsweredToday.Value && BonusOffer.LevelsToday.Value >= LevelsBeforeBonusOffer;
    }

    /// <summary>Records that today's bonus level was played or declined.</summary>
    public void SetRewardLevelIsShow()
    {
        if (BonusOffer.Offered.Raise())
            BonusOffer.Day.StampToday();
        BonusOffer.AnsweredToday.Value = true;
    }

    public void AddRewardLevelPlayCount() => BonusOffer.LevelsToday.Value++;
}
