using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    private const int FlowerSeconds = 432000;
    private const int LevelsBetweenFlowers = 20;

    /// <summary>The levels that each stage of growth takes.</summary>
    private static readonly int[] FlowerStages = [5, 10, 15, 30];

    /// <summary>Plants a flower when the current level is exactly its start level, and tells whether it did.</summary>
    public bool IsShowFlowerUnlockPanel()
    {
        if (GetCurrentLevel() != Flower.StartLevel.Value || Flower.Running.Value)
            return false;
        Sdk.LogEvent("flower:play");
        Flower.Running.Value = true;
        Flower.Levels.Value = 0;
        Flower.Finished.Value = false;
        Flower.Start.StampNow();
        Flower.PanelDay.StampToday();
        return true;
    }

    /// <summary>Whether a flower is growing. One whose time has run out ends here.</summary>
    public bool GetIsShowFlowerIcon()
    {
        if (!Flower.Running.Value || Flower.Finished.Value)
            return false;
        if (GetFlowerUnlockTime() > 0)
            return true;
        SetFninishedFlower(Flower.StartLevel.Value + FlowerStages.Sum());
        return false;
    }

    public bool GetIsFinishedFlower(out int levelnum)
    {
        levelnum = Flower.Levels.Value;
        return Flower.Finished.Value;
    }

    /// <summary>Seconds left of the flower.</summary>
    public int GetFlowerUnlockTime() => Flower.Start.SecondsLeftOf(FlowerSeconds);

    public int[] GetRewardFlowerLevelNumber(out int allLevel)
    {
        allLevel = FlowerStages.Sum();
        return [.. FlowerStages];
    }

    /// <summary>Ends the flower at that level.</summary>
    public void SetFninishedFlower(int level)
    {
        Flower.Finished.Value = true;
        Flower.StartLevel.Value = level + LevelsBetweenFlowers;
        Flower.Running.Value = false;
    }

    public void AddFlowerLevelNumber() => Flower.Levels.Value++;

    /// <summary>True once a day while a flower grows.</summary>
    public bool GetHomeIsShowFlowerPanel()
    {
        if (!GetIsShowFlowerIcon() || !Flower.PanelDay.IsAnotherDay)
            return false;
        Flower.PanelDay.StampToday();
        return true;
    }
}
