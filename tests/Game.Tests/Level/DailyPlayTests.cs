/*
 * Plays daily levels, where butterflies rest on the letters of a word and fly to a star slider
 * when it is found, while sentence cards show the words. The tests leave, swipe, shuffle, miss and
 * use props, then check that butterflies, cards, stars and saved progress still agree.
 * ButterflyLetters gives a sorted list of the tiles that carry a butterfly, so that states taken
 * at different times can be compared.
 */
using LetterMeadow.Game.Home.Events;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public sealed class DailyPlayTests
{
    [Fact]
    public void Level_29_invites_to_the_first_daily_level_whose_lessons_lead_to_the_photo_and_back()
    {
        using var player = Player.AtLevel(29, Saves.MakeDailyInvitationDue);
        player.Click("OnGOButtonClick");
        foreach (string lesson in (string[])[Texts.DailyGame_GuideL1W1_2, Texts.DailyGame_GuideL1W2, Texts.DailyGame_GuideL1W3])
        {
            // The lesson has to be on the screen before the butterflies are caught, since catching
            // them moves the guide on to the next one. Only the end of the text is compared.
            player.WaitUntil(() => player.Reads(player.Level.GuidePart).Any(text => text.EndsWith(lesson, StringComparison.Ordinal)));
            player.CatchButterflies();
        }

        player.WinDailyLevel();
        player.WaitForStars();
        Assert.Contains(Texts.DailyGame_GuideFinish, player.Reads());
        // Both first-time flags must be cleared, or the invitation and the closing lesson would be
        // due again.
        Assert.False(Data.GetIsFirstUnlcokDaily() || Data.GetIsFirstShowFinishDaily());

        player.Click("OnGuideButtonClick");
        player.Click("OnDaliyButtonClick");
        Assert.Equal((LevelKind.Normal, 29), (player.Level.Kind, player.Level.LevelData.LevelId));
        Assert.False(AudioManager.instance.MusicSource.Loop, "The daily music still plays.");
    }

    [Fact]
    public void Leaving_and_coming_back_keeps_the_count_the_stars_and_the_waiting_butterflies()
    {
        using var player = Player.AtDailyLevel(4);
        for (int i = 0; i < 3; i++)
            player.CatchButterflies();
        // Lets the butterflies land and the stars settle, so that the snapshot describes a state
        // at rest.
        player.Wait(2.5f);
        var before = Snapshot();
        // Makes sure that there is something to keep: at least one star is won, but not all of
        // them.
        Assert.InRange(player.Level.DailyLevelPart.DailySliderPart.SliderStars.Count(star => star.IsWon), 1, 2);

        player.Click("OnReturnButtonClick");
        // A double click must not reach the calendar's back button, which takes the same place.
        player.Click(player.Level.ReturnButton.WorldPosition);
        player.Click("OnDaliyButtonClick");
        player.WaitForBoard();
        player.Wait(1);
        Assert.Equal(before, Snapshot());
        // The level is entered twice in this test but must be logged once.
        Assert.Single(player.Platform.Events, logged => logged.Name == "challenge:next");
        // Stars won so far must not reach the photo before the level has ended.
        Assert.Equal(0, MonthlyPhoto.Current.Stars(1));

        string Snapshot() => string.Join(' ', [.. player.Reads(player.Level.DailyLevelPart), .. ButterflyLetters(player)]);
    }

    /// <summary>
    /// The turn needs a drag of about 40: 41 turns a card and 39 does not. A drag to the right goes
    /// back, so from card 0 it wraps to card 4, the last of five.
    /// </summary>
    [Theory]
    [InlineData(41, 4)]
    [InlineData(-41, 1)]
    [InlineData(39, 0)]
    public void A_swipe_turns_one_card_and_wraps_round(float distance, int expected)
    {
        using var player = Player.AtDailyLevel(4);
        player.WaitForBoard();
        player.Drag([new(0, 320), new(distance, 320)]);
        player.Wait(0.2f);
        Assert.Equal(player.Level.LevelData.WordsInfo[expected].Word, player.Level.DailyLevelPart.SentencePart.CurrentCard.SentenceWord);
    }

    [Fact]
    public void Butterflies_wait_on_their_word_and_the_third_miss_brings_a_reminder()
    {
        using var player = Player.AtDailyLevel(4);
        player.WaitForBoard();
        player.Wait(0.5f);
        var waiting = ButterflyLetters(player);
        var words = player.Level.LevelData.WordsInfo;
        // The butterflies sit on word 0, so finding words 3, 1 and 2 makes three misses. The check
        // at the start of each round shows that no reminder came before the third.
        foreach (int index in (int[])[3, 1, 2])
        {
            Assert.False(player.Level.isGuide);
            player.FindWord(words[index].Word);
            player.Wait(2);
        }

        Assert.Contains(Texts.DailyGame_GuideNoLink, player.Reads());
        Assert.Equal(waiting, ButterflyLetters(player));
        // Words 0 and 4 are still open. The card has moved on to word 4 although the butterflies
        // keep waiting on word 0, so the two need not match.
        Assert.Equal(words[4].Word, player.Level.DailyLevelPart.SentencePart.DailyCurrentWord);
        // The reminder marks exactly the tiles that carry a butterfly, no more and no fewer.
        Assert.All(player.Board.GridLetters, tile => Assert.Equal(tile.ButterflyObject.IsShown, tile.isGuide));

        player.Click("OnGuideButtonClick");
        Assert.DoesNotContain(player.Board.GridLetters, tile => tile.isGuide);

        // They fly off in the colour in which they sat all along.
        string? resting = player.Board.GridLetters.First(tile => tile.ButterflyObject.IsShown).ButterflyObject.ClipName;
        player.FindWord(words[0].Word);
        var flyer = player.Level.DailyLevelPart.DailySliderPart.Descendants().OfType<Skeleton>().Last();
        // The table pairs a flying clip with a resting one, in that order; the two clips seen must
        // form one of its pairs.
        Assert.Contains((flyer.ClipName!, resting!), GridLetter.ButterflyClips);
    }

    [Fact]
    public void Words_found_faster_than_the_cards_turn_still_end_the_level_once()
    {
        using var player = Player.AtDailyLevel(4);
        player.WaitForBoard();
        // Takes the words from last to first, with a swipe before each and no pause, so finds
        // arrive while cards are still turning.
        foreach (var entry in player.Level.LevelData.WordsInfo.AsEnumerable().Reverse())
        {
            player.Drag([new(0, 320), new(100, 320)]);
            player.FindWord(entry.Word);
        }

        // Pressing the return button during the ending must neither leave the level nor keep the
        // stars from showing.
        player.Click(player.Level.ReturnButton.WorldPosition);
        player.WaitForStars();
        Assert.Contains(Texts.DailyGame_Next, player.Reads());
        // One step on from level 4; an ending that ran twice would move the progress further.
        Assert.Equal(5, Data.GetDailyCurrentLevel());
    }

    [Fact]
    public void Butterflies_and_sentences_stay_with_their_words_through_shuffles()
    {
        using var player = Player.AtDailyLevel(4);
        player.WaitForBoard();
        var level = player.Level.LevelData;
        for (int i = 0; i < 2; i++)
        {
            player.Board.RefreshGridEvent();
            player.WaitForBoard();
        }

        // Guards the test itself: the letters must really have moved, while LevelInfo keeps the
        // designed layout that the loop below compares with.
        Assert.NotEqual(level.LevelInfo.LettersInfo, level.LettersInfo);
        foreach (var (designed, sentence) in level.LevelInfo.WordsInfo.Zip(level.LevelInfo.LevelSentences))
        {
            player.Wait(1);
            // Works out from the design which letter positions carry a butterfly. If positions 0
            // and 2 of a word do, the list holds the word followed by 0 and by 2, in the same form
            // as ButterflyLetters.
            var expected = designed.Letters.Index().Where(cell => level.ButterflyLetters.Contains(cell.Item));
            Assert.Equal(expected.Select(cell => $"{designed.Word}{cell.Index}"), ButterflyLetters(player));
            Assert.StartsWith(sentence.Split('_')[0], player.Reads(player.Level.DailyLevelPart.SentencePart.CurrentCard).First());
            player.FindWord(designed.Word);
        }

        Assert.Equal(3, player.Level.DailyLevelPart.DailySliderPart.DailyStarNum);
    }

    [Fact]
    public void Butterflies_that_land_on_a_word_which_was_traced_over_come_out_with_the_shuffle()
    {
        using var player = Player.AtDailyLevel(4);
        player.CatchButterflies();
        var covered = player.Level.LevelData.WordsInfo[1];
        // Marks the second word as traced over while the butterflies from the first are still on
        // their way, so they land there without being shown.
        player.Level.Linking.SetLetterFinishState(covered.Letters, Palette.Leaf);
        player.Wait(2);
        Assert.Empty(ButterflyLetters(player));

        player.Board.RefreshGridEvent();
        player.WaitForBoard();

        // The shuffle uncovers the word, and each of its letters that holds a butterfly must show
        // it again.
        Assert.Equal(covered.Letters.Count(player.Level.LevelData.ButterflyLetters.Contains), ButterflyLetters(player).Count);
    }

    [Fact]
    public void A_word_that_the_reveal_prop_completes_catches_its_butterflies_and_ends_the_level()
    {
        // One prop is spent for each letter of the last word, so the supply has to cover its
        // length.
        using var player = Player.AtDailyLevel(2, arrange: () => Data.AddDropCount(DropKind.Magic, 8));
        // Four of the five words are found normally, which leaves the single open word that the
        // reveal then completes.
        for (int i = 0; i < 4; i++)
            player.CatchButterflies();
        foreach (char _ in player.Level.LevelData.UnfoundWords.Single().Word)
        {
            player.WaitForBoard();
            player.Click("OnMagicButtonClick");
        }

        player.WaitForStars();
        Assert.Equal(3, MonthlyPhoto.Current.Stars(1));
    }

    [Fact]
    public void Every_sentence_of_every_language_fits_its_card_with_the_badge_inside()
    {
        using var player = Player.AtDailyLevel(4);
        var card = new DailySentence();
        // Relies on the order of the card's children: the first label is the sentence and the last
        // image is the badge.
        var (text, badge) = (card.Descendants().OfType<Label>().First(), card.Descendants().OfType<Image>().Last());
        // Each language has its own folder, whose name is also the start of its level file's name,
        // so a new language is covered without changing the test.
        var levels = Directory.GetDirectories(Path.Combine(Player.SharedResources.Folder, "languages"))
            .SelectMany(folder => ContentLibrary.instance.Load<WordData>($"Daily/{Path.GetFileName(folder)}_DailyLevelData")!.LevelGrids);
        Assert.All(levels.SelectMany(level => level.LevelWords.Zip(level.LevelSentences)), pair =>
        {
            card.InitSentenceInfo(pair.First, pair.Second, Palette.Leaf);
            // The text may shrink to three quarters of its size to fit, but no further.
            Assert.InRange(text.FitScale, 0.75f, 1);
            // Both corners are drawn in by one unit, so a badge flush with the edge of the text
            // still counts as inside.
            Assert.True(text.WorldBounds.Contains(badge.WorldBounds.Min + Vector2.One));
            Assert.True(text.WorldBounds.Contains(badge.WorldBounds.Max - Vector2.One));
        });
    }

    private static List<string> ButterflyLetters(Player player) =>
    [
        .. player.Board.GridLetters.Where(tile => tile.ButterflyObject.IsShown)
            .Select(tile => $"{tile.ThisInfo!.Word}{tile.WordLetterIndex}").Order(StringComparer.Ordinal),
    ];
}
