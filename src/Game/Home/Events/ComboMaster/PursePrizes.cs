using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>What the combo master's purses hold. The more picks are left, the richer the list that a pick draws from.</summary>
public static class PursePrizes
{
    private static readonly Prize[] GoodsKind1 =
        [new(DropKind.Coin, 20, 26), new(DropKind.Coin, 30, 25), new(DropKind.Refresh, 1, 25), new(DropKind.Magic, 1, 24)];

    private static readonly Prize[] GoodsKind2 =
    [
        new(DropKind.Coin, 30, 26), new(DropKind.Coin, 50, 25), new(DropKind.Refresh, 2, 20), new(DropKind.Magic, 1, 20),
        new(DropKind.Brush, 1, 9),
    ];

    private static readonly Prize[] GoodsKind3 =
    [
        new(DropKind.Coin, 500, 1), new(DropKind.Coin, 80, 20), new(DropKind.Brush, 2, 10), new(DropKind.Coin, 60, 30),
        new(DropKind.Magic, 2, 20), new(DropKind.Brush, 1, 19),
    ];

    /// <summary>The picks for each gift level.</summary>
    public static IReadOnlyList<int> Picks { get; } = [1, 2, 4, 8];

    /// <param name="picksLeft">The picks before this one is made.</param>
    /// <param name="roll">From 0 to 99.</param>
    public static GoodsInfo Draw(int picksLeft, int roll)
    {
        var prizes = picksLeft switch { <= 3 => GoodsKind1, <= 6 => GoodsKind2, _ => GoodsKind3 };
        var index = 0;
        while (roll >= prizes[index].Percent)
            roll -= prizes[index++].Percent;
        return prizes[index].Goods;
    }

    /// <summary>What a purse that stayed closed might have held.</summary>
    public static GoodsInfo RandomNoOpenGoods() =>
        Host.Random.Pick(Host.Random.FromTo(1, 4) switch { 1 => GoodsKind1, 2 => GoodsKind2, _ => GoodsKind3 }).Goods;

    private sealed record Prize(DropKind Kind, int Count, int Percent)
    {
        public GoodsInfo Goods => new((int)Kind, Count);
    }
}
