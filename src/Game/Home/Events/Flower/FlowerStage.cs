using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Where the flower stands: <paramref name="Done"/> of the <paramref name="Length"/> levels of a stage, counted from 0.</summary>
public readonly record struct FlowerStage(int Index, int Done, int Length)
{
    /// <summary>The flower in each stage, and then in full bloom.</summary>
    public static IReadOnlyList<Sprite> FlowerSprites { get; } =
        [Art.Rewards.Flower1, Art.Rewards.Flower2, Art.Rewards.Flower3, Art.Rewards.Flower4, Art.Rewards.Flower5];

    /// <summary>The levels finished since the flower was planted.</summary>
    public static int PlayedLevels
    {
        get
        {
            Data.GetIsFinishedFlower(out var levels);
            return levels;
        }
    }

    /// <summary>The stage that the next level will count for.</summary>
    public static FlowerStage Current => After(PlayedLevels);

    /// <summary>The next level ends the stage and wins its gift.</summary>
    public bool isGetGift => Done + 1 == Length;

    public string ProgressText => $"{Done}/{Length}";

    /// <summary>A stage that those levels have just filled gives way to the next; the last one stays.</summary>
    public static FlowerStage After(int levels)
    {
        var lengths = Data.GetRewardFlowerLevelNumber(out _);
        var index = 0;
        while (index < lengths.Length - 1 && levels >= lengths[index])
            levels -= lengths[index++];
        return new(index, levels, lengths[index]);
    }
}
