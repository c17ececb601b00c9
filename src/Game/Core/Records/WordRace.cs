namespace LetterMeadow.Game.Core;

public sealed class WordRaceData
{
    public List<PlayerNumber> numbers { get; set; } = [];
    public List<MedalReward> rewards { get; set; } = [];
    public List<PlayerName> names { get; set; } = [];
}

/// <summary>A bracket of the player's medals, and what the rivals hold while the player is in it.</summary>
public sealed class PlayerNumber
{
    /// <summary>Low and high medal count, both included.</summary>
    public List<int> PlayerRandom { get; set; } = [];

    /// <summary>The medals of the four rivals.</summary>
    public List<int> OtherPlayerNumber { get; set; } = [];
}

public sealed record PlayerName(string Name);

public sealed class MedalReward
{
    public int MedalCount { get; set; }

    /// <summary>Goods ids; <see cref="GoodsCount"/> holds their counts.</summary>
    public List<int> RewardGoods { get; set; } = [];

    /// <summary>Low and high bound of the coins, the high one excluded.</summary>
    public List<int> CoinRange { get; set; } = [];
    public List<int> GoodsCount { get; set; } = [];
}
