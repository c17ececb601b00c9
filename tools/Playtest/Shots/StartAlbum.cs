/*
 * Starts the game offline to picture the network panel, then goes online and retries, so that the
 * loading screen can be pictured too.
 */
namespace LetterMeadow.Playtest;

internal sealed class StartAlbum : Album
{
    protected override void Take()
    {
        var machine = NewMachine();
        machine.IsOnline = false;
        using var player = new Player(machine);
        player.WaitFor<NetworkPanel>();
        Shoot(player, "no-network");

        player.Platform.IsOnline = true;
        player.Click("OnRetryButtonClick");
        player.Wait(1);
        Shoot(player, "loading");
    }
}
