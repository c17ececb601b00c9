namespace LetterMeadow.Playtest;

public static partial class Saves
{
    /// <summary>The flower is planted by the next chain that runs at this level.</summary>
    public static void MakeFlowerDue(int level) => StateKeys.Flower.StartLevel.Value = level;

    public static void StartFlower(int playedLevels = 0)
    {
        MakeFlowerDue(Data.GetCurrentLevel());
        Data.IsShowFlowerUnlockPanel();
        StateKeys.Flower.Levels.Value = playedLevels;
    }

    public static void MakeWordRaceDue() => StateKeys.Race.UnlockLevel.Value = Data.GetCurrentLevel();

    public static void StartWordRace(int medals = 0)
    {
        MakeWordRaceDue();
        Data.GetIsShowWordRaceUnlockPanel(true);
        Data.AddPlayerMedalNumber(medals);
    }

    /// <summary>Moves the running race's start back so that only these seconds are left.</summary>
    public static void LeaveOfWordRace(int seconds) =>
        StateKeys.Race.Start.Value -= TimeSpan.FromSeconds(Data.GetWordRaceUnlockTime() - seconds);
}
