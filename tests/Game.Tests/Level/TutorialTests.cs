/*
 * Checks the lessons that point at words and props: when they appear, what they allow meanwhile,
 * and that they free the board afterwards. Saves.ForgetLessons makes a lesson due, and the player
 * then follows it, closes it or disturbs it with a drag, a panel or a restart. Level.isGuide tells
 * whether a lesson holds the board, and GuidePart.MoveLetters which tiles the hand traces. Hand
 * movements are sampled through the player's Stepped event, so a handler must be attached before
 * the time it should observe.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class TutorialTests
{
    [Fact]
    public void The_first_level_teaches_two_words_and_takes_up_its_lesson_after_a_restart()
    {
        using var player = Player.AtLevel(1, Saves.ForgetLessons);
        player.WaitForBoard();
        var words = player.Level.LevelData.WordsInfo.ConvertAll(entry => entry.Word);
        var hand = player.Level.GuidePart.Descendants().OfType<PointingHand>().Single();

        // The lesson asks for the first word, so tracing another finds nothing and the hand stays.
        player.Trace(player.Board.TilesOf(words[2]));
        Assert.Equal((0, true), (player.Level.LevelData.FinalWords.Count, hand.IsShown));
        // The hand hides while the player drags and returns when an unfinished chain is let go.
        player.Trace(player.Board.TilesOf(words[0]).Take(2), release: false);
        Assert.False(hand.IsShown);
        player.Release();
        Assert.True(hand.IsShown);

        player.FindWord(words[0]);
        // The first word is saved, so the relaunched lesson continues with the second one.
        player.Relaunch();
        player.WaitForBoard();
        Assert.Contains($"{Texts.Guide_L1W2Tips}<color=#E46E2E>{words[1]}</color>", player.Reads());

        player.FindWord(words[1]);
        // After the second word the lesson has to be closed before the third can be found freely.
        player.Click("OnGuideButtonClick");
        player.FindWord(words[2]);
    }

    [Fact]
    public void The_hand_rests_half_a_second_takes_half_a_second_a_tile_and_starts_again_a_tenth_later()
    {
        using var player = Player.AtLevel(1, Saves.ForgetLessons);
        player.WaitForBoard();
        var (tiles, start) = (player.Level.GuidePart.MoveLetters, player.Time);
        var hand = player.Level.GuidePart.Descendants().OfType<PointingHand>().Single();
        var touched = new List<(double Time, string Letter)>();
        player.Stepped += () =>
        {
            // Notes a visit when the letter differs from the last one noted, so staying on a tile
            // counts once, but neighbouring tiles with equal letters would merge.
            if (player.Board.TileUnder(hand.WorldPosition) is { } tile && (touched.Count == 0 || touched[^1].Letter != tile.Letter))
                touched.Add((player.Time - start, tile.Letter));
        };

        // For three tiles the hand is back at the start after 0.5 + 1.5 + 0.1 = 2.1 s, inside this
        // wait. Four tiles would need 2.6 s, so a longer first word needs a longer wait.
        player.Wait(2.3f);

        Assert.Equal(string.Concat(tiles.Append(tiles[0]).Select(tile => tile.Letter)), string.Concat(touched.Select(visit => visit.Letter)));
        Assert.Equal(0.5 + (0.5 * tiles.Count) + 0.1, touched[^1].Time, tolerance: 0.05);
    }

    [Fact]
    public void Tapping_beside_a_prop_lesson_ends_it_and_lowers_the_prop_again()
    {
        using var player = Player.AtLevel(9, Saves.ForgetLessons);
        player.WaitForBoard();
        var props = player.Level.BottomPart.Props;
        // The second prop is not part of the lesson, so its order is what the raised first prop
        // must return to.
        int? lowered = props[1].SortingOrder;
        Assert.Equal(DrawOrder.Spotlit, props[0].SortingOrder);

        player.CloseTutorialStep();

        Assert.False(player.Level.isGuide);
        Assert.All(props, prop => Assert.Equal(lowered, prop.SortingOrder));
        player.SolveLevel();
    }

    [Fact]
    public void The_bend_lesson_frees_the_board_after_its_word()
    {
        using var player = Player.AtLevel(4, Saves.ForgetLessons);
        player.FindNextWord();

        Assert.Equal(1.6, player.WaitUntil(() => !player.Level.isGuide), tolerance: 0.05);
        // A tile still marked for the lesson would show that its end was not complete.
        Assert.DoesNotContain(player.Board.GridLetters, tile => tile.isGuide);
        player.SolveLevel();
    }

    [Theory]
    [InlineData(9, "OnRefredhButtonClick")]
    [InlineData(13, "OnMagicButtonClick")]
    [InlineData(41, "OnBrushButtonClick")]
    public void A_prop_appears_at_its_level_as_the_only_button_above_the_tutorial(int level, string button)
    {
        // The block disposes of the first player before the second starts, since both work on the
        // same static Data.
        using (var before = Player.AtLevel(level - 1))
        {
            before.WaitForBoard();
            Assert.False(before.Level.BottomPart.Props.Single(prop => prop.Name == button).IsShown);
        }

        using var player = Player.AtLevel(level, Saves.ForgetLessons);
        player.WaitForBoard();
        // The background return button is set aside; of the others, only the prop being taught may
        // be reachable.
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
        // The drag begins before the lesson for GOD has opened, so the lesson arrives with a chain
        // in hand.
        player.Trace(player.Board.TilesOf("CAT"), release: false);
        player.WaitUntil(() => player.Level.isGuide);
        player.Release();

        player.CloseTutorialStep();
        // Another extra word must not bring the lesson back.
        player.Spell("COG");
        player.Wait(2);

        Assert.False(player.Level.isGuide);
        player.FindWord("CAT");
    }

    [Fact]
    public void The_first_lesson_goes_on_after_a_look_into_the_jar()
    {
        using var player = Player.AtLevel(1, Saves.ForgetLessons);
        // The first word is found, so the lesson that returns after the jar is closed must point
        // at the second.
        player.FindNextWord();
        player.Click("OnExtraButtonClick");
        player.Click("OnCloseButtonClick");

        player.WaitUntil(() => player.Level.GuidePart.IsShown, limit: 2);

        Assert.Equal(player.Board.TilesOf(player.Level.LevelData.WordsInfo[1].Word), player.Level.GuidePart.MoveLetters);
    }

    [Fact]
    public void The_first_lesson_never_asks_for_a_word_that_is_found()
    {
        using var player = Player.AtLevel(1, () =>
        {
            Saves.ForgetLessons();
            // The second word is marked as found before the level opens, so the lesson starts with
            // the first and, during SolveLevel, must get past the second.
            Data.AddFinalWord(Data.CurrentLevel.WordsInfo[1].Word, 0, 0, isMagic: false);
        });
        player.WaitForBoard();

        Assert.Equal(player.Board.TilesOf(player.Level.LevelData.WordsInfo[0].Word), player.Level.GuidePart.MoveLetters);
        player.SolveLevel();
    }

    [Fact]
    public void The_first_daily_lesson_holds_the_board_until_the_second_which_lets_the_card_be_swiped()
    {
        using var player = Player.AtDailyLevel(1);
        var (words, cards) = (player.Level.LevelData.WordsInfo, player.Level.DailyLevelPart.SentencePart);
        player.CatchButterflies();
        // Also stops if the lesson ends early, so the text check that follows reports the failure.
        player.WaitUntil(() => !player.Level.isGuide || player.Level.GuidePart.IsShown);
        Assert.Contains(Texts.DailyGame_GuideL1W2, player.Reads());

        // A swipe of 100 to the left moves the cards on to the third word.
        player.Drag([cards.WorldPosition, cards.WorldPosition - new Vector2(100, 0)]);
        player.Wait(0.2f);
        Assert.Equal(words[2].Word, cards.DailyCurrentWord);

        player.Click("OnGuideButtonClick");
        // A null order means that the cards are no longer raised above the rest.
        Assert.Equal((false, null), (player.Level.isGuide, cards.SortingOrder));
        player.FindWord(words[3].Word);
    }

    [Fact]
    public void The_idle_hand_comes_only_when_asked_and_traces_the_first_unfound_word_twice()
    {
        using var player = SmallLevel.Open();
        player.FindWord("SCAT");
        player.Wait(30);
        var idle = ClickController.instance!;
        // Thirty idle seconds do not bring the hand by themselves.
        Assert.False(idle.isShowHand);

        var touched = new List<string>();
        // A frame in which the hand is over no tile is stored as an empty string, which adds
        // nothing when the letters are joined.
        player.Stepped += () => touched.Add(player.Board.TileUnder(idle.Children[0].WorldPosition)?.Letter ?? "");
        idle.ShowNoActionHand();
        Assert.Equal(4, player.WaitUntil(() => !idle.isShowHand), tolerance: 0.05);

        // Runs of the same letter collapse into one, so two passes over DOG read DOGDOG. The test
        // for frame 0 keeps the look back inside the list.
        Assert.Equal("DOGDOG", string.Concat(touched.Where((letter, frame) => frame == 0 || letter != touched[frame - 1])));
    }
}
