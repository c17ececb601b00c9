/*
 * Pictures a level in play: the tutorials, the board with its combos and traces, the props, the
 * marks on letters and the dialogs. Each scene opens a chosen level on a new machine, with a
 * callback that prepares the save where the scene needs it. WaitForBoard stands between actions so
 * that the next one meets a board that is ready, while the short waits after it catch an animation
 * partway. The level numbers matter, since they decide which lesson, chapter or mark appears.
 */
namespace LetterMeadow.Playtest;

internal sealed class LevelAlbum : Album
{
    protected override void Take()
    {
        Tutorial();
        Play();
        Props();
        Marks();
        Dialogs();
    }

    private void Tutorial()
    {
        // The first lesson is played through by one player: its trace, then two words, then the
        // closing of the step. The lessons after it need no play and get a new player each.
        using (var first = AtLesson(1))
        {
            Shoot(first, "tutorial-trace");
            first.FindNextWord();
            first.FindNextWord();
            first.Wait(2);
            Shoot(first, "tutorial-well-done");
            first.CloseTutorialStep();
            Shoot(first, "first");
        }

        foreach (var (level, name) in new[] { (2, "title"), (4, "bend"), (9, "shuffle"), (13, "reveal"), (41, "show-word") })
        {
            using var player = AtLesson(level);
            Shoot(player, $"tutorial-{name}");
        }
    }

    /// <summary>
    /// Forgets the lessons in the save, so that the one for this level is shown again, and returns
    /// once the board is ready and 0.9 s have passed. The caller disposes the player.
    /// </summary>
    private Player AtLesson(int level)
    {
        var player = Player.AtLevel(level, Saves.ForgetLessons, NewMachine());
        player.WaitForBoard();
        player.Wait(0.9f);
        return player;
    }

    private void Play()
    {
        // Level 133 is marked as not having changed its skin yet, which brings up the new chapter.
        // The title is then pictured about 3 s after the start.
        using var player = Player.AtLevel(133, () => StateKeys.Progress.SkinChanged(133).Value = false, NewMachine());
        player.Wait(1.3f);
        Shoot(player, "new-chapter");
        player.Wait(1.7f);
        Shoot(player, "title");
        // Four words in a row, with no miss between them, build up the combo for the picture.
        for (int i = 0; i < 4; i++)
            player.FindNextWord();
        player.Wait(0.9f);
        Shoot(player, "combo");
        player.Wait(2);
        // Traces all tiles of an open word but the last and keeps hold, so a word of five letters
        // shows a path of four. Letting go would end the trace before the picture.
        player.Trace(player.Board.TilesOf(player.Board.OpenWords.First().Word).SkipLast(1), release: false);
        player.Wait(0.3f);
        Shoot(player, "tracing");
    }

    private void Props()
    {
        using var player = Player.AtLevel(47, () => Data.AddCoinCount(600), NewMachine());
        player.FindNextWord();
        player.Click("OnMagicButtonClick");
        player.WaitForBoard();
        // The first reveal is left to finish, and this second one is pictured 0.25 s in, with the
        // result of the first already on the board.
        player.Click("OnMagicButtonClick");
        player.Wait(0.25f);
        Shoot(player, "reveal");
        player.WaitForBoard();
        player.Click("OnBrushButtonClick");
        player.Wait(0.45f);
        Shoot(player, "show-word");
        player.WaitForBoard();
        player.Click("OnRefredhButtonClick");
        player.Wait(0.5f);
        Shoot(player, "shuffle");
        player.WaitForBoard();
        Shoot(player, "shuffled");
    }

    private void Marks()
    {
        using (var coins = Player.AtLevel(30, machine: NewMachine()))
        {
            coins.WaitForBoard();
            coins.Wait(0.75f);
            Shoot(coins, "paper-plane");
            coins.Wait(3);
            Shoot(coins, "coins");
        }

        using var player = Player.AtLevel(36, Saves.RunRaceAndComboMaster, NewMachine());
        player.WaitForBoard();
        player.Wait(1);
        // Takes a word that holds a coin letter, so level 36 must have at least one or the index
        // throws.
        player.FindWord(player.Level.LevelData.CoinLetters[0].Word);
        player.Wait(0.52f);
        Shoot(player, "counters");
    }

    private void Dialogs()
    {
        using var player = Player.AtLevel(141, Arrange, NewMachine());
        player.WaitForBoard();
        player.Click("OnExtraButtonClick");
        player.WaitFor<ExtraWordPanel>();
        Shoot(player, "extra-words-none");
        player.Click("OnCloseButtonClick");

        // Whether the board spells an extra word depends on the level; without one this picture is
        // left out and the scene goes on.
        if (player.ExtraWordsOnBoard().FirstOrDefault() is { } extra)
        {
            player.Trace(player.PathOf(extra)!);
            player.Wait(2);
            Shoot(player, "tutorial-extra-word");
        }

        // Takes the words at indexes 7, 407, 807 and so on, 14 at most, the last at 5207. The wide
        // steps spread the sample over the list, and a shorter list gives fewer words.
        foreach (string word in Data.CurrentExtraInfo.ExtraWords.Where((_, i) => i % 400 == 7).Take(14))
            Data.AddExtraWord(word);
        player.Click("OnExtraButtonClick");
        player.WaitFor<ExtraWordPanel>();
        Shoot(player, "extra-words");
        player.Click("OnCloseButtonClick");

        player.Click("OnBrushButtonClick");
        player.WaitFor<NoDropPanel>();
        Shoot(player, "out-of-props");
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        player.Wait(0.5f);
        Shoot(player, "out-of-props-collect");

        // Takes away the whole balance of coins and brushes, so that the click on the brush later
        // opens the NoDropPanel instead of using one.
        static void Arrange()
        {
            Saves.ForgetLessons();
            Data.MinusCoinCount(Data.GetCoinCount());
            Data.MinusDropCount(DropKind.Brush, Data.GetDropCount(DropKind.Brush));
        }
    }
}
