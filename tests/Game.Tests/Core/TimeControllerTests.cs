/*
 * Tests how TimeController writes the time left and how its countdown ends, with a simulated
 * player supplying the time.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class TimeControllerTests
{
    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Without days the hours run past 24, as in
    /// 72:00:00. With days the clock form lasts until 86399; 90061 is a day plus 3661 seconds, and
    /// the odd minute and second are dropped.
    /// </summary>
    [Theory]
    [InlineData(59, false, "00:59")]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(259200, false, "72:00:00")]
    [InlineData(86399, true, "23:59:59")]
    [InlineData(90061, true, "1DAY1H")]
    [InlineData(432000, true, "5DAY0H")]
    public void The_time_is_written_as_a_clock_or_as_days_and_hours(int seconds, bool inDays, string expected)
    {
        using var player = new Player();
        var timer = new TimeController(new Label());
        timer.InitTimerStart(seconds, null, null, inDays, "Left: ");
        Assert.Equal("Left: " + expected, timer.TimeText.Text);
    }

    [Fact]
    public void A_countdown_ends_once_and_can_be_started_again_from_its_own_end()
    {
        using var player = Player.AtHome(3);
        var timer = player.Runtime.Keep(new TimeController(new Label()));
        var ends = 0;
        // The end callback restarts the same timer, so the timer must not clear its new state
        // after calling back.
        timer.InitTimerStart(1, null, () => timer.InitTimerStart(3, null, () => ends++));

        // One second ends the first run and 1.5 of the next 3 seconds pass, leaving 1.5, which is
        // shown rounded up as 00:02.
        player.Wait(2.5f);
        Assert.Equal(("00:02", 0), (timer.TimeText.Text, ends));
        player.Wait(5);
        Assert.Equal(("00:00", 1), (timer.TimeText.Text, ends));
    }
}
