using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>How the player stands in the word race: rank, next gift and what the gifts hold.</summary>
public static class RaceStanding
{
    /// <summary>The reward table starts with this many medal gifts.</summary>
    public const int GiftCount = 3;

    /// <summary>The reward entry of the winner's cup, which follows the gifts.</summary>
    public const int CupEntry = GiftCount;

    private static readonly Sprite[] CupRankSprites =
        [Art.Rewards.Cup1, Art.Rewards.Cup2, Art.Rewards.Cup3, Art.Rewards.Cup4, Art.Rewards.Cup5];

    /// <summary>The player's medals.</summary>
    public static int Medals => Data.GetPlayerMedalNumber(out _, out _);

    public static int LastGiftMedals => MedalsFor(GiftCount - 1);

    /// <summary>The rank of any racer with that many medals. Racers with the same count share a rank.</summary>
    public static int GetPlayerRank(int playernum) =>
        1 + Data.GetOtherPlayerMedalNumber(out _, out _).Append(Medals).Count(count => count > playernum);

    public static Sprite CupOf(int rank) => CupRankSprites[rank - 1];

    /// <summary>The medals at which a gift opens.</summary>
    public static int MedalsFor(int gift) => Data.GetWordRaceMedalRewards()[gift].MedalCount;

    /// <summary>The first gift that those medals have not reached; none when they have reached all.</summary>
    public static int? NextGift(int medals)
    {
        var reached = Enumerable.Range(0, GiftCount).Count(gift => medals >= MedalsFor(gift));
        return reached < GiftCount ? reached : null;
    }

    /// <summary>The medals of the next gift, or of the last when all are reached.</summary>
    public static int TargetFor(int medals) => MedalsFor(NextGift(medals) ?? GiftCount - 1);

    public static string ProgressText(int medals) => NextGift(medals) is null ? $"{medals}" : $"{medals}/{TargetFor(medals)}";

    /// <summary>The lines of a reward entry, with the coins that were drawn for it when the race opened.</summary>
    public static List<GoodsInfo> GoodsOf(int entry)
    {
        var reward = Data.GetWordRaceMedalRewards()[entry];
        return Goods.Lines(reward.RewardGoods, reward.GoodsCount, Data.GetWordRaceRewardsCoinNum(entry));
    }
}
