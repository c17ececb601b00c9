/*
 * Checks the chain of steps that runs when a level is entered, where several panels can be due but
 * the first one shown takes the place of the rest. Saves makes the panels due, the player closes
 * the one that appears, and the tests then look at whether the coin tiles arrived and whether
 * later steps ran.
 */
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class EntryChainTests
{
    [Fact]
    public void A_panel_takes_the_place_of_all_later_ones_and_the_coins_come_when_it_closes()
    {
        // A player who is put straight at level 40 finds coin tiles there.
        using var player = Player.AtLevel(40, (Action)Saves.MakeRatingDue + Saves.MakeCoinOfferDue);
        player.WaitFor<RatePanel>();
        // The paper plane sound tells that the coins are coming; while the panel is open they hold
        // back and the board stays locked.
        Assert.False(player.Board.isCanLink || player.HasHeard(AudioEffect.PaperPlaneMove));

        player.Click("OnCloseButtonClick");
        player.Wait(3);

        Assert.True(player.Board.isCanLink && player.HasHeard(AudioEffect.PaperPlaneMove));
        // The coin offer was due as well, but must not have been started behind the rating panel.
        Assert.False(Data.IsShowSpecialCoinIcon(out _));
    }

    [Theory]
    [InlineData(true, true, typeof(DailyUnlockPanel), false)]
    [InlineData(false, true, typeof(CoinPigPanel), true)]
    [InlineData(false, false, typeof(RewardLevelPanel), true)]
    public void The_first_panel_due_is_the_only_one_and_only_the_daily_notice_keeps_the_coins_back(
        bool dailyDue, bool pigDue, Type shown, bool coinsCome)
    {
        const int Level = 61;
        using var player = Player.AtLevel(Level, () =>
        {
            if (dailyDue)
                (StateKeys.Daily.Prompted.Value, StateKeys.Daily.PromptChecks.Value) = (false, 10);
            if (pigDue)
                Saves.MakeCoinPigDue();
            Saves.MakeBonusOfferDue();
        });
        player.WaitUntil(() => player.TopPanel?.GetType() == shown, what: shown.Name);

        player.Click("OnCloseButtonClick");
        player.Wait(3);

        // After three seconds nothing else has opened, so the other due panels were skipped and
        // not queued.
        Assert.Null(player.TopPanel);
        Assert.Equal(coinsCome, Data.IsEnteredTheLevel(Level));
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, false)]
    [InlineData(41, false)]
    [InlineData(42, true)]
    public void A_level_with_a_step_of_its_own_ends_the_chain_even_when_that_shows_nothing(int level, bool goesOn)
    {
        using var player = Player.AtLevel(level);
        player.Wait(3);

        // The step after these marks the level as asked about, whatever comes of it.
        Saves.MakeRatingDue();
        // A level already asked about is no longer due for rating. At level 42 the chain reached
        // that step, so the answer is false; at 41 it stopped earlier and the answer is still
        // true.
        Assert.Equal(goesOn, !Data.GetIsRateGame(level));
    }
}
