/*
 * Photographs the daily levels: the invitation and tutorial, a level in play, and a month's stars
 * on their way into the photo album. Each method plays its own player on a new machine, so the
 * methods don't depend on one another's progress. Inside a method the order matters, since each
 * picture starts from where the last click or wait left the game.
 */
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Playtest;

internal sealed class DailyAlbum : Album
{
    protected override void Take()
    {
        FirstDay();
        Reminder();
        Play();
        Calendar();
    }

    private void FirstDay()
    {
        // AtLevel silences all notices before it runs the arrangement, so this brings back the
        // invitation alone.
        using var player = Player.AtLevel(29, Saves.MakeDailyInvitationDue, NewMachine());
        player.WaitFor<DailyUnlockPanel>(settle: 1.2f);
        Shoot(player, "invitation");
        player.Click("OnGOButtonClick");
        foreach (string step in (string[])["trace", "cards", "butterflies"])
        {
            // CatchButterflies ends each round, and the next picture has to wait for the guide to
            // show again.
            player.WaitUntil(() => player.Level.GuidePart.IsShown);
            player.Wait(0.7f);
            Shoot(player, $"tutorial-{step}");
            player.CatchButterflies();
        }

        player.WinDailyLevel();
        player.WaitForStars();
        player.Wait(0.6f);
        Shoot(player, "tutorial-photo");
    }

    private void Reminder()
    {
        using var player = Player.AtDailyLevel(4, machine: NewMachine());
        // The range takes the words at indexes 1, 2 and 3 and leaves the first one unfound.
        foreach (var entry in player.Level.LevelData.WordsInfo[1..4])
        {
            player.FindWord(entry.Word);
            player.Wait(2);
        }

        Shoot(player, "tutorial-reminder");
    }

    private void Play()
    {
        using var player = Player.AtDailyLevel(4, stars: 9, machine: NewMachine());
        player.CatchButterflies();
        player.CatchButterflies();
        player.CatchButterflies();
        player.Wait(0.25f);
        Shoot(player, "catch");
        player.Wait(2.5f);
        // The trace stops one tile short and keeps the pointer down, so the picture shows a word
        // half drawn. The Release below must come before the next drag or click.
        player.Trace(player.Board.TilesOf(player.Level.LevelData.ButterflyWord!).SkipLast(1), release: false);
        player.Wait(0.3f);
        Shoot(player, "level");
        player.Release();
        player.Drag([new(-100, 320), new(100, 320)]);
        player.Click("OnBrushButtonClick");
        player.Wait(1.5f);
        Shoot(player, "filled-gap");
        player.Click("OnReturnButtonClick");
        player.Wait(1.5f);
        Shoot(player, "calendar");
    }

    private void Calendar()
    {
        using var player = Player.AtDailyLevel(7, stars: 31, FillEarlierMonths, NewMachine());
        player.WinDailyLevel();
        // The three waits add up to 2.2, 4.6 and 6.2 s after the win, each meant for another stage
        // of the same animation. Changing one shifts the later pictures too.
        player.Wait(2.2f);
        Shoot(player, "stars");
        player.Wait(2.4f);
        Shoot(player, "piece-complete");
        player.Wait(1.6f);
        Shoot(player, "piece-to-album");
        player.WaitForStars();
        player.Click("OnPhotoButtonClick");
        Shoot(player, "album");
        player.Click("OnChildPhotoButtonClick");
        player.WaitFor<DailySharePanel>(settle: 1);
        Shoot(player, "share");
        player.Click("OnShareCloseButtonClick");
        player.Click("OnHideButtonClick");
        // A click on a point presses at once, without the wait for a still, pressable node that a
        // click by name has.
        player.Click(new Vector2(0, 290));
        player.Wait(0.3f);
        Shoot(player, "album-years");
        player.Runtime.LoadScene(SceneNames.Game);
        player.Step();
        player.Click("OnDaliyButtonClick");
        player.WaitFor<DailyNOPanel>();
        Shoot(player, "played");

        static void FillEarlierMonths()
        {
            // The last month gets 51 stars, the one before it 20 and the one seven months back 51;
            // nothing is added to those between.
            foreach (var (monthsAgo, stars) in new[] { (1, 51), (2, 20), (7, 51) })
                new MonthlyPhoto(MonthlyPhoto.Current.Kind - monthsAgo).AddStars(stars);
        }
    }
}
