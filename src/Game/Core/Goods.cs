namespace LetterMeadow.Game.Core;

/// <summary>Handing goods to the player, and how they look.</summary>
public static class Goods
{
    public static Sprite Picture(DropKind kind) => kind switch
    {
        DropKind.Refresh => Art.Goods.Shuffle,
        DropKind.Magic => Art.Goods.Magnifier,
        DropKind.Brush => Art.Goods.Brush,
        DropKind.Ads => Art.Goods.NoAds,
        DropKind.TaskStar => Art.Goods.Star,
        _ => Art.Goods.CoinsSmall,
    };

    public static Sprite Picture(int goodsId) => Picture((DropKind)goodsId);

    /// <summary>Stores coins or a prop; any other goods are the caller's to store.</summary>
    public static void Add(DropKind kind, int amount)
    {
        if (kind == DropKind.Coin)
            Data.AddCoinCount(amount);
        else if (kind is DropKind.Refresh or DropKind.Magic or DropKind.Brush)
            Data.AddDropCount(kind, amount);
    }

    public static void Add(GoodsInfo goods) => Add((DropKind)goods.GoodsId, goods.GoodsNum);

    /// <summary>The lines of a reward whose coins were drawn beforehand, and so are not among its counts.</summary>
    public static List<GoodsInfo> Lines(List<int> ids, List<int> counts, int drawnCoins) =>
        [.. ids.Select((id, index) => new GoodsInfo(id, id == (int)DropKind.Coin ? drawnCoins : counts[index]))];

    /// <summary>Stores coins or a prop and logs the grant.</summary>
    public static void Grant(DropKind kind, int amount, string reason)
    {
        Add(kind, amount);
        LogAdded(kind, amount, reason);
    }

    public static void Grant(GoodsInfo goods, string reason) => Grant((DropKind)goods.GoodsId, goods.GoodsNum, reason);

    public static void LogAdded(DropKind kind, int amount, string reason) => LogChange("asset:add:", kind, amount, reason);

    public static void LogSpent(DropKind kind, int amount, string reason) => LogChange("asset:cost:", kind, amount, reason);

    private static void LogChange(string prefix, DropKind kind, int amount, string reason) => Sdk.LogEvent(prefix + (int)kind, new()
    {
        ["assetId"] = (int)kind,
        ["amount"] = amount,
        ["remain"] = Data.GetDropCount(kind),
        ["reason"] = reason,
    });
}
