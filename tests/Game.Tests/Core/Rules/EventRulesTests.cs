/*
 * Checks the timed events: the flower, the combo master and the word race. Their state depends on
 * the level, the clock and earlier calls, so the order of calls in a test is part of what it
 * checks. FlowerStarts and Finish walk through levels and turn the answers into a list or a word
 * that is easy to compare.
 */
namespace LetterMeadow.Game.Tests.Core;

public class EventRulesTests : RulesTest
{
    [Theory]
    [InlineData(true, 132)]
    [InlineData(false, 130)]
    public void The_next_flower_waits_for_a_level_that_depends_on_how_this_one_ended(bool isCompleted, int nextStart)
    {
        Assert.Equal([50], FlowerStarts(1, 60));
        // The panel at home does not come at once; four days later it appears for a single call.
        Assert.False(Data.GetHomeIsShowFlowerPanel());
        Now = Now.AddDays(4);
        Assert.Equal([true, false], [Data.GetHomeIsShowFlowerPanel(), Data.GetHomeIsShowFlowerPanel()]);
        // Some progress is made here so that the last assertion can show that it was reset.
        Data.AddFlowerLevelNumber();

        // Finishing at level 112 puts the next start 20 levels on, at 132; letting the time run
        // out gives 130 instead.
        if (isCompleted)
            Data.SetFninishedFlower(112);
        else
            Now = Now.AddDays(1);

        Assert.False(Data.GetIsShowFlowerIcon());
        Assert.Equal([nextStart], FlowerStarts(113, 140));
        Assert.Equal((false, 0), (Data.GetIsFinishedFlower(out int levels), levels));
    }

    /// <summary>
    /// The windows cover levels 30 to 31 and 60 to 69. A player who begins at 35 has missed the
    /// first and is led to the second, and after 69 no further window follows.
    /// </summary>
    [Theory]
    [InlineData(1, "1 none, 29 notice, 30 progress, 31 end, 32 preview, 59 notice, 60 progress, 69 end, 70 none")]
    [InlineData(35, "35 none, 50 notice, 51 preview, 59 notice, 60 progress, 69 end, 70 none")]
    public void Combo_master_windows_follow_one_another_while_they_fit_the_levels(int firstLevel, string changes)
    {
        // Finishing a level changes the state, so the list is built once and in order before
        // neighbours are compared.
        var steps = Enumerable.Range(firstLevel, RulesContent.EnglishLevels - firstLevel)
            .Select(level => (level, Step: Finish(level))).ToList();

        // Only the first level of each run is kept: preview at 32 therefore lasts until the notice
        // at 59.
        var changed = steps.Where((step, i) => i == 0 || step.Step != steps[i - 1].Step);

        Assert.Equal(changes, string.Join(", ", changed.Select(step => $"{step.level} {step.Step}")));
    }

    [Fact]
    public void A_window_whose_last_level_was_missed_ends_at_the_next_and_the_following_one_starts_empty()
    {
        Finish(29);
        Data.AddComboMasterComboNumber(9);

        // The window closes at 31, but its end is still reported at 32 and the 9 combos can still
        // be read.
        Assert.Equal("end", Finish(32));
        Assert.Equal((false, 9), (Data.GetIsUnlockComboMatser(), Data.GetComboMasterComboNumber()));
        Finish(59);
        // The notice at 59 opens the next window, which does not inherit the 9 combos.
        Assert.Equal((true, 0), (Data.GetIsUnlockComboMatser(), Data.GetComboMasterComboNumber()));
    }

    /// <summary>
    /// The second target is the whole and the first its half. Halves go to the even number: 17
    /// gives 8.5 and becomes 8, while 19 gives 9.5 and becomes 10.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 16)]
    [InlineData(1, 8, 17)]
    [InlineData(3, 10, 19)]
    public void Purse_targets_scale_with_the_words_of_the_window_and_round_halves_to_even(int keepLevel, int half, int whole)
    {
        // Replacing level 31, which lies in the first window, fixes the number of words from which
        // the targets are worked out.
        Data.CurrentWordsData.LevelGrids[30] = RulesContent.Level(31, "ONE", "TWO", "SIX", "TEN");
        Data.GameComboMaters.combomatserInfos[0].KeepLevel = keepLevel;

        Assert.Equal([half, whole], Data.GetCurrentComboMasterInfo().LevelTargetComboNumber);
    }

