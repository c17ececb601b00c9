/*
 * Exercises the daily task chain, the extra task and the star chest that unlocks it. The
 * constructor puts the first task on the board, and from there RefreshCurrentTaskInfo with
 * isNextTask moves the chain along, while AddTaskCount and the coin methods feed the counters.
 * Counters live in the preferences, so some tests write task ids and counts there to skip the
 * steps that lead to them.
 */
namespace LetterMeadow.Game.Tests.Core;

public class TaskRulesTests : RulesTest
{
    public TaskRulesTests() => Data.RefreshCurrentTaskInfo(out _, isNextTask: false);

    private int Count => Current().Count;

    [Fact]
    public void Each_step_of_the_chain_starts_from_nothing_and_the_last_task_stays()
    {
        // These coins arrive before the coin task is on the board, so they must not show in its
        // count later.
        Data.AddCoinCount(500);
        Data.SetCurrentTaskIsRewared(1);
        AdvanceTo(TaskKind.ColletCoins);
        Assert.Equal(0, Count);

        Data.AddCoinCount(2);
        // There is no task after 106, so asking for the next returns it again with its count kept.
        // Two coins reach the tiers 1 and 2 of 1, 2, 3, hence two waiting rewards.
        Assert.Equal(106, Data.RefreshCurrentTaskInfo(out bool isFull, isNextTask: true).TaskId);
        Assert.Equal((true, 2, 2), (isFull, Count, Data.GetCurrentTaskNoRewardCount()));
    }

    [Fact]
    public void Listeners_hear_of_everything_but_coins_received()
    {
        int heard = 0;
        Data.TaskCounted += () => heard++;

        Data.AddCoinCount(5);
        Assert.Equal(0, heard);
        Data.MinusCoinCount(5);
        Data.AddTaskCount(TaskKind.ContainLetter, "PEAR");
        // Two calls, two notices: the spending and the word are both announced although neither
        // belongs to the task on the board.
        Assert.Equal(2, heard);
    }

    [Theory]
    [InlineData(TaskKind.ContainLetter, "TEST", 1)]
    [InlineData(TaskKind.ContainLetter, "test", 1)]
    [InlineData(TaskKind.ContainLetter, "PEAR", 0)]
    [InlineData(TaskKind.BeginOrEndLetter, "SEAS", 1)]
    [InlineData(TaskKind.BeginOrEndLetter, "BUS", 1)]
    [InlineData(TaskKind.BeginOrEndLetter, "TEST", 0)]
    public void Letter_tasks_count_matching_words_only_while_they_are_on_the_board(TaskKind task, string word, int count)
    {
        Preferences.SetString("taskcontainletterkey", "S");
        Preferences.SetString("taskbeginendletterkey", "S");
        // The task is not on the board yet, so this first call must count nothing; a matching word
        // therefore ends at 1 and not 2. SEAS fits at both ends and still counts once.
        Data.AddTaskCount(task, word);
        Preferences.SetInt(task == TaskKind.ContainLetter ? "currenttaskid" : "currentextrataskid", (int)task);
        Data.AddTaskCount(task, word);

        Assert.Equal(count, Preferences.GetInt(Data.GetTaskKey(task)));
    }

    [Fact]
    public void A_letter_task_starts_over_in_another_language()
    {
        AdvanceTo(TaskKind.ContainLetter);
        Data.AddTaskCount(TaskKind.ContainLetter, "SUN");
        Data.AddTaskCount(TaskKind.ContainLetter, "SEA");
        Assert.Equal((2, "S"), Current());

        SwitchTo(CountryType.French);
        Data.AddTaskCount(TaskKind.ContainLetter, "ÉTÉ");
        // The count of 2 for the letter S is dropped, and ÉTÉ counts once although it holds the
        // new letter twice.
        Assert.Equal((1, "É"), Current());
    }

    [Fact]
    public void Stars_raise_the_chest_whose_second_level_brings_an_extra_task()
    {
        (bool Rose, int Level, int Stars, int Coins, bool HasExtraTask) Add(int stars)
        {
            Data.AddTaskStarCount(stars, out bool rose);
            bool hasExtra = Data.GetExtraTaskInfo(out _, out _, out _) is not null;
            return (rose, Data.GetTaskGiftLevel(out _, out _), Data.GetTaskStarCount(), Data.GetTaskRewardGiftCoinNum(), hasExtra);
        }

        Assert.Equal((false, 0, 8, 0, false), Add(8));
        // A chest takes 10 stars and the rest carries over: 8 + 5 = 13 gives level 1 with 3 left,
        // and 3 + 7 gives level 2 with none.
        Assert.Equal((true, 1, 3, 100, false), Add(5));
        Assert.Equal((true, 2, 0, 200, true), Add(7));
        // At the top level the stars stand at a full 10 instead of the 4 left over, and further
        // stars change nothing.
        Assert.Equal((true, 3, 10, 300, true), Add(14));
        Assert.Equal((false, 3, 10, 300, true), Add(5));

        Data.CleanTaskRewardGiftCoinNum();
        // Once the reward is cleared, a refresh without a next task starts the chest over and
        // takes the extra task away.
        Data.RefreshCurrentTaskInfo(out _, isNextTask: false);
        Assert.Equal((false, 0, 0, 0, false), Add(0));
        Assert.Equal(100, Data.GetTaskCurrentGiftCoinNum());
    }

    [Theory]
    [InlineData(299, 3)]
    [InlineData(300, 1)]
    public void Waiting_rewards_are_the_tiers_reached_in_the_levels_band_less_those_collected(int level, int waiting)
    {
        SetLevel(level);
        Preferences.SetInt("101finishlevelcount", 3);
        Preferences.SetInt("currentextrataskid", (int)TaskKind.SpendCoins);
        Data.MinusCoinCount(50);
        Data.SetCurrentTaskIsRewared(1);
        // At level 299 a count of 3 reaches three tiers, less the one collected, plus one for the
        // extra task: 3. At level 300 it reaches one tier, which is collected, so the extra task's
        // reward is left.
        Assert.Equal(waiting, Data.GetCurrentTaskNoRewardCount());

        Data.SetExtraTaskIsRewared();
        Assert.Equal(waiting - 1, Data.GetCurrentTaskNoRewardCount());
    }

    private (int Count, string Letter) Current()
    {
        Data.GetCurrentTaskInfo(out int count, out _, out _, out _, out string letter);
        return (count, letter);
    }

    /// <summary>
    /// Counts its steps from FinishLevel, so it is right only while the chain stands at its first
    /// task, as it does after the constructor.
    /// </summary>
    private void AdvanceTo(TaskKind task)
    {
        for (var step = TaskKind.FinishLevel; step < task; step++)
            Data.RefreshCurrentTaskInfo(out _, isNextTask: true);
    }
}
