/*
 * Plays a fresh save from the first launch through thirteen levels, keeping its own tally of
 * words, extra words and combos to compare with the stored totals. It then leaves level 14 half
 * played, restarts the game and checks that the board and stocks come back the same. Snapshot
 * turns that state into strings for the comparison.
 */
namespace LetterMeadow.Game.Tests.Level;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_is_taught_plays_thirteen_levels_and_finds_everything_as_it_was_left()
    {
        using var player = new Player();
        player.WaitForBoard();
        Assert.True(player.Level.isGuide);

        int words = 0, extraWords = 0, longestCombo = 0;
        for (int level = 1; level <= 13; level++)
        {
            player.WaitForBoard();
            if (level is 9 or 13)
                player.UseProp(level == 9 ? "OnRefredhButtonClick" : "OnMagicButtonClick");
            // An extra word has to be sought before SolveLevel uses up the board; below level 5
            // the search is skipped.
            extraWords += level >= 5 && FindExtraWord(player) ? 1 : 0;
            player.SolveLevel();
            // Both figures are read before GoToNextLevel, which replaces the level they belong to.
            words += player.Level.LevelData.FinalWords.Count;
            longestCombo = Math.Max(longestCombo, player.Level.ComboIndex);
            player.GoToNextLevel();
        }

        Assert.Equal((14, words), (Data.GetCurrentLevel(), Data.GetBrillianceCount()));
        Assert.Equal(3, player.Platform.Events.Count(logged => logged.Fields.GetValueOrDefault("reason") == "settlement:levelnum5"));
        Assert.Equal((1, 1), (Data.GetDropCount(DropKind.Refresh), Data.GetDropCount(DropKind.Magic)));
        // These are lower bounds, since a level may offer no extra word; the message gives the
        // real figures on failure.
        Assert.True(extraWords >= 2 && longestCombo >= 2, $"{extraWords} extra words, a combo of {longestCombo}");

        player.Click("OnGiftButtonClick");
        player.Click("OnNoVideoButtonClick");
        // Two found words and a revealed letter give the restart something to lose.
        player.FindNextWord();
        player.FindNextWord();
        player.UseProp("OnMagicButtonClick");
        player.WaitForBoard();
        var left = Snapshot(player);

        player.Restart();
        player.WaitForHome();
        player.PassPanelsUntil(() => player.CanPress("OnStartButtonClick"), "Play");
        player.Click("OnStartButtonClick");
        player.WaitForBoard();
        Assert.Equal(left, Snapshot(player));
    }

    private static bool FindExtraWord(Player player)
    {
        player.WaitForBoard();
        if (player.ExtraWordsOnBoard().FirstOrDefault() is not { } word)
            return false;
        player.Spell(word);
        player.Wait(2);
        // A spelled word counts only if it reached the stored list, which is read after two
        // seconds.
        return Data.ExtraWordList.Contains(word);
    }

    /// <summary>
    /// Colour is recorded for finished tiles only, so a difference on an unfound tile does not
    /// matter. Sorting the tiles makes their order in the grid list irrelevant.
    /// </summary>
    private static string[] Snapshot(Player player) =>
    [
        $"{Data.GetCurrentLevel()} {Data.GetBrillianceCount()} {Data.GetExtraCount()} {player.Level.ComboIndex}",
        .. Enum.GetValues<DropKind>().Select(kind => $"{kind} {Data.GetDropCount(kind)}"),
        .. player.Board.GridLetters.Where(tile => !tile.isNull)
            .Select(tile => $"{tile.LetterPos} {tile.Letter} {tile.isMagic} {(tile.isFinish ? tile.LetterImage.Color : null)}").Order(),
    ];
}
