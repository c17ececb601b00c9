using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class LevelSceneTests
{
    [Fact]
    public void A_level_that_opens_complete_is_settled_once_with_its_stored_medals_and_combos()
    {
        using var player = Player.AtLevel(36, Saves.RunRaceAndComboMaster);
        player.SolveLevel();
        var (medals, words) = (player.Level.LevelData.CoinLetters.Count, player.Level.LevelData.FinalWords.Count);

        player.Relaunch();
        player.WaitUntil(() => player.Level.GameIsOver);
        player.Level.FinishGameEvent();
        player.WaitForNext();

        Data.GetCurrentTaskInfo(out int levelsFinished, out _, out _, out _, out _);
        Assert.InRange(medals, 3, 4);
        Assert.Equal((medals, words * (words + 1) / 2), (Data.GetPlayerMedalNumber(out _, out _), Data.GetComboMasterComboNumber()));
        Assert.Equal((1, 1, 38), (levelsFinished, player.CountOf("settlement:open"), Data.GetCurrentLevel()));
    }

    [Fact]
    public void After_the_last_word_nothing_can_be_bought_and_the_level_ends_two_seconds_later()
    {
        using var player = SmallLevel.Open();
        player.SolveLevel();
        double solved = player.Time;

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
            (Data.CurrentLevel.isZFJCoinLevel, Data.CurrentLevel.CoinLetters) = (true, [Data.CurrentLevel.EntryOf("MOON")!.Letters[1]]);
            Data.SetCurrentWordData();
        });
        player.WaitForBoard();
        player.Wait(3);
        player.Relaunch();
        player.WaitForBoard();
        Assert.Equal(2, player.Board.GridLetters.Count(tile => tile.CoinObject.IsActiveInTree));
        Assert.Single(player.Sounds, AudioClips.Of(AudioEffect.PaperPlaneMove));

        player.FindWord("MOON");
        player.Wait(3);

        Assert.Equal(202, player.Level.TopBar.ShownCoins);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_back_button_leaves_once_and_starts_nothing_more(float seconds)
    {
        using var player = Player.AtLevel(2, Saves.ForgetLessons);
        player.Wait(seconds);
        bool wasTaught = player.Level.isGuide;
        if (wasTaught)
            player.CloseTutorialStep();

        player.Click("OnReturnButtonClick");
        player.Click("OnReturnButtonClick");
        player.WaitForScene(SceneNames.Home);

        Assert.Equal(1, player.CountOf("level:click:back"));
        Assert.Equal(wasTaught ? 1 : 0, Host.Preferences.GetInt("level2guideisshow", 0));
    }

    [Fact]
    public void The_first_level_teaches_two_words_and_takes_up_its_lesson_after_a_restart()
    {
        using var player = Player.AtLevel(1, Saves.ForgetLessons);
        player.WaitForBoard();
        var words = player.Level.LevelData.WordsInfo.ConvertAll(entry => entry.Word);
        var hand = player.Level.GuidePart.Descendants().OfType<PointingHand>().Single();

        player.Trace(player.Board.TilesOf(words[2]));
        Assert.Equal((0, true), (player.Level.LevelData.FinalWords.Count, hand.IsShown));
        player.Trace(player.Board.TilesOf(words[0]).Take(2), release: false);
        Assert.False(hand.IsShown);
        player.Release();
        Assert.True(hand.IsShown);

        player.FindWord(words[0]);
        player.Relaunch();
        player.WaitForBoard();
        Assert.Contains($"{Texts.Guide_L1W2Tips}<color=#E46E2E>{words[1]}</color>", player.Reads());

        player.FindWord(words[1]);
        player.Click("OnGuideButtonClick");
        player.FindWord(words[2]);
    }

    [Fact]
    public void The_bend_lesson_frees_the_board_after_its_word()
    {
        using var player = Player.AtLevel(4, Saves.ForgetLessons);
        player.FindNextWord();

        Assert.Equal(1.6, player.WaitUntil(() => !player.Level.isGuide), tolerance: 0.05);
        Assert.DoesNotContain(player.Board.GridLetters, tile => tile.isGuide);
        player.SolveLevel();
    }

    [Theory]
    [InlineData(9, "OnRefredhButtonClick")]
    [InlineData(13, "OnMagicButtonClick")]
    [InlineData(41, "OnBrushButtonClick")]
    public void A_prop_appears_at_its_level_as_the_only_button_above_the_tutorial(int level, string button)
    {
        using (var before = Player.AtLevel(level - 1))
        {
            before.WaitForBoard();
            Assert.False(before.Level.BottomPart.Props.Single(prop => prop.Name == button).IsShown);
        }

        using var player = Player.AtLevel(level, Saves.ForgetLessons);
        player.WaitForBoard();
        Assert.Equal([button], player.Buttons.Select(found => found.Name).Except(["OnBGReturnButtonClick"]));

        player.Click(button);

        Assert.True(player.Level.BottomPart.isUseDrop);
        player.SolveLevel();
    }

    [Fact]
    public void The_extra_word_lesson_comes_once_and_cannot_lock_the_board_by_meeting_a_drag()
    {
        using var player = SmallLevel.Open(Saves.ForgetLessons);
        player.Spell("GOD");
        player.Trace(player.Board.TilesOf("CAT"), release: false);
        player.WaitUntil(() => player.Level.isGuide);
        player.Release();

        player.CloseTutorialStep();
        player.Spell("COG");
        player.Wait(2);

        Assert.False(player.Level.isGuide);
        player.FindWord("CAT");
    }
}
