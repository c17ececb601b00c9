/*
 * Checks the life of the level scene: opening, settling a finished level, pay-outs, event reports
 * and leaving. Tests start either from a numbered level or from the small hand-made board, act
 * through the player, and compare simulated time, the static Data and the platform's event log.
 * Several relaunch in the middle, which shows what was saved and that a reward or sound is not
 * repeated.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class LevelSceneTests
{
    [Fact]
    public void A_level_that_opens_complete_is_settled_once_with_its_stored_medals_and_combos()
    {
        using var player = Player.AtLevel(36, Saves.RunRaceAndComboMaster);
        player.SolveLevel();
        // Taken before the relaunch, as the expected medals and combos are worked out from the
        // level just solved.
        var (medals, words) = (player.Level.LevelData.CoinLetters.Count, player.Level.LevelData.FinalWords.Count);

        player.Relaunch();
        player.WaitUntil(() => player.Level.GameIsOver);
        // A second finish on a level that is already over must add nothing; the counts of 1 below
        // would show it.
        player.Level.FinishGameEvent();
        player.WaitForNext();

        Data.GetCurrentTaskInfo(out int levelsFinished, out _, out _, out _, out _);
        Assert.InRange(medals, 3, 4);
        // An unbroken run of n words adds 1 + 2 + ... + n combos, which is n(n + 1) / 2: five
        // words give 15.
        Assert.Equal((medals, words * (words + 1) / 2), (Data.GetPlayerMedalNumber(out _, out _), Data.GetComboMasterComboNumber()));
        Assert.Equal((1, 1, 38), (levelsFinished, player.CountOf("settlement:open"), Data.GetCurrentLevel()));
    }

    [Fact]
    public void After_the_last_word_nothing_can_be_bought_and_the_level_ends_two_seconds_later()
    {
        using var player = SmallLevel.Open();
        player.SolveLevel();
        double solved = player.Time;

        // Even with the board handed back by force, the shuffle click must not be charged, so the
        // coins stay at 1000.
        player.Level.ReturnBoard();
        player.Click("OnRefredhButtonClick");
        player.WaitUntil(() => player.Level.GameIsOver);

        Assert.Equal(SmallLevel.Coins, Data.GetCoinCount());
        Assert.Equal(2, player.Time - solved, tolerance: 0.05);
    }

    [Fact]
    public void The_plane_brings_a_coin_for_every_tile_of_a_marked_letter_and_only_once()
    {
        using var player = Player.AtLevel(30, () =>
        {
            var level = Data.CurrentWordsData.LevelGrids.First(level => level.LevelWords.Contains("MOON"));
            Data.CurrentLevel = CurrentLevelData.StartFrom(level);
            // The level was picked for its word and may carry another number, so it is renumbered
            // to the level being opened.
            Data.CurrentLevel.LevelId = 30;
            (Data.CurrentLevel.isZFJCoinLevel, Data.CurrentLevel.CoinLetters) = (true, [Data.CurrentLevel.EntryOf("MOON")!.Letters[1]]);
            Data.SetCurrentWordData();
        });
        player.WaitForBoard();
        player.Wait(3);
        // The plane has flown by now. The relaunch shows that the coins it left are saved and that
        // it does not fly again.
        player.Relaunch();
        player.WaitForBoard();
        // One marked entry, the first O of MOON, puts coins on both O tiles.
        Assert.Equal(2, player.Board.GridLetters.Count(tile => tile.CoinObject.IsActiveInTree));
        Assert.Single(player.Sounds, AudioClips.Of(AudioEffect.PaperPlaneMove));

        player.FindWord("MOON");
        player.Wait(3);

        Assert.Equal(202, player.Level.TopBar.ShownCoins);
    }

    [Fact]
    public void The_tiles_rise_column_by_column_and_fall_before_the_home_screen_opens()
    {
        // Enter stops at the scene's first frame, whereas Open would already have waited for the
        // board and spoilt the timing.
        using var player = SmallLevel.Enter();
        double entered = player.Time;
        player.WaitForBoard();

        // 0.75 s before the first column moves, 0.46 s for the last of four columns, then 0.2 s for the prop bar.
        Assert.Equal(1.41, player.Time - entered, tolerance: 0.04);
        Assert.Equal(4, player.Sounds.Count(sound => sound == AudioClips.Of(AudioEffect.ShowGrid)));

        player.Click("OnReturnButtonClick");
        // By the figures below, the bar starts to fade at 0.9 - 0.6 = 0.3 s and is gone at 0.6 s,
        // when the scene changes with a tile still falling.
        double left = player.Time;
        player.WaitForScene(SceneNames.Home);

        // The bottom left tile falls for 0.9 s; 0.6 s before it is gone the bar fades for 0.3 s.
        Assert.Equal(0.6, player.Time - left, tolerance: 0.04);
    }

    [Fact]
    public void What_the_player_does_in_a_level_is_reported_with_its_stock_and_reasons()
    {
        // One shuffle in stock makes the wind cost an item, while the reveal has to be bought with
        // coins.
        using var player = SmallLevel.Open(() => Data.AddDropCount(DropKind.Refresh, 1));
        player.FindWord("CAT");
        // Three extra words fill the first jar, which pays 25 coins: 1000 becomes 1025, and the
        // reveal's price of 100 then leaves 925.
        foreach (string extra in new[] { "GOD", "COG", "TAG" })
            player.Spell(extra);
        player.Wait(3);
        player.Click("OnExtraButtonClick");
        player.WaitFor<ExtraWordPanel>();
        player.Click("OnCloseButtonClick");
        player.UseProp("OnRefredhButtonClick");
        player.UseProp("OnMagicButtonClick");
        player.WaitForBoard();
        // Emptying the purse forces the brush into the no-stock panel. This direct change appears
        // nowhere in the expected log.
        Data.MinusCoinCount(Data.GetCoinCount());
        player.UseProp("OnBrushButtonClick");
        player.WaitFor<NoDropPanel>();
        player.Click("OnCloseButtonClick");
        player.Click("OnReturnButtonClick");

        // The whole sequence is compared in order, so any additional level or asset event fails
        // the test. The uid is left out, and fields are sorted ordinally to make the text
        // independent of their order, which puts numeric keys before levelId.
        Assert.Equal(
        [
            "level:open 1001=1 1002=0 1003=0 2001=1000 levelId=47",
            "level:word:combo comboNum=1 levelId=47",
            "asset:add:2001 amount=25 assetId=2001 reason=level:word:extra remain=1025",
            "level:click:extra levelId=47",
            "level:click:wind levelId=47",
            "asset:cost:1001 amount=1 assetId=1001 reason=level:click:wind remain=0",
            "level:click:stick levelId=47",
            "asset:cost:2001 amount=100 assetId=2001 reason=use:prop:Magic remain=925",
            "asset:cost:1002 amount=1 assetId=1002 reason=level:click:stick remain=0",
            "level:click:brush levelId=47",
            "asset:lack:Brush levelId=47",
            "level:click:back levelId=47",
        ],
        player.Platform.Events
            .Where(logged => logged.Name.StartsWith("level:", StringComparison.Ordinal) || logged.Name.StartsWith("asset:", StringComparison.Ordinal))
            .Select(logged => string.Join(' ', [logged.Name, .. logged.Fields.Where(field => field.Key != "uid").Select(field => $"{field.Key}={field.Value}").Order(StringComparer.Ordinal)])));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_back_button_leaves_once_and_starts_nothing_more(float seconds)
    {
        using var player = Player.AtLevel(2, Saves.ForgetLessons);
        player.Wait(seconds);
        // Whether the lesson has opened depends on how long the test waited, so it is noted before
        // being closed and decides the expected preference.
        bool wasTaught = player.Level.isGuide;
        if (wasTaught)
            player.CloseTutorialStep();

        player.Click("OnReturnButtonClick");
        player.Click("OnReturnButtonClick");
        player.WaitForScene(SceneNames.Home);

        Assert.Equal(1, player.CountOf("level:click:back"));
        // The default of 0 makes a missing key count as a lesson not shown.
        Assert.Equal(wasTaught ? 1 : 0, Host.Preferences.GetInt("level2guideisshow", 0));
    }
}
