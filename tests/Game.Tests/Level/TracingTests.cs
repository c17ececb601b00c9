/*
 * Checks how dragging over tiles becomes a chain, a found word, an extra word or a mistake, and
 * what that does to combo, jar and saved board. All tests use the small level, whose overlapping
 * CAT and SCAT allow a word to be broken up. Spell and FindWord trace and release in one go, while
 * Trace with release: false holds the drag open so that a test can look at the chain or disturb
 * it.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class TracingTests
{
    [Fact]
    public void The_chain_shows_in_the_frame_of_the_move_and_a_found_word_is_saved_as_a_ribbon()
    {
        using var player = SmallLevel.Open();
        var dog = player.Board.TilesOf("DOG");
        // Kept because releasing a found word moves the level on to another colour, while the
        // saved ribbon must retain this one.
        var color = player.Level.CurrentColor;

        // The middle tile is left out of the path, yet the chain must still read DOG.
        player.Trace([dog[0], dog[2]], release: false);
        Assert.Contains("DOG", player.Reads());
        Assert.All(dog, tile => Assert.Equal(color, tile.LetterImage.Color));

        player.Release();
        Assert.NotEqual(color, player.Level.CurrentColor);
        player.Relaunch();

        dog = player.Board.TilesOf("DOG");
        // A ribbon's ends join on one side and its middle on both, which the relaunched board must
        // restore from the save.
        Assert.Equal([Art.Tiles.JoinRight, Art.Tiles.JoinLeftRight, Art.Tiles.JoinLeft], dog.Select(tile => tile.LetterImage.Sprite));
        Assert.All(dog, tile => Assert.Equal((true, color), (tile.isFinish, tile.LetterImage.Color)));
    }

    /// <summary>
    /// CAT comes before and DOG after the listed attempts, so X2 means the combo held and X1 that
    /// it started afresh. In the second row the first GOD is a valid extra word and the repeat
    /// breaks the combo. A lone letter or an already found CAT sounds wrong but breaks nothing.
    /// </summary>
    [Theory]
    [InlineData("SD", "COMBO X1", AudioEffect.LinkWrong)]
    [InlineData("GOD GOD", "COMBO X1", AudioEffect.ExtraRepeat)]
    [InlineData("S", "COMBO X2", AudioEffect.LinkWrong)]
    [InlineData("GOD", "COMBO X2", AudioEffect.LinkExtra)]
    [InlineData("CAT", "COMBO X2", AudioEffect.LinkWrong)]
    public void Only_a_wrong_word_or_a_repeated_extra_word_breaks_the_combo(string between, string banner, AudioEffect sound)
    {
        using var player = SmallLevel.Open();
        player.FindWord("CAT");

        foreach (string letters in between.Split(' '))
            player.Spell(letters);
        player.FindWord("DOG");

        Assert.Contains(banner, player.Reads());
        Assert.True(player.HasHeard(sound));
        Assert.Equal(["CAT", "DOG"], player.Level.LevelData.FinalWords);
    }

    [Fact]
    public void The_third_extra_word_fills_the_first_jar_and_pays()
    {
        using var player = SmallLevel.Open();

        player.Spell("GOD");
        player.Spell("COG");
        player.Wait(2);
        // Two of the three words the first jar needs.
        Assert.Equal(2 / 3f, player.Level.BottomPart.ExtraImage.FillAmount);
        player.Spell("TAG");
        // The coins are stored at once; the emptied jar and the shown total are checked after a
        // wait.
        Assert.Equal(SmallLevel.Coins + 25, Data.GetCoinCount());

        player.Wait(5);
        Assert.Equal((0, SmallLevel.Coins + 25), (player.Level.BottomPart.ExtraImage.FillAmount, player.Level.TopBar.ShownCoins));
        player.Click("OnExtraButtonClick");
        // Subset takes the larger set first, so the panel may hold other texts. The jar now reads
        // 0/4, as the next one needs four words.
        Assert.Subset(player.Reads(player.WaitFor<ExtraWordPanel>()).ToHashSet(), new HashSet<string> { "GOD", "COG", "TAG", "0/4" });
    }

    [Theory]
    [InlineData("SDOG")]
    [InlineData("GOD")]
    public void The_answer_to_one_chain_leaves_the_next_alone(string earlier)
    {
        using var player = SmallLevel.Open();
        var dog = player.Board.TilesOf("DOG");

        player.Spell(earlier);
        player.Trace(dog, release: false);
        // Both earlier chains run over the tiles of DOG, so two seconds give any late answer to
        // them time to wipe the new chain.
        player.Wait(2);

        Assert.Contains("DOG", player.Reads());
        Assert.All(dog, tile => Assert.Equal(player.Level.CurrentColor, tile.LetterImage.Color));
        player.Release();
        Assert.True(player.Level.LevelData.HasFound("DOG"));
    }

    [Fact]
    public void A_drag_that_a_panel_interrupts_is_dropped()
    {
        using var player = SmallLevel.Open();
        player.Trace(player.Board.TilesOf("DOG"), release: false);

        Panels.Open<ExtraWordPanel>().InitExtraWordPanel(null);
        // The release comes while the panel is open and must not complete DOG, although the whole
        // word had been traced.
        player.Release();
        player.Click("OnCloseButtonClick");

        Assert.Empty(player.Level.LevelData.FinalWords);
        Assert.DoesNotContain("DOG", player.Reads());
        Assert.All(player.Board.TilesOf("DOG"), tile => Assert.Equal(GameController.DefalutColor, tile.LetterImage.Color));
        player.FindWord("CAT");
    }

    [Fact]
    public void Neither_a_shuffle_nor_a_panel_opens_the_board_while_the_other_lasts()
    {
        using var player = SmallLevel.Open();
        player.UseProp("OnRefredhButtonClick");
        double shuffled = player.Time;
        Panels.Open<ExtraWordPanel>().InitExtraWordPanel(null);
        player.Click("OnCloseButtonClick");
        player.WaitForBoard();
        // Closing the panel during the shuffle must not free the board early: it opens 2.1 s after
        // the shuffle was clicked.
        Assert.Equal(2.1, player.Time - shuffled, tolerance: 0.05);

        player.UseProp("OnRefredhButtonClick");
        Panels.Bring<ExtraWordPanel>().InitExtraWordPanel(null);
        // Three seconds outlast the shuffle, so it is the open panel alone that still blocks the
        // trace.
        player.Wait(3);
        player.Trace(player.Board.TilesOf("DOG"));
        Assert.Empty(player.Level.LevelData.FinalWords);
    }

    [Fact]
    public void A_board_on_which_no_word_is_left_whole_shuffles_itself()
    {
        using var player = SmallLevel.Open();
        player.TraceCatOverScat();
        player.Wait(1);
        // SCAT is broken up, but DOG is still whole, so the board stays as it is.
        Assert.False(player.Board.IsShuffling);

        // With DOG gone, the loose S and the unused C, A and T form no whole word until a shuffle
        // lays them out as SCAT again.
        player.FindWord("DOG");
        Assert.Equal(0.55, player.WaitUntil(() => player.Board.IsShuffling), tolerance: 0.04);
        player.WaitForBoard();

        Assert.All(player.Board.TilesOf("CAT"), tile => Assert.True(tile.isFinish));
        player.FindWord("SCAT");
    }

    [Fact]
    public void A_resting_board_allocates_nothing()
    {
        using var player = SmallLevel.Open();
        player.FindWord("DOG");
        // Lets everything the found word set in motion come to rest before measuring.
        player.Wait(10);

        Assert.Equal(0, AllocatedWhileWaiting(player, seconds: 5));
    }

    /// <summary>
    /// A collection, which the tests running beside this one set off at any moment, is followed by some allocations of the
    /// runtime's and the libraries' own on this thread; only a wait that no collection interrupted tells what the board costs.
    /// </summary>
    private static long AllocatedWhileWaiting(Player player, float seconds)
    {
        for (var attempt = 1; ; attempt++)
        {
            // The byte count covers this thread alone, which is the one that runs the wait.
            var (collections, before) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
            player.Wait(seconds);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The fifth attempt is returned even if a collection interrupted it, so the loop ends.
            if (GC.CollectionCount(0) == collections || attempt == 5)
                return allocated;
        }
    }
}
