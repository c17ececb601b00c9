/*
 * Covers the life of the level being played: how it starts, how it is saved and read back, and
 * which levels carry medals. Reach sets the number before the wanted level and refreshes, so a
 * test gets its level by the same step as a player who finishes the one before. Restart then drops
 * the store, and whatever CurrentLevel holds afterwards was rebuilt from the preferences. Several
 * tests edit the saved text or the word lists directly, which has to happen before the Restart or
 * Reach that reads them.
 */
using System.Text.Json.Nodes;

namespace LetterMeadow.Game.Tests.Core;

public class RunningLevelTests : RulesTest
{
    private const string SaveKey = "Englishgamecurrentlevelworddata";

    [Fact]
    public void A_level_in_progress_survives_a_restart()
    {
        var level = Reach(30);
        Assert.False(Data.AddFinalWord("PEAR", colorIndex: 4, combonum: 0, isMagic: false));
        Assert.False(Data.AddFinalWord("APPLE", colorIndex: 2, combonum: 1, isMagic: false));
        Data.UseMagicLetterDrop(level.LettersInfo[^1]);
        Data.UseHintWordDrop("MELON");

        Restart();

        // The captured level was changed in place by the words and hints above, and strict
        // comparison demands that every one of those changes was saved.
        Assert.Equivalent(level, Data.CurrentLevel, strict: true);
        Assert.Equal((1, 3), (Data.CurrentLevel.CombomNum, Data.CurrentLevel.CombomMasterCombo));
        // True is returned for the word that completes the level, here the third of three.
        Assert.True(Data.AddFinalWord("MELON", 0, 2, isMagic: true));
    }

    [Fact]
    public void The_saved_form_keeps_its_members_and_tolerates_unused_ones()
    {
        // A save exists already, since the base constructor started level 1.
        var save = JsonNode.Parse(Preferences.GetString(SaveKey))!.AsObject();
        // These names, their odd spellings included, are the stored format: renaming a member
        // would cut it off from the saves players already have.
        Assert.Equal(
            "LevelId LevelInfo GridSizeX GridSizeY WordsInfo LettersInfo CombomNum CombomMasterCombo isZFJCoinLevel MedalCount " +
            "CoinLetters ButterflyNum ButterflyWord ButterflyLetters HintWord MaigicLetters LinkColor FinalWords " +
            "RGridSizeX RGridSizeY RWordsInfo RLettersInfo",
            string.Join(' ', save.Select(member => member.Key)));
        Assert.Equal("""{"Word":"APPLE","WordLetter":"P","LetterPosX":1,"LetterPosY":0}""", save["LettersInfo"]![1]!.ToJsonString());

        save["LevelInfo"]!["ExcelId"] = 9;
        save["LevelInfo"]!["ButterflyCounts"] = null;
        // A null list in the save is read as an empty one, so code that walks the counts needs no
        // null check.
        Assert.Empty(CurrentLevelData.FromJson(save.ToJsonString()).LevelInfo.ButterflyCounts);
    }

    /// <summary>
    /// Each row breaks one rule of a sound save: valid JSON, words that match their letters, cells
    /// that do not overlap, a grid wide enough for APPLE, no null entries or lists, and one colour
    /// per found word.
    /// </summary>
    [Theory]
    [InlineData("{\"LevelId\"", "{LevelId")]
    [InlineData("\"LevelWords\":[\"APPLE\"", "\"LevelWords\":[\"GRAPE\"")]
    [InlineData("\"WordLetter\":\"M\"", "\"WordLetter\":\"X\"")]
    [InlineData("\"LetterPosY\":2", "\"LetterPosY\":1")]
    [InlineData("\"GridSizeX\":5", "\"GridSizeX\":4")]
    [InlineData("\"RLettersInfo\":[", "\"RLettersInfo\":[null,")]
    [InlineData("\"Letters\":[", "\"Letters\":[null,")]
    [InlineData("\"CoinLetters\":[]", "\"CoinLetters\":null")]
    [InlineData("\"LinkColor\":[3]", "\"LinkColor\":[]")]
    public void A_damaged_save_restarts_only_that_level(string sound, string damaged)
    {
        Reach(12);
        // Gives the save one found word with colour 3, the [3] that the last row above removes.
        Data.AddFinalWord("PEAR", 3, 0, isMagic: true);
        Data.AddCoinCount(55);
        Preferences.SetString(SaveKey, Preferences.GetString(SaveKey).Replace(sound, damaged));

        Restart();

        // Exactly one warning also proves that the replacement hit something, because a sound save
        // would give none.
        Assert.Single(Warnings);
        Assert.Empty(Data.CurrentLevel.FinalWords);
        // Level number and coins lie under other keys and survive: 200 + 55 = 255.
        Assert.Equal((12, 12, 255), (Data.CurrentLevel.LevelId, Data.GetCurrentLevel(), Data.GetCoinCount()));
    }

    [Fact]
    public void The_save_of_another_level_gives_way_to_the_level_number()
    {
        Reach(12);
        // The save still holds level 12, and the level number is the one believed.
        SetLevel(25);

        Restart();

        Assert.Equal(25, Data.CurrentLevel.LevelId);
    }

