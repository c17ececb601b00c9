/*
 * Checks the daily level: its resuming and renewal by date, its butterflies, its photos, the names
 * of months and the prompt that invites the player. The tests move the clock through Now and use
 * Restart to see what survives in the saved data. EnterDaily is the way into the level and returns
 * its current state.
 */
namespace LetterMeadow.Game.Tests.Core;

public class DailyLevelTests : RulesTest
{
    [Fact]
    public void A_day_has_one_level_which_resumes_until_it_is_finished()
    {
        var butterflies = EnterDaily().ButterflyLetters;
        Data.AddFinalWord("RAIN", 0, 0, isMagic: true);
        Restart();
        // The words found are not in the current level after a restart; entering the daily level
        // brings them back.
        Assert.Empty(Data.CurrentLevel.FinalWords);
        Assert.Equal(["RAIN"], EnterDaily().FinalWords);
        // The butterflies keep their cells when the level resumes, so they are not drawn anew.
        Assert.Equal(butterflies, Data.CurrentLevel.ButterflyLetters);

        Data.SetTodayDailyIsOver();
        Data.InitLevelInfo();
        Assert.Contains("APPLE", EnterDaily().LevelInfo.LevelWords);

        Now = Now.AddDays(1);
        // The next day brings the next level and clears the finished mark; a day later the
        // numbering returns from 2 to 1.
        Assert.Equal(2, EnterDaily().LevelId);
        Assert.False(Data.GetTodayDailyIsOver());
        Data.SetTodayDailyIsOver();
        Now = Now.AddDays(1);
        Assert.Equal(1, EnterDaily().LevelId);
    }

    [Fact]
    public void A_damaged_daily_level_starts_afresh_within_the_same_day()
    {
        Data.SetFirstUnlcokedDaily();
        // As JSON, the text null parses without an error but yields no object, so catching parse
        // errors alone would not be enough.
        Preferences.SetString("Englishgamedaydailyworddata", "null");

        Assert.Contains("RAIN", EnterDaily().LevelInfo.LevelWords);
        Assert.Equal(1, Preferences.GetInt("Englishdailygameisshowpanel"));
    }

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(3, 3, 3)]
    [InlineData(9, 9, 3)]
    [InlineData(99, 12, 3)]
    public void Butterflies_spread_over_the_words_and_never_share_a_cell(int wanted, int placed, int words)
    {
        Data.DailyWordsData.LevelGrids[0].ButterflyCounts[2] = wanted;
        Now = Now.AddDays(1);

        var cells = EnterDaily().ButterflyLetters;

        // Two butterflies take two words and three take three, so words are covered before any
        // gets a second one. With 99 wanted, 12 cells are filled and none is used twice.
        Assert.Equal((placed, placed, words), (cells.Count, cells.Distinct().Count(), cells.DistinctBy(cell => cell.Word).Count()));
    }

    [Fact]
    public void The_photo_advances_once_for_each_month_played_and_the_photos_repeat()
    {
        const int March2024 = 36;
        Now = Now.AddDays(1);
        EnterDaily();
        Assert.Equal(March2024, Data.GetCurrentDailyKindId());

        Now = Now.AddMonths(6);
        EnterDaily();
        // Six months have passed but only one more was played, so the photo moves on by one and
        // not by six.
        Assert.Equal(March2024 + 1, Data.GetCurrentDailyKindId());

        Assert.Equal(new PhotoInfo { KindId = 37, ChildId = 1, KindName = "Orchard" }, Data.GetDailyPhotoInfo(37, 1));
        // Kinds outside the table wrap round, negative ones too, whereas a child number that does
        // not exist gives null.
        Assert.Equal("Forest", Data.GetDailyPhotoInfo(-2, 1)?.KindName);
        Assert.Null(Data.GetDailyPhotoInfo(37, 5));
    }

    /// <summary>
    /// Neither 0 nor 13 is a month, so both give the month of the test clock, March.
    /// </summary>
    [Theory]
    [InlineData(CountryType.English, 9, "SEPT")]
    [InlineData(CountryType.English, 0, "MAR")]
    [InlineData(CountryType.German, 13, "MÄRZ")]
    public void A_month_is_named_in_the_players_language_and_no_month_stands_for_this_one(CountryType language, int month, string name)
    {
        LanguageManager.instance.GetCountryData().TextData = ContentLibrary.In(ContentRoot.Folder).ReadTexts(language);

        Assert.Equal(name, Data.GetDailyMonthText(month));
    }

    [Fact]
    public void The_prompt_comes_on_the_eleventh_check_of_a_day_but_not_on_the_day_of_the_unlock()
    {
        // Each call is a check that counts, and the query is lazy, so every pass over it makes 25
        // more checks.
        IEnumerable<int> PromptedChecks(int level) => Enumerable.Range(1, 25).Where(_ => Data.GetTodayGameIsShowPanel(level, false));

        Assert.Empty(PromptedChecks(28));
        // This call marks the day of the unlock, which keeps the prompt away for the rest of that
        // day.
        Assert.False(Data.GetTodayGameIsShowPanel(29, isUnlock: true));
        Assert.Empty(PromptedChecks(29));

        Now = Now.AddDays(1);
        Restart();
        // The list is fixed at once so that comparing it cannot run the checks again; the prompt
        // does not return after the eleventh.
        Assert.Equal([11], PromptedChecks(29).ToList());
    }

    private CurrentLevelData EnterDaily()
    {
        Data.CurrentKind = LevelKind.Daily;
        Data.InitDailyLevelInfo();
        return Data.CurrentLevel;
    }
}
