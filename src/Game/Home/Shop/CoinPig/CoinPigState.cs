namespace LetterMeadow.Game.Home;

/// <summary>Whether the coin pig is full, and whether it has been bought. It pays out when it is both.</summary>
public enum CoinPigState
{
    NOFullNOBuy,
    FullNOBuy,
    NOFullBuy,
    FullBuy,
}
