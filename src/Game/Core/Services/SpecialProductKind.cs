namespace LetterMeadow.Game.Core.Services;

/// <summary>The products that are sold outside the shop's list.</summary>
public enum SpecialProductKind
{
    CoinPig,

    /// <summary>The timed offer of double coins.</summary>
    PayCoin,

    /// <summary>The timed offer of ad removal.</summary>
    PayAds,
}
