using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    public const int CoinPigStartCoins = 720;
    public const int CoinPigFullCoins = 1440;
    public const int CoinPigCoinsPerLevel = 25;

    /// <summary>The pig unlocks above this level.</summary>
    internal const int CoinPigLevel = 20;
    private const int CoinPigSeconds = 7 * 86400;

    /// <summary>Counts a start of the game on this day.</summary>
    public void AddEnterDayInfo()
    {
        CoinPig.GameStarts.Value = CoinPig.StartsDay.IsToday ? CoinPig.GameStarts.Value + 1 : 1;
        CoinPig.StartsDay.StampToday();
    }

    /// <summary>Unlocks the pig when its time has come, and returns true that once.</summary>
    public bool IsShowUnlockCoinPigPanel()
    {
        if (GetCurrentLevel() <= CoinPigLevel || !CoinPig.Unlocked.Raise())
            return false;
        CoinPig.Start.StampNow();
        CoinPig.Available.Value = true;
        CoinPig.Coins.Value = CoinPigStartCoins;
        return true;
    }

    /// <summary>Whether the pig is there: for a week, or once bought until its coins are collected.</summary>
    public bool GetIsUnlockCoinPig(out bool isFull, out int indexnum)
    {
        (isFull, indexnum) = (false, 0);
        if (!CoinPig.Available.Value)
            return false;
        isFull = GetCoinPigCoinCount() >= CoinPigFullCoins;
        return GetIsBuyCoinPig(indexnum) ? !IsRewardCoinPigCoin(indexnum) : CoinPig.Start.SecondsLeftOf(CoinPigSeconds) > 0;
    }

    public int GetCoinPigCoinCount() => CoinPig.Coins.Value;

    /// <summary>Adds a level's coins. True only when they are the ones that fill the pig.</summary>
    public bool AddCoinPigCoinCount()
    {
        if (CoinPig.Coins.Value >= CoinPigFullCoins)
            return false;
        CoinPig.Coins.Value = Math.Min(CoinPig.Coins.Value + CoinPigCoinsPerLevel, CoinPigFullCoins);
        return CoinPig.Coins.Value == CoinPigFullCoins;
    }

    public bool GetIsBuyCoinPig(int index) => CoinPig.Bought(index).Value;

    public void SetBuyedCoinPig(int index) => CoinPig.Bought(index).Value = true;

    public bool IsRewardCoinPigCoin(int index) => CoinPig.Collected(index).Value;

    public void SetRewardedCoinPigCoin(int index) => CoinPig.Collected(index).Value = true;

    /// <summary>The home screen shows the pig on the day's second start.</summary>
    public bool GetHomeIsShowCoinBigPanel() => CoinPig.GameStarts.Value == 2 && GetIsUnlockCoinPig(out _, out _);
}
