/*
 * Pins how the store rebuilds its state from the preferences at a start: which language wins, what
 * a damaged value turns into, and what belongs to one language or to all of them. The base
 * constructor has already run one start, so a test changes the build settings or the preferences
 * and calls Restart to have them read anew. Scene loads and service answers arrive in later
 * frames, which is why the tests on switching and on the cloud also call Settle.
 */
namespace LetterMeadow.Game.Tests.Core;

public class GameStateTests : RulesTest
{
    /// <summary>
    /// A build for one language wins outright, as Turkey does over a stored 0. An IOS build takes
    /// the stored id first; 12 and -3 name no language, so the system language decides, and one
    /// that cannot be used ends in English.
    /// </summary>
    [Theory]
    [InlineData(CountryType.IOS, "Spanish", null, CountryType.Spain)]
    [InlineData(CountryType.IOS, "Japanese", null, CountryType.English)]
    [InlineData(CountryType.IOS, "Spanish", 2, CountryType.Japanese)]
    [InlineData(CountryType.IOS, "Spanish", 12, CountryType.Spain)]
    [InlineData(CountryType.IOS, "Japanese", -3, CountryType.English)]
    [InlineData(CountryType.Turkey, "Spanish", 0, CountryType.Turkey)]
    public void The_build_then_the_player_then_the_system_choose_the_language(
        CountryType build, string system, int? stored, CountryType expected)
    {
        Runtime.Provide(new BuildSettings { Language = build });
        ((MemoryDesktop)Platform.Desktop).SystemLanguage = system;
        if (stored is { } id)
            Preferences.SetInt("CurrentCountry", id);

        Restart();

        Assert.Equal(expected, Data.country);
    }

    [Theory]
    [InlineData("Englishcurrentgamelevelnum", -7)]
    [InlineData("Englishextralevel", -7)]
    [InlineData("gamecoinnum", int.MaxValue)]
    [InlineData("currenttaskid", 4321)]
    [InlineData("currentextrataskid", 101)]
    [InlineData("dailytaskgiftlevel", -7)]
    [InlineData("combomasterinfoindex", 4321)]
    [InlineData("wordraceplayerheadindex", 8)]
    [InlineData("wordraceotherplayernumberinfo", "1;2;x;4")]
    [InlineData("wordraceotherplayernameinfo", "")]
    [InlineData("wordraceotherplayerheadindexinfo", "1;2;3;8")]
    public void A_damaged_value_counts_as_missing(string key, object rubbish)
    {
        // Taken before the damage, these are the figures of an untouched start, so equality after
        // Restart means the bad value gave way to its default.
        var sound = Read();

        Preferences.Values[key] = rubbish;
        Restart();

        Assert.Equal(sound, Read());

        object[] Read()
        {
            // Rival medals and heads are reduced to range checks and a count, so the comparison
            // does not depend on which numbers come back.
            Data.GetPlayerMedalNumber(out _, out int head);
            var medals = Data.GetOtherPlayerMedalNumber(out var names, out var heads);
            return
            [
                Data.GetCurrentLevel(), Data.ExtraFullCount, Data.GetCoinCount(), Data.GetCurrentTaskNoRewardCount(),
                Data.GetTaskGiftLevel(out _, out _), Data.GetCurrentComboMasterInfo().StartLevel,
                head, medals.Min() >= 0, names.Count, heads.Max() < DataManager.RacerHeadCount,
            ];
        }
    }

    [Theory]
    [InlineData(CountryType.IOS)]
    [InlineData(CountryType.English)]
    public void Each_language_has_its_own_progress_and_all_share_the_coins(CountryType build)
    {
        (int, string, int, int) State() =>
            (Data.GetCurrentLevel(), Data.CurrentLevel.LevelInfo.LevelWords[0], Data.ExtraWordList.Count, Data.GetCoinCount());

        Runtime.Provide(new BuildSettings { Language = build });
        Reach(9);
        Data.IsExtraWord("PALE", out _);
        Data.AddCoinCount(5);

        SwitchTo(CountryType.English);
        Settle();
        // English is already the running language, so this switch must load no scene; the one to
        // French below does.
        Assert.Null(Runtime.SceneName);

        SwitchTo(CountryType.French);
        Settle();
        Data.InitLevelInfo();
        Assert.Equal("HomeScene", Runtime.SceneName);
        // 205 is the starting 200 plus the 5 added in English, while level and extra words start
        // afresh.
        Assert.Equal((1, "POMME", 0, 205), State());

        SwitchTo(CountryType.English);
        Data.InitLevelInfo();
        Assert.Equal((9, "APPLE", 1, 205), State());
    }

    [Fact]
    public void Progress_is_mirrored_to_the_cloud_and_the_days_state_is_not()
    {
        GoOnline();
        Reach(2);
        Data.AddCoinCount(5);
        Data.SetTodayDailyIsOver();
        Dictionary<string, object> record = [];
        SdkManager.instance.GetPlayerData(fields => record = fields);
        Settle();

        // The record may hold fields that are not preference keys, so only keys known to the
        // preferences are compared. Ordinal order puts the capital E before the small g.
        var mirrored = record.Keys.Where(Preferences.HasKey).Order(StringComparer.Ordinal);
        Assert.Equal(["Englishcurrentgamelevelnum", "Englishgamecurrentlevelworddata", "gamecoinnum"], mirrored);
        Assert.All(mirrored, key => Assert.Equal($"{Preferences.Values[key]}", record[key]));
    }

    [Fact]
    public void A_second_store_gives_way_to_the_first()
    {
        var first = Data;

        Assert.True(Runtime.Keep(new DataManager()).IsDestroyed);
        Assert.Same(first, DataManager.instance);
    }
}
