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
            Data.CurrentLevel.LevelId = 30;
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
}
