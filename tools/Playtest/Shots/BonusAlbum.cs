/*
 * Photographs a bonus level twice, once won and once run out of time. Each run has its own player
 * on a new machine, so nothing of the first reaches the second.
 */
namespace LetterMeadow.Playtest;

internal sealed class BonusAlbum : Album
{
    protected override void Take()
    {
        Won();
        Lost();
    }

    private void Won()
    {
        using var player = Player.AtBonusOffer(machine: NewMachine());
        ShootAfter(player, 0.8f, "offer");
        player.AcceptBonusOffer();
        player.FindAllWordsBut(2);
        ShootAfter(player, 3, "running");
        var clock = player.WaitForClockLetter();
        ShootAfter(player, 1.05f, "clock");
        player.FindWord(clock.ThisInfo!.Word);
        ShootAfter(player, 1, "time-added");
        player.SolveLevel();
        // With no settling time the waits below count from the frame on which the panel shows.
        // They add up: the pictures come 0.45, 3.05, 7.35 and 12.35 s later, so changing one wait
        // moves all that follow.
        player.WaitFor<RewardLevelFinishPanel>(settle: 0);
        ShootAfter(player, 0.45f, "title");
        ShootAfter(player, 2.6f, "no-props");
        ShootAfter(player, 4.3f, "time-line");
        ShootAfter(player, 5, "won");
    }

    private void Lost()
    {
        using var player = Player.AtBonusOffer(machine: NewMachine());
        player.AcceptBonusOffer();
        player.WaitForBoard();
        player.Click("OnReturnButtonClick");
        ShootAfter(player, 1, "pause");
        player.Click("OnReumeButtonClick");
        // No word is found in this run, so the level ends by its clock.
        player.WaitForSecondsLeft(0);
        ShootAfter(player, 4.5f, "lost");
    }

    private void ShootAfter(Player player, float seconds, string name)
    {
        player.Wait(seconds);
        Shoot(player, name);
    }
}
