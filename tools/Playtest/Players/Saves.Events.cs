using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Playtest;

public static partial class Saves
{
    /// <summary>The flower is planted by the next chain that runs at this level.</summary>
    public static void MakeFlowerDue(int level) => Flower.StartLevel.Value = level;

    public static void StartFlower(int playedLevels = 0)
    {
        MakeFlowerDue(Data.GetCurrentLevel());
        Data.IsShowFlowerUnlockPanel();
        Flower.Levels.Value = playedLevels;
    }

    public static void MakeWordRaceDue() => Race.UnlockLevel.Value = Data.GetCurrentLevel();

    public static void StartWordRace(int medals = 0)
    {
        MakeWordRaceDue();
        Data.GetIsShowWordRaceUnlockPanel(true);
        Data.AddPlayerMedalNumber(medals);
    }

    /// <summary>Lets the combo-master window that holds the current level run.</summary>
    public static void StartComboMaster(int combos = 0)
    {
        var level = Data.GetCurrentLevel();
        var window = Data.GameComboMaters.combomatserInfos.Single(window => window.StartLevel <= level && level <= window.EndLevel);

        // As after the first level of all, and then after the one before the window.
        Data.GetFinishIsShowComboMaster(1, out _, out _, out _);
        Data.GetFinishIsShowComboMaster(window.StartLevel - 1, out _, out _, out _);
        Data.AddComboMasterComboNumber(combos);
    }

    public static void StartCoinPig(int coins = DataManager.CoinPigStartCoins)
    {
        MakeCoinPigDue();
        Data.IsShowUnlockCoinPigPanel();
        CoinPig.Coins.Value = coins;
    }

    /// <summary>Lays the current level out again with medals on it, for a race that has been started.</summary>
    public static void PutMedalsOnLevel()
    {
        Progress.NextCoinLevel.Value = Data.GetCurrentLevel() + 6;
        SkipTo(Data.GetCurrentLevel());
    }

    /// <summary>All four events at once, at a level within a combo-master window.</summary>
    public static void RunAllEvents(int flowerLevels = 0, int medals = 0, int combos = 0)
    {
        StartWordRace(medals);
        PutMedalsOnLevel();
        StartCoinPig();
        StartFlower(flowerLevels);
        StartComboMaster(combos);
    }

    /// <summary>Moves the running race's start back so that only these seconds are left.</summary>
    public static void LeaveOfWordRace(int seconds) =>
        Race.Start.Value -= TimeSpan.FromSeconds(Data.GetWordRaceUnlockTime() - seconds);
}
