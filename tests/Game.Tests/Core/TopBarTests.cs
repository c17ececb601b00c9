/*
 * Tests the top bar's task ring, its finished-task tip and its coin flights. The ring is checked
 * as plain arithmetic; the others run in a simulated home scene, where the timing of each step is
 * part of what is tested.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class TopBarTests
{
    /// <summary>
    /// The fill is the count divided by the first target above it: 1 of 2 is 0.5, and 2 already
    /// counts towards 5, giving 0.4. From the last target on it stays at 1, and only an exact hit
    /// is on target.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, false)]
    [InlineData(2, 0.4f, true)]
    [InlineData(6, 0.6f, false)]
    [InlineData(10, 1f, true)]
    [InlineData(11, 1f, false)]
    public void The_ring_shows_the_share_of_the_next_target(int count, float fill, bool isOnTarget)
    {
        var progress = new TaskProgress(count, [2, 5, 10]);
        Assert.Equal((fill, isOnTarget), (progress.Fill, progress.IsOnTarget));
    }

    [Fact]
    public void Reaching_a_task_target_shows_the_tip_and_then_the_badge_alone()
    {
        using var player = Player.AtHome(5);
        player.Wait(2);
        // The target is read once, before counting starts, so progress made inside the loop cannot
        // move the goal.
        for (var left = TaskProgress.Current().Targets[0]; left > 0; left--)
            Data.AddTaskCount(TaskKind.FinishLevel);

        player.Wait(1);
        Assert.Contains(Texts.Task_FinishedTask, player.Reads(HeadManager.instance));
        player.Wait(1.5f);
        // The exact list proves that the tip is gone: only the 200 coins and the badge's 1 may
        // remain.
        Assert.Equal(["200", "1"], player.Reads(HeadManager.instance));
    }

    /// <summary>
    /// Without the argument the last coin lands after 0.8 seconds; an extra time of 0.5 gives 2.05.
    /// The null row omits the argument, so that the method's own default is tested.
    /// </summary>
    [Theory]
    [InlineData(null, 0.8f)]
    [InlineData(0.5f, 0.75f + 1.3f)]
    public void A_coin_flight_reports_its_last_coin_and_then_removes_itself(float? extraTime, float seconds)
    {
        using var player = Player.AtHome(5);
        var head = HeadManager.instance!;
        var flight = extraTime is { } time ? head.ShowCoinFlyEffect(default, null, time) : head.ShowCoinFlyEffect(default);

        Assert.Equal(seconds, player.WaitUntil(() => flight.IsCompleted), 0.02f);
        // Completion comes before removal, so a short wait is allowed before the stage is searched
        // for leftover coins.
        player.Wait(0.1f);
        Assert.Empty(Stage.Current.Descendants().OfType<CoinFlyObject>());
    }
}
