/*
 * Tests the daily tasks: three tiers and an extra row on a board, whose stars fill a chest that
 * opens when full or when the day ends. Data holds the progress, the properties here read it live,
 * and the helpers open the board, open the chest or move to the next day. Rewards are stored
 * before their animations run, so the tests compare stored values with what is shown and press
 * buttons twice to catch double payment. The clock is set before a restart or just before midnight
 * to bring on a new day.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;
using LetterMeadow.Playtest;
using static LetterMeadow.Game.Core.Managers;

namespace LetterMeadow.Game.Tests.Home;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Read from the save on each use, so the same expression can be compared before and after a
    /// step; keeping its value would miss the change.
    /// </summary>
    private static TaskKind CurrentTask => (TaskKind)Data.GetCurrentTaskInfo(out _, out _, out _, out _, out _).TaskId;

    private static int ChestLevel => Data.GetTaskGiftLevel(out _, out _);

    private static int Shuffles => Data.GetDropCount(DropKind.Refresh);

    [Fact]
    public void A_days_tasks_fill_the_chest_which_opens_that_day_and_not_again()
    {
        using var player = Player.AtHome(10);
        player.WaitForHome();
        for (var task = TaskKind.FinishLevel; task <= TaskKind.ColletCoins; task++)
        {
            Assert.Equal(task, CurrentTask);
            Saves.ReachTaskTargets();
            // Takes the three tiers and leaves out the extra row, whose reward would add further
            // coins and stars to the sums below.
            foreach (var row in OpenBoard(player)[..3])
                player.Click(row.RewardButton);
            player.Wait(8);
            // After the last task the board is left open, because the chest it fills comes up over
            // it.
            if (task != TaskKind.ColletCoins)
                player.Click("OnCloseButtonClick");
        }

        // Six tasks pay 30 coins each on top of the starting 200. The chest's contents are already
        // counted here, although it has not been clicked yet.
        var coins = 200 + (6 * 30) + Data.GetTaskRewardGiftCoinNum();
        Assert.Equal((5, coins, 2), (ChestLevel, Data.GetCoinCount(), Shuffles));
        var stars = player.Platform.Events.Where(logged => logged.Name == "asset:add:4001").ToList();
        Assert.Equal(6 * 3, stars.Count);
        Assert.All(stars, logged => Assert.Equal(("4001", "0", "good:add"), (logged.Fields["assetId"], logged.Fields["remain"], logged.Fields["reason"])));
        player.Click("OnGiftButtonClick");
        // The second press tries to open the chest again; coins and shuffles must stay the same.
        player.Click("OnGiftButtonClick");
        player.WaitUntil(() => player.TopPanel is null);
        Assert.Equal((coins, 2), (HeadManager.instance!.ShownCoins, Shuffles));

        StartNextDay(player);
        Assert.False(player.IsShown<TaskGiftPanel>());
        Assert.Equal((TaskKind.FinishLevel, 0, coins), (CurrentTask, ChestLevel, Data.GetCoinCount()));
    }

    [Fact]
    public void The_last_tier_opens_the_chest_that_it_fills_even_if_the_extra_task_is_collected_right_after_it()
    {
        using var player = Player.AtHome(10);
        player.WaitForHome();
        Saves.FillTaskChest(4);
        Data.GetTaskGiftLevel(out var top, out _);
        // The three tiers give 1, 2 and 3 stars, so stopping 6 short makes the last tier the one
        // that fills the chest. The extra row is collected immediately after it and must not
        // prevent the opening.
        Data.AddTaskStarCount(top.ConditionStar - (1 + 2 + 3), out _);
        Saves.ReachTaskTargets();

        foreach (var row in OpenBoard(player))
            player.Click(row.RewardButton);
        player.Wait(8);

        Assert.True(player.IsShown<TaskGiftPanel>());
    }

    [Fact]
    public void Yesterdays_chest_opens_over_the_new_days_board()
    {
        using var player = Player.AtHome(16, () => Saves.FillTaskChest(2));
        // Worked out before the day changes, since the gift depends on the chest level and that is
        // back at 0 afterwards.
        var coins = 200 + Data.GetTaskRewardGiftCoinNum();
        StartNextDay(player);
        // The old chest has been paid at the change of day, before its panel is opened; opening it
        // must add nothing.
        Assert.Equal((0, coins, 1), (ChestLevel, Data.GetCoinCount(), Shuffles));

        OpenChest(player);
        Assert.Equal((coins, 1), (Data.GetCoinCount(), Shuffles));
        player.Click("OnCloseButtonClick");
        player.WaitFor<LoginPanel>();
    }

    /// <summary>
    /// The chest holds one shuffle for every two levels, rounded down: levels 0, 2 and 5 give 0, 1
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Midnight_starts_the_new_day_on_the_open_board(int chestLevel)
    {
        using var player = Player.AtLevel(10, () => Saves.FillTaskChest(chestLevel));
        player.WaitForBoard();
        // Moves on from the first task, so that finding FinishLevel after midnight proves a reset.
        Data.RefreshCurrentTaskInfo(out _, isNextTask: true);
        // Four seconds before midnight leaves time to open the board; the six seconds of waiting
        // then carry the clock past it.
        player.Machine.Clock.Now = player.Machine.Clock.Now.Date + new TimeSpan(23, 59, 56);
        OpenBoard(player);
        player.Wait(6);

        Assert.Equal((TaskKind.FinishLevel, 0, chestLevel / 2), (CurrentTask, ChestLevel, Shuffles));
        Assert.False(Data.DailyTaskButtonIsNewDay());
        if (chestLevel > 0)
            OpenChest(player);
        // The countdown to the next midnight has started again from nearly a full day.
        Assert.Contains(player.Reads(), text => text.StartsWith("23:59", StringComparison.Ordinal));
        player.Click("OnRewardButtonClick");
        player.FindNextWord();
    }

    [Fact]
    public void The_extra_task_joins_the_board_when_the_second_chest_is_reached()
    {
        using var player = Player.AtHome(10, () =>
        {
            Saves.FillTaskChest(1);
            // Leaves the chest one star short of its second level, which the first tier's single
            // star then supplies.
            Data.AddTaskStarCount(4, out _);
            Saves.ReachTaskTargets();
        });
        player.WaitForHome();
        var rows = OpenBoard(player);
        Assert.False(rows[3].IsShown);
        player.Click(rows[0].RewardButton);
        // The second press must not pay again: 200 plus 5 is 205.
        player.Click(rows[0].RewardButton);
        player.Wait(3);
        Assert.True(player.CanPress(rows[3].RewardButton));
        Assert.Equal(205, Data.GetCoinCount());

        player.Click("OnCloseButtonClick");
        Saves.ReachTaskTargets();
        player.Click(OpenBoard(player)[3].RewardButton);
        // The extra task pays 30 coins on top of the 205.
        Assert.Equal((235, 4), (Data.GetCoinCount(), Data.GetTaskStarCount()));
    }

    /// <summary>
    /// The rewards are collected and the board is left at once, by closing it or by quitting, so
    /// the move to the next task cannot depend on the star's flight ending.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_while_the_last_star_flies_still_moves_the_task_on(bool quitsGame)
    {
        using var player = Player.AtHome(10, Saves.ReachTaskTargets);
        player.WaitForHome();
        foreach (var row in OpenBoard(player)[..3])
            player.Click(row.RewardButton);
        if (quitsGame)
        {
            player.Restart();
            player.WaitForHome();
        }
        else
        {
            player.Click("OnCloseButtonClick");
        }

        var rows = OpenBoard(player);
        player.Wait(4);
        Assert.Equal(TaskKind.RightWord, CurrentTask);
        Assert.Contains("Find 5 words", player.Reads(rows[0]));
    }

    /// <summary>
    /// No target has been reached, so the row's button leads to play instead of paying. When the
    /// last level is already settled there is nothing to play, and the player stays at home with a
    /// tip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Go_leads_from_home_into_the_level_unless_the_last_one_is_settled(bool isSettled)
    {
        using var player = Player.AtHome(30, () =>
        {
            Saves.SkipTo(Data.GetLevelDataCount());
            if (isSettled)
                Data.RefreshLevelInfo(out _);
        });
        player.WaitForHome();
        player.Click(OpenBoard(player)[0].RewardButton);

        Assert.Equal(isSettled ? SceneNames.Home : SceneNames.Game, player.Runtime.SceneName);
        if (isSettled)
            player.WaitUntil(() => SceneBase.Instance!.Tip == Texts.Game_LastLevel);
    }

    /// <summary>Returns the three tiers and then the extra row.</summary>
    private static TaskCtrl[] OpenBoard(Player player)
    {
        player.Click("OnDailyTaskButtonClick");
        return [.. player.WaitFor<DailyTaskPanel>().Descendants().OfType<TaskCtrl>()];
    }

    private static void OpenChest(Player player)
    {
        player.WaitFor<TaskGiftPanel>();
        player.Click("OnGiftButtonClick");
        player.WaitUntil(() => !player.IsShown<TaskGiftPanel>());
        // The new day's board must lie underneath with a fresh 0/3, so this helper suits only a
        // day on which nothing has been done yet.
        Assert.Contains("0/3", player.Reads());
    }

    private static void StartNextDay(Player player)
    {
        // The date moves first, so that the restarted game finds a new day and opens the task
        // board without a click.
        player.Machine.Clock.Now += TimeSpan.FromDays(1);
        player.Restart();
        player.WaitFor<DailyTaskPanel>();
    }
}
