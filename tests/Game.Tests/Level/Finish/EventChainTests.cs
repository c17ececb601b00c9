/*
 * Solves levels and checks the event panels that come between the last word and an active Next
 * button: the word race, the coin pig, the flower and the combo master. Saves puts an event just
 * before a turning point, and PlayLevel, PassPanelsUntil or WaitForNext carry the player through
 * what follows. PassedPanels keeps the panels met since the start of a test, so the counts taken
 * with Passed grow from level to level.
 */
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class EventChainTests
{
    [Fact]
    public void The_events_take_their_turns_in_order_and_their_buttons_act_only_once_Next_does()
    {
        using var player = Player.AtLevel(94, () =>
        {
            // Flower, medals and coin pig are all one step short of their next reward, so a single
            // solved level sets off the whole chain.
            Saves.RunAllEvents(flowerLevels: 4, medals: RaceStanding.MedalsFor(0) - 1);
            Saves.StartCoinPig(DataManager.CoinPigFullCoins - 1);
        });
        player.SolveLevel();
        // Pressed before Next is active, so it must do nothing; otherwise a rank panel would turn
        // up in the chain checked below.
        player.Click("OnWordRaceButtonClick");
        player.WaitForNext();
        Type[] chain = [typeof(WordRaceGiftPanel), typeof(CoinPigPanel), typeof(FlowerRewardPanel), typeof(ComboMasterPursePanel)];
        Assert.Equal(chain, player.PassedPanels.Select(panel => panel.GetType()));
        // Asks that these texts be among those on the screen; other texts may be there too.
        Assert.Superset(new HashSet<string> { $"{RaceStanding.Medals}/50", "1440", "0/10", "Lv.110" }, player.Reads().ToHashSet());

        foreach (string button in (string[])["OnWordRaceButtonClick", "OnCoinPigButtonClick", "OnFlowerButtonClick"])
        {
            player.Click(button);
            player.WaitForNext();
        }

        Type[] reopened = [typeof(WordRaceRankPanel), typeof(CoinPigPanel), typeof(FlowerPanel)];
        Assert.Equal([.. chain, .. reopened], player.PassedPanels.Select(panel => panel.GetType()));
    }

    [Fact]
    public void A_race_a_flower_and_a_combo_window_that_start_together_are_announced_in_turn_and_all_stay_on_the_screen()
    {
        using var player = Player.AtLevel(34, () =>
        {
            Saves.MakeWordRaceDue();
            Saves.StartCoinPig();
            Saves.MakeFlowerDue(35);
        });
        player.SolveLevel();
        player.WaitForNext();

        // The coin pig was already running and so is not announced, though its button must still
        // be there with the other three.
        Type[] chain = [typeof(WordRaceUnlockPanel), typeof(FlowerUnlockPanel), typeof(UnlockComboMasterPanel)];
        Assert.Equal(chain, player.PassedPanels.Select(panel => panel.GetType()));
        Assert.Superset(new HashSet<string> { "0/15", "0/5", "Lv.35" }, player.Reads().ToHashSet());
        Assert.All(
            ["OnWordRaceButtonClick", "OnCoinPigButtonClick", "OnFlowerButtonClick", "OnCombMasterButtonClick"],
            button => Assert.True(player.CanPress(button), button));
    }

    [Fact]
    public void A_flower_is_grown_through_its_four_gifts_to_its_share_and_the_next_one_wilts_when_its_time_is_up()
    {
        using var player = Player.AtLevel(49, () => Saves.MakeFlowerDue(50));
        List<int> giftLevels = [];
        for (int level = 49; level <= 108; level++)
        {
            player.PlayLevel();
            // The count has outgrown the list, so this level brought a gift and its number is
            // noted.
            if (Passed<FlowerRewardPanel>(player) > giftLevels.Count)
                giftLevels.Add(level);
        }

        // The final level of the flower is played apart from the loop, to stop at the share panel
        // and read the coins before sharing pays out.
        player.EnterAndSolveLevel();
        player.PassPanelsUntil(player.IsShown<FlowerSharePanel>, "the share");
        int coins = Data.GetCoinCount();
        player.Click("OnShareButtonClick");
        player.ConfirmSheet();
        player.WaitForNext();

        Assert.Equal([54, 64, 79], giftLevels);
        // The list holds three levels, but the fourth gift came with the level played after the
        // loop.
        Assert.Equal((1, 4), (Passed<FlowerUnlockPanel>(player), Passed<FlowerRewardPanel>(player)));
        Assert.True(Data.GetCoinCount() > coins);
        Assert.False(Data.GetIsShowFlowerIcon() || player.CanPress("OnFlowerButtonClick"));

        // The next flower is planted twenty levels after the last one bloomed.
        player.GoToNextLevel();
        while (Passed<FlowerUnlockPanel>(player) < 2)
            player.PlayLevel();
        Assert.Equal(129, Data.GetCurrentLevel());
        // Sounds pile up over a test, so they are cleared to make the next check speak of one
        // level alone.
        player.Sounds.Clear();
        player.PlayLevel();
        Assert.True(player.HasHeard(AudioEffect.FlowerWaterAdd));

        // Moves one second past the flower's end, so the next level must neither water it nor show
        // its button.
        player.Machine.Clock.Now += TimeSpan.FromSeconds(Data.GetFlowerUnlockTime() + 1);
        player.Sounds.Clear();
        player.EnterAndSolveLevel();
        player.WaitForNext();
        Assert.False(player.HasHeard(AudioEffect.FlowerWaterShow) || player.CanPress("OnFlowerButtonClick"));
        Assert.Equal((2, 4, 1), (Passed<FlowerUnlockPanel>(player), Passed<FlowerRewardPanel>(player), Passed<FlowerSharePanel>(player)));
    }

    [Fact]
    public void Closing_the_flowers_notice_goes_on_to_Next()
    {
        using var player = Player.AtLevel(49, () => Saves.MakeFlowerDue(50));
        player.SolveLevel();
        player.WaitFor<FlowerUnlockPanel>();

        player.Click("OnCloseButtonClick");

        // WaitForNext returns the name of the button that became active, which shows that closing
        // the notice did not break the chain.
        Assert.Equal("OnNextButtonClick", player.WaitForNext());
    }

    [Fact]
    public void A_flower_that_times_out_while_it_grows_still_gives_its_gift_and_is_gone_after_the_next_level()
    {
        using var player = Player.AtLevel(54, () => Saves.StartFlower(playedLevels: 4));
        player.SolveLevel();
        // The clock may move only once settling has begun, so that the level still counts for a
        // running flower. The 5 seconds left then run out while it grows.
        player.WaitUntil(() => player.Level.IsSettling);
        player.Machine.Clock.Now += TimeSpan.FromSeconds(Data.GetFlowerUnlockTime() - 5);
        player.WaitUntil(() => player.HasHeard(AudioEffect.FlowerWaterAdd));
        player.WaitForNext();
        Assert.Equal(1, Passed<FlowerRewardPanel>(player));
        Assert.False(player.CanPress("OnFlowerButtonClick"));

        player.GoToNextLevel();
        player.Sounds.Clear();
        player.PlayLevel();
        // The flower ended during the previous level, so this one must not bring it up again.
        Assert.False(player.HasHeard(AudioEffect.FlowerWaterShow));
    }

    [Fact]
    public void The_last_gift_of_a_flower_is_still_given_after_the_game_was_closed_before_it()
    {
        // All sixty levels of the flower are counted but its gift is not yet given, as after a
        // close between the two. The next level has to make up for the gift and the share.
        using var player = Player.AtLevel(54, () => Saves.StartFlower(playedLevels: 60));
        player.PlayLevel();

        Assert.Equal((1, 1), (Passed<FlowerRewardPanel>(player), Passed<FlowerSharePanel>(player)));
    }

    [Fact]
    public void A_combo_window_is_announced_filled_and_ended_with_eight_purses()
    {
        using var player = Player.AtLevel(33);
        while (Data.GetCurrentLevel() < 44)
            player.PlayLevel();
        // Level 44 closes the window, so it is played by hand to stop at the purses.
        player.EnterAndSolveLevel();
        player.PassPanelsUntil(player.IsShown<ComboMasterPursePanel>, "the purses");
        Assert.Contains("Pick 8 purses", player.Reads());

        player.WaitForNext();
        // Each purse picked plays one click, so counting that sound gives the number of picks made
        // on the way to Next.
        int picks = player.Sounds.Count(clip => clip == AudioClips.Of(AudioEffect.ComboMasterClickPurse));
        Assert.Equal((1, 8), (Passed<UnlockComboMasterPanel>(player), picks));
        Assert.Contains("Lv.60", player.Reads());
        Assert.False(Data.GetIsUnlockComboMatser());
    }

    [Theory]
    [InlineData(43)]
    [InlineData(44)]
    public void A_level_that_crosses_two_tiers_counts_both(int level)
    {
        using var player = Player.AtLevel(level, () => Saves.StartComboMaster());
        var targets = Data.GetCurrentComboMasterInfo().LevelTargetComboNumber;
        player.SolveLevel();
        // Sets a total one past the second target after the level is solved, then saves and
        // restarts, so that settling works from the saved figure.
        player.Level.LevelData.CombomMasterCombo = targets[1] + 1;
        Data.SetCurrentWordData();
        player.Relaunch();

        // Level 44 ends the window and pays at once: two tiers passed give two purses.
        if (level == 44)
        {
            Assert.Contains("Pick 2 purses", player.Reads(player.WaitFor<ComboMasterPursePanel>()));
            return;
        }

        player.WaitForNext();
        // Level 43 lies inside the window, so the progress is shown instead. With targets of 20,
        // 50 and 90, a total of 51 would read 1/40.
        Assert.Contains($"1/{targets[2] - targets[1]}", player.Reads());
    }

    [Fact]
    public void After_the_last_combo_window_no_other_is_promised()
    {
        using var player = Player.AtLevel(60, () =>
        {
            // Jumps to the end of the last window that the existing levels can finish; windows
            // ending beyond the level count are passed over.
            Saves.SkipTo(Data.GameComboMaters.combomatserInfos.FindLast(window => window.EndLevel <= Data.GetLevelDataCount())!.EndLevel);
            Saves.StartComboMaster();
        });
        player.EnterAndSolveLevel();
        player.WaitForNext();

        Assert.Equal(1, Passed<ComboMasterPursePanel>(player));
        Assert.DoesNotContain(player.Reads(), text => text.Contains("Lv.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_race_is_run_through_its_three_gifts_to_the_cup()
    {
        using var player = Player.AtLevel(79, Saves.MakeWordRaceDue);
        player.PlayLevel();
        Assert.Equal(1, Passed<WordRaceUnlockPanel>(player));
        // Goes on until no gift is left and the player leads, since either one can come before the
        // other.
        while (RaceStanding.NextGift(RaceStanding.Medals) is not null || RaceStanding.GetPlayerRank(RaceStanding.Medals) > 1)
            player.PlayLevel();
        Assert.Equal(3, Passed<WordRaceGiftPanel>(player));

        // Leaves no time in the race, so the next solved level brings the result.
        Saves.LeaveOfWordRace(0);
        player.EnterAndSolveLevel();
        player.PassPanelsUntil(player.IsShown<WordRaceRankPanel>, "the result");
        // Read while the result is still open, before the cup pays its coins.
        int coins = Data.GetCoinCount();
        player.PassPanelsUntil(() => player.TopPanel is null, "the cup");
        Assert.Equal(coins + Data.GetWordRaceRewardsCoinNum(RaceStanding.CupEntry), Data.GetCoinCount());

        player.GoToNextLevel();
        player.PlayLevel();
        // The fourth gift panel is the cup, shown by the same type as the three gifts. The extra
        // level must add neither a result nor a gift.
        Assert.Equal((1, 4), (Passed<WordRaceRankPanel>(player), Passed<WordRaceGiftPanel>(player)));
    }

    /// <summary>
    /// Counts over the whole test so far, not just the latest level, so callers compare with
    /// running totals.
    /// </summary>
    private static int Passed<T>(Player player) => player.PassedPanels.OfType<T>().Count();
}