    [Fact]
    public void With_nothing_saved_the_current_level_starts_and_never_overwrites_the_daily_one()
    {
        Assert.Equal(1, Data.CurrentLevel.LevelId);
        string daily = Preferences.GetString("Englishgamedaydailyworddata");
        SetLevel(25);
        Preferences.DeleteKey(SaveKey);
        // With the daily kind selected, a start that saved under the current kind would write
        // level 25 over the daily save.
        Data.CurrentKind = LevelKind.Daily;

        Data.InitLevelInfo();

        Assert.Equal(25, Data.CurrentLevel.LevelId);
        Assert.Equal(daily, Preferences.GetString("Englishgamedaydailyworddata"));
    }

    [Fact]
    public void A_shuffle_shows_the_prepared_layout_and_prepares_another()
    {
        var prepared = Data.CurrentLevel.RLettersInfo;
        Assert.NotEqual(prepared, Data.CurrentLevel.LettersInfo);

        Data.RefreshGridEvent();
        // After the restart both layouts come from the save, so this also proves that the shuffle
        // stored them.
        Restart();

        Assert.Equal(prepared, Data.CurrentLevel.LettersInfo);
        Assert.NotEqual(prepared, Data.CurrentLevel.RLettersInfo);
    }

    [Fact]
    public void Words_that_admit_no_other_layout_keep_the_one_on_show()
    {
        // Index 1 is level 2. One row of forty equal letters offers no different arrangement, so
        // the prepared layout has to equal the one on show.
        Data.CurrentWordsData.LevelGrids[1] = RulesContent.Level(2, new string('A', 40));

        var level = Reach(2);

        Assert.Equal(level.LettersInfo, level.RLettersInfo);
    }

    [Fact]
    public void Coin_levels_begin_at_30_come_every_few_levels_and_spare_level_41()
    {
        // The gaps are random, and ten runs on the advancing generator try different schedules.
        for (int run = 0; run < 10; run++)
        {
            Preferences.DeleteKey("lastcoinlevelnum");
            // Plays levels 28 to 117 in rising order, which matters because each coin level found
            // sets the point from which the next is due.
            var coinLevels = Enumerable.Range(28, 90).Select(Reach).Where(level => level.isZFJCoinLevel).ToList();

            Assert.Equal(30, coinLevels[0].LevelId);
            // With gaps of at most 6, a last coin level of 111 or less would have been followed by
            // another one by 117.
            Assert.InRange(coinLevels[^1].LevelId, 112, 117);
            Assert.DoesNotContain(coinLevels, level => level.LevelId == 41);
            // A coin level due on 41 moves to 42, so that step alone may be 7, as from 35 to 42.
            Assert.All(coinLevels.Zip(coinLevels.Skip(1), (a, b) => (b.LevelId, Gap: b.LevelId - a.LevelId)),
                step => Assert.InRange(step.Gap, 4, step.LevelId == 42 ? 7 : 6));
            Assert.All(coinLevels, level =>
                Assert.InRange(level.CoinLetters.Distinct().Count(), level.LevelId > 101 ? 6 : 3, level.LevelId > 101 ? 10 : 6));
        }
    }

    [Fact]
    public void Coin_levels_go_on_in_each_of_two_languages_that_are_far_apart()
    {
        Assert.True(Reach(100).isZFJCoinLevel);

        SwitchTo(CountryType.French);
        // The key for the last coin level carries no language, so French meets a number some 70
        // levels ahead. It must neither hold back level 30 nor make each following level a coin
        // level.
        Assert.Equal((true, false), (Reach(30).isZFJCoinLevel, Reach(31).isZFJCoinLevel));

        SwitchTo(CountryType.English);
        Assert.Equal((true, false), (Reach(101).isZFJCoinLevel, Reach(102).isZFJCoinLevel));
    }

    [Fact]
    public void Medals_sit_on_unique_letters_and_skip_a_word_that_has_none()
    {
        Preferences.SetInt("lastcoinlevelnum", 84);
        Data.CurrentWordsData.LevelGrids[80] = RulesContent.Level(81, "MAMA", "BANANA", "LEVEL");

        Assert.Empty(Reach(79).CoinLetters);
        Assert.Equal(3, Reach(80).CoinLetters.DistinctBy(cell => cell.Word).Count());
        // MAMA repeats both its letters and gets no medal; B in BANANA and V in LEVEL are the only
        // letters that occur once in their words.
        Assert.Equal(["B", "V"], Reach(81).CoinLetters.Select(cell => cell.WordLetter).Order());
    }

    [Fact]
    public void Nothing_follows_the_last_level()
    {
        var last = Reach(RulesContent.EnglishLevels);

        Data.RefreshLevelInfo(out bool isOver);

        Assert.True(isOver);
        // The same object stays in place, so the finished level is not even rebuilt.
        Assert.Same(last, Data.CurrentLevel);
        Assert.Equal(RulesContent.EnglishLevels, Data.GetCurrentLevel());
    }

    [Fact]
    public void Bonus_levels_repeat_and_are_never_saved()
    {
        // The counter is the one preference allowed to change, to 3 after three bonus levels.
        // Finding a word and shuffling would save an ordinary level but must leave no trace here.
        var before = new Dictionary<string, object>(Preferences.Values) { ["rewardlevelnumkey"] = 3 };
        Data.CurrentKind = LevelKind.Reward;

        // The content has two bonus levels, so the third request wraps round to the first.
        foreach (int id in (int[])[1, 2, 1])
        {
            Data.GetCurrentRewardLevelData();
            Data.AddFinalWord("FAST", 0, 0, isMagic: true);
            Data.RefreshGridEvent();
            Assert.Equal(id, Data.CurrentLevel.LevelId);
        }
        Assert.Equal(before, Preferences.Values);
    }
}
