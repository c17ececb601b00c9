/*
 * Pictures the daily tasks in two scenes. TakeBoard collects rewards and then fills the chest in
 * the running game, while TakeChest starts with a chest left from the day before. Both work on the
 * save through Saves and Data, and the panel is closed and opened again where it has to show a
 * changed save.
 */
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Playtest;

internal sealed class TasksAlbum : Album
{
    protected override void Take()
    {
        TakeBoard();
        TakeChest();
    }

    private void TakeBoard()
    {
        using var player = Player.AtHome(12, FinishThreeLevels, NewMachine());
        player.WaitForHome();
        player.Click("OnDailyTaskButtonClick");
        player.WaitFor<DailyTaskPanel>(1);
        Shoot(player, "board");
        player.Click("OnRewardButtonClick");
        player.Wait(0.3f);
        Shoot(player, "collecting");
        player.Wait(1);
        player.Click("OnRewardButtonClick");
        player.Wait(1.4f);
        Shoot(player, "chest-rising");
        player.Wait(2);
        player.Click("OnCloseButtonClick");

        Saves.FillTaskChest(5);
        // The loop variable just counts: the task is moved on once for each kind from FinishLevel
        // up to, but not including, ContainLetter.
        for (var task = TaskKind.FinishLevel; task < TaskKind.ContainLetter; task++)
            Data.RefreshCurrentTaskInfo(out _, isNextTask: true);
        player.Click("OnDailyTaskButtonClick");
        player.Wait(1);
        Shoot(player, "chest-full");
        player.Click("OnGiftButtonClick");
        Shoot(player, "chest-contents");

        static void FinishThreeLevels()
        {
            for (var level = 0; level < 3; level++)
                Data.AddTaskCount(TaskKind.FinishLevel);
        }
    }

    private void TakeChest()
    {
        var machine = NewMachine();
        // The chest is filled first and the clock then moved on by a day, so the game starts with
        // a chest from yesterday. The callback must change the same machine that the player gets.
        using var player = Player.AtHome(12, () => { Saves.FillTaskChest(3); machine.Clock.Now += TimeSpan.FromDays(1); }, machine);
        player.WaitFor<TaskGiftPanel>();
        Shoot(player, "chest-waiting");
        player.Click("OnGiftButtonClick");
        player.Wait(0.8f);
        Shoot(player, "chest-opening");
        player.Wait(1.6f);
        Shoot(player, "chest-coins");
        player.Wait(2.3f);
        Shoot(player, "chest-prop");
    }
}
