/*
 * Plays the bonus level against its countdown: the offer that leads into it, the pay for a win or
 * a loss, the clock letter that adds time, and the panels under which the countdown must stand.
 * Most tests begin with InBonusLevel, which hands over a player on a board ready for play.
 * AssertStands and AssertRuns compare the seconds left across a wait, while coins, panel texts and
 * logged events show how the level ended.
 */
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class BonusLevelTests
{
    private const string Decline = "OnNOVideoButtonClick";
    private const string Resume = "OnReumeButtonClick";
    private const string Close = "OnCloseButtonClick";

    /// <summary>
    /// Starting from a reward of 20, the first case adds 18 for saved props, combo and time
    /// together. The second adds 3 for a combo of 1 and one second, and the last shows that a combo
    /// and time of zero add nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 7, 38)]
    [InlineData(false, 1, 1, 23)]
    [InlineData(false, 0, 0, 20)]
    public void A_win_pays_for_props_saved_the_combo_and_the_time(bool usedNoProp, int combo, int seconds, int coins) =>
        Assert.Equal(coins, BonusPayment.ForWin(20, usedNoProp, combo, seconds).Total);

    [Fact]
    public void A_declined_offer_frees_the_board_and_does_not_come_again()
    {
        using var player = Player.AtBonusOffer();
        player.Click(Close);
        // Finding a word proves that the board takes input again after the offer has closed.
        player.FindNextWord();

        // The restart shows that the refusal was saved and not just remembered by the running
        // game.
        player.Relaunch();
        player.WaitForBoard();
        Assert.False(player.IsShown<RewardLevelPanel>());
    }

    [Fact]
    public void A_level_won_with_the_clock_letter_pays_at_once_and_fourfold_after_a_video()
    {
        using var player = InBonusLevel();
        var (coins, level) = (Data.GetCoinCount(), player.Level.LevelData.LevelInfo);
        player.FindAllWordsBut(2);
        var clock = player.WaitForClockLetter();
        // The clock letter is due when a tenth of the level's time is left.
        Assert.Equal(level.LevelTime / 10, player.SecondsLeft);

        player.WaitForSecondsLeft(2);
        player.FindWord(clock.ThisInfo!.Word);
        player.WaitForBoard();
        // The 2 seconds left plus the 15 that the clock letter gives make 17.
        Assert.Contains("17s", player.Reads());
        // Time runs low again with one word still open, yet the clock letter must not come a
        // second time.
        player.WaitForSecondsLeft(1);
        Assert.Null(player.Board.RewardClockLetter);
        player.SolveLevel();

        var result = player.WaitFor<RewardLevelFinishPanel>();
        // The expected pay is the level's reward, 10 for using no prop, the word count plus one
        // for the unbroken combo, and 1 for the second left.
        int paid = level.LevelReward + 10 + (level.LevelWords.Count + 1) + 1;
        Assert.Equal(coins + paid, Data.GetCoinCount());
        player.Click("OnVideoButtonClick");
        // A cancelled video must leave the shown amount as it was, and the button must still work
        // for a second try.
        player.CancelSheet();
        Assert.Contains($"x{paid}", player.Reads(result));
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        player.Click(Decline);

        player.WaitUntil(() => player.Level.Kind == LevelKind.Normal);
        // The win was already paid once when the panel opened, so the video adds three more shares
        // to reach four in all.
        Assert.Equal((coins + (paid * 4), 61), (Data.GetCoinCount(), player.Level.LevelData.LevelId));
        Assert.Equal((1, 1, 0), (player.CountOf("bonus:time15"), player.CountOf("bonus:complete"), player.CountOf("bonus:fail")));
    }

    [Fact]
    public void The_clock_waits_for_enough_words_and_counts_in_the_last_word()
    {
        using var player = InBonusLevel();
        // Three open words keep the clock letter away even with 5 seconds left; finding one of
        // them, which leaves two, brings it.
        player.FindAllWordsBut(3);
        player.WaitForSecondsLeft(5);
        Assert.Null(player.Board.RewardClockLetter);
        player.FindNextWord();
        string word = player.WaitForClockLetter().ThisInfo!.Word;

        // Takes the other open word first, so that the clock letter sits in the word that ends the
        // level.
        player.FindWord(player.Level.LevelData.UnfoundWords.Single(entry => entry.Word != word).Word);
        int seconds = player.SecondsLeft;
        player.FindWord(word);
        player.WaitFor<RewardLevelFinishPanel>();
        // The clock adds 15 seconds although the level is over; the range allows for one second
        // passing between the two readings.
        Assert.InRange(player.SecondsLeft - seconds, 14, 15);
    }

    [Fact]
    public void The_clock_does_not_break_a_chain_and_stays_one_clock_through_a_shuffle()
    {
        using var player = InBonusLevel();
        player.FindAllWordsBut(2);
        player.WaitForBoard();
        // Touches one letter and keeps holding it, so a chain is open when the clock letter
        // becomes due. The chain must survive, and the clock letter is awaited after the release.
        player.Trace(player.Board.TilesOf(player.Board.OpenWords.First().Word).Take(1), release: false);
        player.WaitForSecondsLeft(5);
        Assert.True(player.Level.Linking.IsLinkingWord);

        player.Release();
        var clock = player.WaitForClockLetter();
        player.UseProp("OnRefredhButtonClick");
        player.WaitForBoard();
        // Compares the list of tiles showing a clock with the one tile found before the shuffle,
        // so a second clock or a clock on another tile fails.
        Assert.Equal([clock], player.Board.GridLetters.Where(tile => tile.ClockObject.IsShown));
    }

    [Fact]
    public void A_reveal_that_lands_after_the_time_has_run_out_leaves_the_level_lost()
    {
        using var player = InBonusLevel();
        player.FindAllWordsBut(1);
        // Reveals all letters but one: a word of five letters takes four props here and leaves the
        // last for the moment when time runs out.
        for (int letters = player.Level.LevelData.UnfoundWords.Single().Word.Length; letters > 1; letters--)
            player.UseProp("OnMagicButtonClick");
        player.WaitForSecondsLeft(1);
        // Uses up part of the last second, so that the final reveal starts in time but lands after
        // the countdown has ended.
        player.Wait(0.6f);
        player.UseProp("OnMagicButtonClick");
        Assert.True(player.Level.Reveal.IsWhole);
        // Read before the result pays out: the loss brings 10 and the video raises that to 40 in
        // all, hence the balance plus 40 at the end.
        int coins = Data.GetCoinCount();

        var result = player.WaitFor<RewardLevelFinishPanel>();
        Assert.Contains("x10", player.Reads(result));
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        Assert.Equal(
            (AdsController.PlacementOf(RewardVideoKind.RewardLevelFailed), "x40"),
            (player.Platform.Advertising.LatestPlacement, player.Reads(result).Single(text => text.StartsWith('x'))));
        player.WaitUntil(() => player.Level.Kind == LevelKind.Normal);

        Assert.Equal((coins + 40, 1, 0), (Data.GetCoinCount(), player.CountOf("bonus:fail"), player.CountOf("bonus:complete")));
    }

    [Fact]
    public void The_result_leads_home_once_the_last_level_is_settled()
    {
        using var player = InBonusLevel();
        // Puts the progress at the last level and marks it settled while the bonus level is
        // running, so that no next level is left to go to and the result must lead home.
        StateKeys.Progress.Level.Value = Data.GetLevelDataCount();
        StateKeys.Progress.LastLevelSettled.Value = true;
        player.FindAllWordsBut(0);

        player.Click(Decline);
        player.WaitForScene(SceneNames.Home);

        Assert.Equal(Texts.Game_LastLevel, SceneBase.Instance!.Tip);
    }

    [Fact]
    public void Minimising_pauses_the_level_and_leaving_the_pause_abandons_it()
    {
        using var player = InBonusLevel();
        int coins = Data.GetCoinCount();
        player.Runtime.SetPaused(true);
        AssertStands(player);
        // Coming back to the game does not restart the countdown by itself; it has to stand until
        // Resume is pressed.
        player.Runtime.SetPaused(false);
        AssertStands(player);
        player.Click(Resume);
        AssertRuns(player);

        player.Click("OnReturnButtonClick");
        player.Click(Close);
        player.WaitForScene(SceneNames.Home);
        player.WaitForHome();
        player.Click("OnStartButtonClick");
        player.WaitForBoard();
        // Abandoning the bonus level leads to the normal level 61 with the coins unchanged, and
        // the bonus level does not open again.
        Assert.Equal((LevelKind.Normal, 61, coins), (player.Level.Kind, player.Level.LevelData.LevelId, Data.GetCoinCount()));
        var bonusEvents = player.Platform.Events.Where(logged => logged.Name.StartsWith("bonus:", StringComparison.Ordinal));
        // The exact list also rules out a complete or fail event for an abandoned level.
        Assert.Equal(["bonus:play", "bonus:resume", "bonus:close"], bonusEvents.Select(logged => logged.Name));
        Assert.All(bonusEvents, logged => Assert.Equal(["uid"], logged.Fields.Keys));
    }

    [Theory]
    [InlineData("OnSettingButtonClick", Close, false)]
    [InlineData("OnSettingButtonClick", Close, true)]
    [InlineData("OnReturnButtonClick", Resume, true)]
    [InlineData("OnDailyTaskButtonClick", Close, false)]
    [InlineData("OnExtraButtonClick", Close, false)]
    public void The_countdown_stands_under_a_panel_and_runs_after_it(string open, string close, bool duringEntrance)
    {
        using var player = Player.AtBonusOffer();
        player.AcceptBonusOffer();
        // Without this wait the panel opens while the level is still making its entrance, before
        // it is in play. The countdown must then hold from the start.
        if (!duringEntrance)
            player.WaitForBoard();
        player.Click(open);
        Assert.Equal(duringEntrance, !player.Level.IsInPlay);
        var panel = player.TopPanel;
        AssertStands(player);
        // Minimising normally brings up the pause panel. With a panel already open, that same
        // panel must stay on top, as it holds the countdown by itself.
        player.Runtime.SetPaused(true);
        player.Runtime.SetPaused(false);
        Assert.Same(panel, player.TopPanel);

        player.Click(close);
        AssertRuns(player);
    }

    [Fact]
    public void The_countdown_stands_under_the_offer_that_follows_the_shop()
    {
        using var player = InBonusLevel();
        player.Click("OnCoinButtonClick");
        // Leaving the shop brings up another offer, so the countdown must stay stopped across the
        // change of panels.
        player.Click("OnReturnButtonClick");
        player.WaitFor<ShopGoldPanel>();
        AssertStands(player);

        player.Click("OnGoldCloseButtonClick");
        AssertRuns(player);
    }

    [Fact]
    public void The_countdown_stands_from_a_coin_video_to_the_end_of_its_panel()
    {
        using var player = InBonusLevel();
        player.Click("OnVideoButtonClick");
        // Read once the panel is open; from here neither the two videos nor the wait of 5 may cost
        // a second.
        int seconds = player.SecondsLeft;
        player.Click("OnGoldVideoButtonClick");
        player.WatchVideo();
        player.Click("OnDoubleVideoButtonClick");
        player.WatchVideo();
        player.Wait(5);
        Assert.Equal(seconds, player.SecondsLeft);

        player.Click("OnGoldReceiveButtonClick");
        AssertRuns(player);
    }

    /// <summary>
    /// The coins are added before the level starts, so tests compare against a balance read
    /// afterwards. The caller owns the returned player and has to dispose of it.
    /// </summary>
    private static Player InBonusLevel()
    {
        var player = Player.AtBonusOffer(() => Data.AddCoinCount(2000));
        player.AcceptBonusOffer();
        player.WaitForBoard();
        return player;
    }

    private static void AssertStands(Player player)
    {
        int seconds = player.SecondsLeft;
        // The wait spans several whole seconds, so a running countdown could not show the same
        // number afterwards.
        player.Wait(8);
        Assert.Equal(seconds, player.SecondsLeft);
    }

    private static void AssertRuns(Player player)
    {
        // The countdown runs when the board is free, so the entrance or a closing panel has to
        // finish before the first reading.
        player.WaitForBoard();
        int seconds = player.SecondsLeft;
        player.Wait(3.5f);
        // A wait of 3.5 seconds crosses three or four whole-second steps, depending on how far
        // into a second it began.
        Assert.InRange(seconds - player.SecondsLeft, 3, 4);
    }
}
