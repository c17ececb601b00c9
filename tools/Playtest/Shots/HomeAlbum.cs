namespace LetterMeadow.Playtest;

internal sealed class HomeAlbum : Album
{
    protected override void Take()
    {
        using var player = Player.AtHome(48, () => Data.AddBrillianceCount(204), NewMachine());
        player.Wait(3);
        Shoot(player, "screen");
    }
}
