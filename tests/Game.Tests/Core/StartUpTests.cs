/*
 * Starts the game from its loading scene and checks where it leads, with and without a network.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_launch_opens_a_level_when_the_bar_is_full_and_later_ones_the_home_screen()
    {
        using var player = new Player();
        // WaitUntil returns the seconds it took, so this also checks how long the bar needs to
        // fill.
        Assert.Equal(2.5f, player.WaitUntil(() => player.Runtime.SceneName == SceneNames.Game), 0.05f);

        player.Restart();
        // Waits for any scene after loading, so a wrong one fails the comparison below.
        player.WaitUntil(() => player.Runtime.SceneName != SceneNames.Load);
        Assert.Equal(SceneNames.Home, player.Runtime.SceneName);
    }

    [Fact]
    public void Without_a_network_start_up_waits_behind_the_dialog_until_a_retry_finds_one()
    {
        using var player = new Player(new Machine { IsOnline = false });
        var retry = player.WaitFor<NetworkPanel>().RetryButton;
        player.Click(retry);
        // Far longer than the 2.5 seconds of loading, so a start-up still running behind the
        // dialog would show.
        player.Wait(10);
        Assert.IsType<NetworkPanel>(player.TopPanel);

        player.Platform.IsOnline = true;
        player.Click(retry);
        // The full 2.5 seconds count from the successful retry; waiting offline earns no progress.
        Assert.Equal(2.5f, player.WaitUntil(() => player.Runtime.SceneName == SceneNames.Game), 0.05f);
    }
}
