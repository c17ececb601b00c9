using System.Globalization;
using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    /// <summary>How many head pictures the racers choose from.</summary>
    public const int RacerHeadCount = 8;

    internal const string DefaultRacerName = "You";
    private const int RivalCount = 4;
    private const int RaceSeconds = 259200;
    private const int LevelsBetweenRaces = 30;

    /// <summary>Whether the race is ready to open; with <paramref name="IsShowUnlock"/> it opens now.</summary>
    public bool GetIsShowWordRaceUnlockPanel(bool IsShowUnlock)
    {
        if (GetCurrentLevel() < Race.UnlockLevel.Value || Race.Opened.Value)
            return false;
        if (IsShowUnlock)
            OpenRace();
        return true;
    }

    /// <summary>Whether the race has opened and not ended.</summary>
    public bool GetIsUnlockWordRaceFunction() => Race.Opened.Value && !Race.Finished.Value;

    /// <summary>Seconds left of the race.</summary>
    public int GetWordRaceUnlockTime() => Race.Start.SecondsLeftOf(RaceSeconds);

    /// <summary>Ends a race whose time has run out, and returns true that once.</summary>
    public bool GetIsShowWordRaceFinished() => GetWordRaceUnlockTime() == 0 && Race.Finished.Raise();

    /// <summary>Ends the race whatever the clock says, for a result that is already on show.</summary>
    public void SetWordRaceFinished() => Race.Finished.Value = true;

    public int GetPlayerMedalNumber(out string name, out int headindex)
    {
        (name, headindex) = (Race.Name.Value, Race.Head.Value);
        return Race.Medals.Value;
    }

    public void SetPlayerName(string name)
    {
        if (name.Length > 0)
            Race.Name.Value = name;
    }

    public void SetPlayerHeadIndex(int index)
    {
        if (index >= 0)
            Race.Head.Value = index;
    }

    public void AddPlayerMedalNumber(int add) => Race.Medals.Value += add;

    public List<MedalReward> GetWordRaceMedalRewards() => GameWordRace.rewards;

    /// <param name="index">The reward tier, from 0.</param>
    public int GetWordRaceRewardsCoinNum(int index) => Race.RewardCoins(index).Value;

    /// <summary>The rivals' medals, names and heads. They stay the same while the player's medals stay in one bracket.</summary>
    public List<int> GetOtherPlayerMedalNumber(out List<string> playerNames, out List<int> headIndexs)
    {
        int medals = Race.Medals.Value;
        int bracket = Math.Max(0, GameWordRace.numbers.FindIndex(row => row.PlayerRandom[0] <= medals && medals <= row.PlayerRandom[1]));
        if (Race.Bracket.Value != bracket || !AreRivalsWhole())
            DrawRivals(bracket);

        playerNames = [.. Race.RivalNames.Value.Split(';')];
        headIndexs = ReadNumbers(Race.RivalHeads);
        return ReadNumbers(Race.RivalMedals);
    }

    /// <summary>Closes the race so that it can open again some levels later.</summary>
    public void SetWordRaceFunctionOver(int level)
    {
        Race.Opened.Value = false;
        Race.UnlockLevel.Value = level + LevelsBetweenRaces;
    }

    /// <summary>An entry that is no number reads as -1.</summary>
    private static List<int> ReadNumbers(TextPreference list) =>
        [.. list.Value.Split(';').Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : -1)];

    private static bool AreRivalsWhole() =>
        Race.RivalNames.Value.Split(';').Length == RivalCount
        && ReadNumbers(Race.RivalMedals) is { Count: RivalCount } medals && medals.TrueForAll(count => count >= 0)
        && ReadNumbers(Race.RivalHeads) is { Count: RivalCount } heads && heads.TrueForAll(head => head is >= 0 and < RacerHeadCount);

    private void OpenRace()
    {
        Race.Name.Value = DefaultRacerName;
        Race.Medals.Value = 0;
        Race.Start.StampNow();
        Race.Opened.Value = true;
        foreach (var (tier, reward) in GameWordRace.rewards.Index())
            Race.RewardCoins(tier).Value = DrawCoins(reward.CoinRange);
    }

    private void DrawRivals(int bracket)
    {
        var names = GameWordRace.names.Select(rival => rival.Name).Except([Race.Name.Value]);
        var heads = Enumerable.Range(0, RacerHeadCount).Except([Race.Head.Value]);
        Race.Bracket.Value = bracket;
        Race.RivalMedals.Value = string.Join(';', Host.Random.PickSome(GameWordRace.numbers[bracket].OtherPlayerNumber, RivalCount));
        Race.RivalNames.Value = string.Join(';', Host.Random.PickSome(names, RivalCount));
        Race.RivalHeads.Value = string.Join(';', Host.Random.PickSome(heads, RivalCount));
    }
}
