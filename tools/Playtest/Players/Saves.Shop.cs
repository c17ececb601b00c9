using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Playtest;

// Offers, the coin pig and the daily tasks.
public static partial class Saves
{
    /// <summary>From level 15, the next level entry makes the double-coin offer.</summary>
    public static void MakeCoinOfferDue() => CoinOffer.Started.Value = CoinOffer.Bought(0).Value = false;

    /// <summary>From level 45, the no-ads offer is made the next time its rule is asked.</summary>
    public static void MakeAdsOfferDue()
    {
        AdsOffer.Bought(0).Value = false;
        Data.SetCurrentLevelWatchInterstitial(isClean: false);
    }

    /// <summary>Above level 20, the next level entry presents the pig.</summary>
    public static void MakeCoinPigDue() => CoinPig.Unlocked.Value = false;

    /// <summary>Counts enough for every tier of the task on the board, and for the extra task.</summary>
    public static void ReachTaskTargets()
    {
        var current = Data.GetCurrentTaskInfo(out _, out _, out _, out _, out _);
        foreach (var task in (TaskInfo?[])[current, Data.GetExtraTaskInfo(out _, out _, out _)])
        {
            if (task is not null)
                Tasks.Counter((TaskKind)task.TaskId)!.Value = Data.GetTaskTargets(task)[^1];
        }
    }

    /// <summary>Fills the task chest up to and including this level.</summary>
    public static void FillTaskChest(int level)
    {
        while (Data.GetTaskGiftLevel(out var filling, out _) < level)
            Data.AddTaskStarCount(filling.ConditionStar, out _);
    }
}
