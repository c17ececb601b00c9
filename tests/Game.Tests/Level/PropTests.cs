/*
 * Checks the three props, shuffle, reveal and show word, with the videos that stand in for coins.
 * Most tests open the small level with 1000 coins and no stock, so each use is bought and the coin
 * balance tells how often it was paid. UseProp waits for the board before it clicks, which means
 * that a following use also proves the board was given back. Lit lists the revealed letters by
 * word and index.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class PropTests
{
    /// <summary>
    /// These must equal the buttons' node names to the letter, odd spelling included, because
    /// buttons are found by name.
    /// </summary>
    private const string Shuffle = "OnRefredhButtonClick";
    private const string RevealLetter = "OnMagicButtonClick";
    private const string ShowWord = "OnBrushButtonClick";
    private const string CoinVideo = "OnVideoButtonClick";

    [Fact]
    public void Revealed_letters_follow_their_word_through_a_shuffle_and_a_restart_until_it_is_found()
    {
        using var player = SmallLevel.Open();
        player.UseProp(RevealLetter);
        player.UseProp(RevealLetter);
        player.UseProp(Shuffle);
        player.WaitForBoard();
        // Reveals go to SCAT, the first word in the level's list, and take its letters from the
        // left.
        Assert.Equal(["SCAT 0", "SCAT 1"], Lit(player));

        player.Relaunch();
        player.UseProp(RevealLetter);
        player.WaitForBoard();
        Assert.Equal(["SCAT 0", "SCAT 1", "SCAT 2"], Lit(player));

        // The fourth reveal lights the last letter of SCAT, which finds the word by itself.
        player.UseProp(RevealLetter);
        player.WaitForBoard();
        Assert.Equal(["SCAT"], player.Level.LevelData.FinalWords);
        Assert.Empty(player.Level.LevelData.MaigicLetters);
        // Four reveals at 100 and one shuffle at 50 make 450. A word completed by reveals leaves
        // the combo at 0.
        Assert.Equal((0, SmallLevel.Coins - 450), (player.Level.ComboIndex, Data.GetCoinCount()));
    }

    [Fact]
    public void A_reveal_whose_word_was_traced_over_starts_another_from_its_first_letter()
    {
        using var player = SmallLevel.Open();
        player.UseProp(RevealLetter);
        player.UseProp(RevealLetter);
        player.WaitForBoard();

        // This uses up the C, A and T of SCAT, so its two revealed letters can no longer lead to
        // the word. With CAT found, DOG is the next in the list.
        player.TraceCatOverScat();
        player.UseProp(RevealLetter);
        player.WaitForBoard();

        Assert.Equal(["DOG 0"], Lit(player));
    }

    [Fact]
    public void A_word_whose_last_letter_was_revealed_as_the_game_closed_costs_nothing_more()
    {
        using var player = SmallLevel.Open();
        for (int letter = 0; letter < 4; letter++)
            player.UseProp(RevealLetter);

        // No wait follows the fourth click, so the game closes after the reveal is paid for but
        // before the board is free again.
        player.Relaunch();
        player.UseProp(RevealLetter);

        Assert.Equal(["SCAT"], player.Level.LevelData.FinalWords);
        // Four reveals leave 600; a fifth payment would leave 500.
        Assert.Equal(SmallLevel.Coins - 400, Data.GetCoinCount());
    }

    [Fact]
    public void The_shown_word_is_paid_once_and_stands_in_for_the_title_until_it_is_found()
    {
        using var player = SmallLevel.Open();
        player.UseProp(ShowWord);
        player.Relaunch();

        // The shown word survived the relaunch, so this click brings a tip and no charge: 1000 -
        // 200 = 800.
        player.UseProp(ShowWord);
        Assert.Equal((Texts.Game_NoBrushWord, SmallLevel.Coins - 200), (player.Level.Tip, Data.GetCoinCount()));
        // Intersect keeps whichever of the two texts is on screen, so a single result shows that
        // the word has replaced the title.
        Assert.Equal(["SCAT"], player.Reads().Intersect(["SCAT", "Pets"]));

        player.FindWord("SCAT");
        player.Wait(1);
        Assert.Equal(["Pets"], player.Reads().Intersect(["SCAT", "Pets"]));
    }

    [Theory]
    [InlineData(Shuffle, 50)]
    [InlineData(RevealLetter, 100)]
    [InlineData(ShowWord, 200)]
    public void A_prop_clicked_twice_is_bought_once(string button, int price)
    {
        using var player = SmallLevel.Open();
        // Clicking a stored point, not using UseProp, leaves no wait between the two clicks.
        var point = player.Buttons.Single(found => found.Name == button).WorldPosition;

        player.Click(point);
        player.Click(point);

        Assert.Equal(SmallLevel.Coins - price, Data.GetCoinCount());
    }

    [Fact]
    public void Without_coins_a_watched_video_gives_one_prop_and_an_abandoned_one_none()
    {
        using var player = SmallLevel.Open();
        Data.MinusCoinCount(SmallLevel.Coins);
        player.UseProp(RevealLetter);
        player.WaitFor<NoDropPanel>();
        Assert.Equal(1, player.CountOf("asset:lack:Magic"));

        player.Click("OnVideoButtonClick");
        player.CancelSheet();
        Assert.Equal(0, Data.GetDropCount(DropKind.Magic));

        player.Wait(5);
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        player.Click("OnOKButtonClick");
        // Timed from the first OK. The second click, 0.2 s later, must neither add another prop
        // nor delay the board.
        double collected = player.Time;
        player.Wait(0.2f);
        player.Click("OnOKButtonClick");
        player.WaitForBoard();

        Assert.Equal(1.8, player.Time - collected, tolerance: 0.05);
        Assert.Equal(["1"], player.Reads(player.Level.BottomPart.MagicButton));
    }

    [Fact]
    public void A_coin_video_without_its_offer_pays_only_when_watched_and_always_gives_the_board_back()
    {
        using var player = SmallLevel.Open(() => Data.SetGameFreeCoinIsTips(false));
        player.Platform.IsOnline = false;
        player.UseProp(CoinVideo);
        player.WaitFor<NetworkPanel>();
        player.Platform.IsOnline = true;
        player.Click("OnRetryButtonClick");

        // UseProp has to get the board back first, after the retry here and after the cancelled
        // video further down.
        player.UseProp(CoinVideo);
        player.CancelSheet();
        Assert.Equal(SmallLevel.Coins, Data.GetCoinCount());

        player.Wait(5);
        player.UseProp(CoinVideo);
        player.WatchVideo();
        Assert.Equal(SmallLevel.Coins + 50, Data.GetCoinCount());
        player.Click("OnGoldCloseButtonClick");
        player.FindWord("DOG");

        // One logged payment shows that the cancelled video and the offline attempt paid nothing.
        Assert.Equal((SmallLevel.Coins + 50, 1), (player.Level.TopBar.ShownCoins, player.CountOf("asset:add:2001")));
    }

    /// <summary>The unfound tiles that wear a colour.</summary>
    private static IEnumerable<string> Lit(Player player) => player.Board.GridLetters
        .Where(tile => tile.IsUsable && tile.LetterImage.Color != GameController.DefalutColor)
        .Select(tile => $"{tile.ThisInfo!.Word} {tile.WordLetterIndex}")
        .Order(StringComparer.Ordinal);
}
