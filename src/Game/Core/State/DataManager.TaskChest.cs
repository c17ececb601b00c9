using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    public int GetTaskStarCount() => Chest.Stars.Value;

    /// <summary>Adds stars to the chest. What is left over from a filled level counts towards the next.</summary>
    public void AddTaskStarCount(int add, out bool isAddLevel)
    {
        int level = GetTaskGiftLevel(out var filling, out bool isFull);
        int stars = Chest.Stars.Value + add;
        isAddLevel = !isFull && stars >= filling.ConditionStar;
        if (!isAddLevel)
        {
            Chest.Stars.Value = Math.Min(stars, filling.ConditionStar);
            return;
        }

        Chest.Level.Value = level + 1;
        GetTaskGiftLevel(out var next, out isFull);
        Chest.ReachedCoins.Value = Chest.NextCoins.Value;
        Chest.NextCoins.Value = DrawCoins(next.CoinRange);
        Chest.Stars.Value = isFull ? filling.ConditionStar : stars - filling.ConditionStar;
        if (next.Level > 2 && ExtraTask is null)
            DrawExtraTask();
    }

    /// <summary>The chest level reached today. <paramref name="showGiftLevel"/> is the one being filled, or the last.</summary>
    public int GetTaskGiftLevel(out TaskGift showGiftLevel, out bool isFull)
    {
        int level = Math.Min(Chest.Level.Value, GameTasks.taskGifts.Count);
        isFull = level >= GameTasks.taskGifts.Count;
        showGiftLevel = GetLevelGiftInfo(isFull ? GameTasks.taskGifts.Count : level + 1);
        return level;
    }

    /// <param name="level">A chest level of the table, from 1.</param>
    public TaskGift GetLevelGiftInfo(int level) => GameTasks.taskGifts.First(gift => gift.Level == level);

    /// <summary>The coins of the chest level being filled.</summary>
    public int GetTaskCurrentGiftCoinNum() => Chest.NextCoins.Value;

    /// <summary>The coins of the chest level last reached, until it is opened.</summary>
    public int GetTaskRewardGiftCoinNum() => Chest.ReachedCoins.Value;

    public void CleanTaskRewardGiftCoinNum() => Chest.ReachedCoins.Value = 0;

    /// <summary>Whether the chest of the stored task day, which is yesterday's until a new day is started, was collected.</summary>
    public bool GetYesterdayIsRewardTaskGift() => Chest.Collected.Value;

    public void SetTodayTaskGiftRewarded() => Chest.Collected.Value = true;

    private void ResetChest()
    {
        Chest.Stars.Value = 0;
        Chest.Level.Value = 0;
        Chest.Collected.Value = false;
        Chest.NextCoins.Value = DrawCoins(GameTasks.taskGifts[0].CoinRange);
    }
}