    [Fact]
    public void A_window_beyond_the_levels_of_a_newly_chosen_language_can_still_be_read()
    {
        Finish(29);
        Finish(31);
        Finish(59);
        // The window reached in English starts at 60, past the last French level, so reading it
        // must not depend on that level being there.
        SwitchTo(CountryType.French);

        Assert.Equal(60, Data.GetCurrentComboMasterInfo().StartLevel);
    }

    [Fact]
    public void The_race_opens_once_and_reports_its_end_once()
    {
        SetLevel(79);
        Assert.False(Data.GetIsShowWordRaceUnlockPanel(true) || Data.GetIsShowWordRaceFinished());
        SetLevel(80);
        // With false the call only looks: the race stays closed until the call with true opens it,
        // which works once.
        Assert.True(Data.GetIsShowWordRaceUnlockPanel(false));
        Assert.False(Data.GetIsUnlockWordRaceFunction());
        Assert.Equal([true, false], [Data.GetIsShowWordRaceUnlockPanel(true), Data.GetIsShowWordRaceUnlockPanel(true)]);
        Assert.Equal((10, 50), (Data.GetWordRaceRewardsCoinNum(0), Data.GetWordRaceRewardsCoinNum(1)));

        // The race lasts exactly three days from its opening: one second earlier it still runs,
        // and at the full time it is over.
        Now = Now.AddDays(3).AddSeconds(-1);
        Assert.True(Data.GetIsUnlockWordRaceFunction() && !Data.GetIsShowWordRaceFinished());
        Now = Now.AddSeconds(1);
        Assert.Equal([true, false], [Data.GetIsShowWordRaceFinished(), Data.GetIsShowWordRaceFinished()]);
        Assert.False(Data.GetIsUnlockWordRaceFunction());
    }

    [Fact]
    public void Rivals_differ_from_the_player_and_change_only_with_the_bracket()
    {
        Data.SetPlayerName("Cy");
        // The empty name is ignored, so the rivals still leave out the name set before it.
        Data.SetPlayerName("");
        Data.SetPlayerHeadIndex(3);
        Assert.Equal([1, 2, 3, 4], Data.GetOtherPlayerMedalNumber(out _, out _).Order());

        Data.AddPlayerMedalNumber(21);
        var medals = Data.GetOtherPlayerMedalNumber(out var names, out var heads);
        Assert.Equal([21, 22, 23, 24], medals.Order());
        Assert.Equal(["Ann", "Bo", "Di", "Ed"], names.Order());
        // Except also drops duplicates, so 4 means that all heads differ and none is the player's.
        Assert.Equal(4, heads.Except([3]).Count());

        // This makes 50 medals, still in the bracket of 21, so the rivals keep their medals, names
        // and heads.
        Data.AddPlayerMedalNumber(29);
        Assert.Equal(medals, Data.GetOtherPlayerMedalNumber(out var sameNames, out var sameHeads));
        Assert.Equal(names, sameNames);
        Assert.Equal(heads, sameHeads);
    }

    /// <summary>
    /// Levels are visited in rising order and evaluated at once, because a flower that starts
    /// changes the answers for the levels after it.
    /// </summary>
    private List<int> FlowerStarts(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Where(level =>
    {
        SetLevel(level);
        return Data.IsShowFlowerUnlockPanel();
    })];

    /// <summary>
    /// Turns the result and its three flags into one word. The tuple is filled from left to right,
    /// so the flags are set before they are read, and a combination not listed appears as raw
    /// values in the failed assertion.
    /// </summary>
    private string Finish(int level) =>
        (Data.GetFinishIsShowComboMaster(level, out bool notice, out bool locked, out bool end), notice, locked, end) switch
        {
            (false, false, false, false) => "none",
            (true, true, true, false) => "notice",
            (true, false, true, false) => "preview",
            (true, false, false, false) => "progress",
            (true, false, false, true) => "end",
            var other => $"{other}",
        };
}
