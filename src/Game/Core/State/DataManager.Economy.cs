using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The levels whose chapter gift brings a prop. The prop is on offer from the level after.</summary>
    private static readonly int[] GiftsGuideLevel = [8, 12, 40];
    private static readonly DropKind[] GiftsGuideGoods = [DropKind.Refresh, DropKind.Magic, DropKind.Brush];

    public int GetCoinCount() => Wallet.Coins.Value;

    public void AddCoinCount(int add)
    {
        AddTaskCount(TaskKind.ColletCoins, coinnum: add);
        Wallet.Coins.Value += add;
    }

    /// <summary>Pays, or changes nothing and returns false when the coins do not suffice.</summary>
    public bool MinusCoinCount(int minus)
    {
        if (GetCoinCount() < minus)
            return false;
        AddTaskCount(TaskKind.SpendCoins, coinnum: minus);
        Wallet.Coins.Value -= minus;
        return true;
    }

    public int GetDropPrice(DropKind kind) => kind switch { DropKind.Refresh => 50, DropKind.Brush => 200, _ => 100 };

    /// <summary>The stock of a prop, the balance for coins, and 0 for other goods.</summary>
    public int GetDropCount(DropKind kind) => kind == DropKind.Coin ? GetCoinCount() : Wallet.Stock(kind)?.Value ?? 0;

    public void AddDropCount(DropKind kind, int add) => Wallet.Stock(kind)?.Value += add;

    /// <summary>Uses props from the stock, or else buys one. False when there are neither props nor coins enough.</summary>
    public bool MinusDropCount(DropKind kind, int minus)
    {
        if (Wallet.Stock(kind) is { } stock && stock.Value >= minus)
        {
            AddTaskCount(TaskKind.UseDrop);
            stock.Value -= minus;
            return true;
        }

        int price = GetDropPrice(kind);
        if (!MinusCoinCount(price))
            return false;
        Goods.LogSpent(DropKind.Coin, price, $"use:prop:{kind}");
        AddTaskCount(TaskKind.UseDrop);
        return true;
    }

    /// <summary>Whether the prop's tutorial is still to be shown; <paramref name="isShowGuide"/> records that it now is.</summary>
    public bool GetDropIsGuide(DropKind kind, bool isShowGuide) =>
        Wallet.Explained(kind) is { } explained && (isShowGuide ? explained.Raise() : !explained.Value);

    public int GetGoodsUnlockLevel(DropKind goodsId) => GiftsGuideLevel[Math.Max(0, Array.IndexOf(GiftsGuideGoods, goodsId))] + 1;

    public bool GetIsRemovedAds() => Wallet.AdsRemoved.Value;

    public void SetAdsIsRemoved(bool remove) => Wallet.AdsRemoved.Value = remove;

    /// <summary>The words of all finished levels of this language.</summary>
    public int GetBrillianceCount() => Progress.WordsFound.Value;

    public void AddBrillianceCount(int add) => Progress.WordsFound.Value += add;

    /// <summary>An amount from a table's coin range, whose high bound is excluded.</summary>
    private static int DrawCoins(List<int> range) => Host.Random.Next(range[0], range[1]);
}
