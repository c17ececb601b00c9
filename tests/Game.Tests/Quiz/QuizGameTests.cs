/*
 * Plays the quiz through its buttons, from the home screen or a level to the result dialog, and
 * checks score, hearts, coins, timer, cooldown and the events sent. A simulated player presses
 * buttons and lets time pass, while the quiz state is read from singletons and from the current
 * game object. Most tests begin with Start, which opens the wanted board, and several go through
 * Finish, which loses the game and yields the result dialog. Finishing starts the cooldown, so
 * what follows it in a test must wait or watch a video before playing again.
 */
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Game.Tests.Quiz;

public sealed class QuizGameTests
{
    public static TheoryData<Type> Boards => [typeof(GrammarBoard), typeof(MouseBoard), typeof(DinosaurBoard)];

    /// <summary>
    /// Looked up anew on each read, so a copy must be taken before a step that may deal another
    /// question.
    /// </summary>
    private static string Question => QuizManager.instance.CurrentQuizItem.question;

    private static float TimeLeft => QuizHead.instance.TimeLeft;

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_whole_game_is_played_paid_and_followed_by_the_cooldown(Type board)
    {
        // The coin count is taken before play, as later checks compare against it.
        using var player = Start(board);
        var (game, coins) = (player.Quiz, Data.GetCoinCount());

        // The first question has no time limit.
        player.Wait(12);
        // Six right answers at 10 points make 60, and the wrong one takes the first of three
        // hearts.
        for (var i = 0; i < 6; i++)
            player.ChooseAnswer(isRight: true);
        player.ChooseAnswer(isRight: false);
        player.WaitForQuestion();
        Assert.Equal((60, 2), (game.GetScore(), game.m_nPower));

        // A time-out costs a heart and repeats the question.
        var question = Question;
        // TimeLeft is a fraction that falls from 1 to 0 in ten seconds. A value just under 1 means
        // the timer has only now started, so the wait for the time-out sound measures the whole
        // limit.
        player.WaitUntil(() => TimeLeft is > 0.99f and < 1);
        Assert.Equal(10, player.WaitUntil(() => player.HasHeard(AudioEffect.QuizTimeOver)), tolerance: 0.1);
        player.WaitForQuestion();
        player.Wait(2);
        Assert.Equal(1, game.m_nPower);
        Assert.Contains(question, player.Reads(game.QuizSentenceObject));

        player.Click("OnClickBtPause");
        var left = TimeLeft;
        // Fifteen seconds would exhaust the limit if the timer ran on. The one second after
        // resuming takes 0.1 from the fraction.
        player.Wait(15);
        player.Click("OnClickBtResume");
        player.Wait(1);
        Assert.Equal(left - 0.1, TimeLeft, tolerance: 0.01);

        // Only a full video refills the hearts, and the question after it has no time limit either.
        player.LoseAllHearts();
        player.Click("OnClickBtWatch");
        player.CancelSheet();
        Assert.Equal(0, game.m_nPower);
        player.Click("OnClickBtWatch");
        player.WatchVideo();
        player.Wait(12);
        // Twelve seconds exceed the ten-second limit, so full hearts and an untouched fraction
        // show that no timer ran.
        Assert.Equal((3, 1f), (game.m_nPower, TimeLeft));
        Assert.Contains(Question, player.Reads(game.QuizSentenceObject));
        player.ChooseAnswer(isRight: true);

        // A best score below the coming 70 lets the two be told apart: the dialog still reads the
        // former 50 while 70 is already stored.
        QuizManager.instance.SetQuizBestScore(50);
        var result = Finish(player);
        // Seven right answers, six before the refill and one after it, pay 70 coins.
        Assert.Equal((coins + 70, 70), (Data.GetCoinCount(), QuizManager.instance.GetQuizBestScore()));
        Assert.Contains("50", player.Reads(result));

        player.Click("OnClickBtVideo");
        player.CancelSheet();
        Assert.Equal(coins + 70, Data.GetCoinCount());
        player.Click("OnClickBtVideo");
        player.WatchVideo();
        // The video pays the 70 once more, and the button is then dead so that it cannot be paid a
        // third time.
        Assert.Equal(coins + 140, Data.GetCoinCount());
        Assert.Contains("140", player.Reads(result));
        Assert.False(player.CanPress("OnClickBtVideo"));

        // The finished game has started the cooldown, so restarting first brings up a panel whose
        // video lifts it. Only then does a new game object replace the old one.
        player.Click("OnClickBtRestart");
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        Assert.NotSame(game, player.Quiz);
        Assert.Equal((3, 0, 0), (player.Quiz.m_nPower, player.Quiz.GetScore(), QuizManager.instance.GetQuizModeLockTimeLength()));
        Assert.Empty(player.Log.Errors);

        var kind = board == typeof(GrammarBoard) ? "1" : "2";
        Assert.Equal(kind, player.Platform.Events.Single(sent => sent.Name == "quiz:open:choice").Fields["type"]);
        // Wrong answers are 1 + 1 + 3 = 5: the chosen one, the last heart before the refill and
        // three at the end. The time-out took a heart too but is not among them. The cancelled
        // videos are not counted either. The comparison also covers the order in which the names
        // are listed.
        Assert.Equal(
            [
                ("quiz:open", 1), ("quiz:open:choice", 1), ($"quiz:open:{kind}:right", 7), ($"quiz:open:{kind}:wrong", 5),
                ("quiz:open:video_life", 1), ("quiz:open:over", 1), ("quiz:open:video_double", 1),
            ],
            QuizEvents(player).CountBy(name => name).Select(count => (count.Key, count.Value)));
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Resuming_revives_no_timer_of_an_answered_question(Type board)
    {
        using var player = Start(board);
        player.ChooseAnswer(isRight: true);
        // At 0.02 the old timer has 0.2 seconds left. Were it revived on resuming, it would run
        // out at once and take a heart.
        player.WaitUntil(() => TimeLeft < 0.02f);
        player.ChooseAnswer(isRight: true);

        // Resumed before the next deal has brought a timer of its own.
        player.Click("OnClickBtPause");
        player.Click("OnClickBtResume");
        // Eight seconds are long enough for a revived timer to expire but shorter than the next
        // question's own ten, so a lost heart could only come from the old one.
        player.Wait(8);

        Assert.Equal(3, player.Quiz.m_nPower);
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void No_timer_runs_behind_the_pause_dialog_and_giving_up_pays_nothing(Type board)
    {
        using var player = Start(board);
        var coins = Data.GetCoinCount();
        player.ChooseAnswer(isRight: true);
        player.Click("OnClickBtPause");
        player.Wait(20);
        // The pause came before the new question's timer had used any time, so the fraction is
        // still 1 after twenty seconds.
        Assert.Equal((10, 3, 1f), (player.Quiz.GetScore(), player.Quiz.m_nPower, TimeLeft));

        player.Click("OnClickBtResume");
        player.Wait(1);
        Assert.Equal(0.9, TimeLeft, tolerance: 0.01);

        player.Click("OnClickBtPause");
        player.Click("OnClickBtReturn");
        player.WaitForScene(SceneNames.Home);
        var quiz = QuizManager.instance;
        // The 10 points already scored would show up as coins or a best score if giving up were
        // treated as a finished game. No cooldown starts either.
        Assert.Equal((coins, 0, 0), (Data.GetCoinCount(), quiz.GetQuizBestScore(), quiz.GetQuizModeLockTimeLength()));
        Assert.Equal("quiz:open:back", QuizEvents(player).Last());
    }

    [Theory]
    [InlineData(typeof(MouseBoard))]
    [InlineData(typeof(DinosaurBoard))]
    public void A_last_answer_given_before_its_deal_has_ended_gets_no_timer(Type board)
    {
        using var player = Start(board);
        player.LoseAllHearts();

        // A timer started by a deal that was still under way would run out within these fifteen
        // seconds and be heard.
        player.Wait(15);

        Assert.False(player.HasHeard(AudioEffect.QuizTimeOver));
        Assert.Equal(0, player.Quiz.m_nPower);
    }

    [Theory]
    [InlineData(typeof(GrammarBoard), 4, new[] { "no", "yes" })]
    [InlineData(typeof(MouseBoard), 3, new[] { "-", "no", "yes" })]
    public void The_right_answer_turns_up_in_every_place_and_spare_buttons_hold_none(Type type, int places, string[] shown)
    {
        using var player = Start(type);
        var board = player.Quiz.Board!;
        // NextLevel deals again without moving the question on. The first entry of answer is the
        // right one, so the position of the label bearing it tells where it was put, and 60 deals
        // suffice to meet each place.
        var rightPlaces = Enumerable.Range(0, 60).Select(_ =>
        {
            player.Quiz.NextLevel(isLazy: false);
            player.Step();
            return board.BtTextArray.First(label => label.Text == QuizManager.instance.CurrentQuizItem.answer[0]).WorldPosition;
        });
        Assert.Equal(places, rightPlaces.Distinct().Count());

        // With two answers there are fewer than there are places. The mouse board marks a spare
        // button with a dash, while the grammar board shows no text beyond the two answers.
        // Ordinal order puts the dash first.
        QuizManager.instance.GetQuizAsset().quizList[0].answer = ["yes", "no"];
        player.Quiz.NextLevel(isLazy: false);
        Assert.Equal(shown, player.Reads(board).Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_game_without_points_offers_no_video_and_restarts_once_the_cooldown_is_over()
    {
        using var player = Start(typeof(GrammarBoard));
        var game = player.Quiz;
        Finish(player);
        // Without points there are no coins to double.
        Assert.False(player.CanPress("OnClickBtVideo"));

        // 170 of the cooldown's 180 seconds pass first, so the panel opens with little time left
        // and closes by itself when that is over. Its closing does not restart the game, which
        // takes another click.
        player.Wait(170);
        player.Click("OnClickBtRestart");
        player.WaitFor<QuizRestartPanel>();
        player.WaitUntil(() => !player.IsShown<QuizRestartPanel>());
        player.Wait(1);
        Assert.Same(game, player.Quiz);

        player.Click("OnClickBtRestart");
        Assert.NotSame(game, player.Quiz);
    }

    [Fact]
    public void The_cooldown_guards_the_home_screens_entry_until_a_video_skips_it()
    {
        using var player = Start(typeof(MouseBoard));
        player.ChooseAnswer(isRight: true);
        Finish(player);
        player.Click("OnClickBtClose");
        player.WaitForScene(SceneNames.Home);
        player.WaitForHome();

        // During the cooldown this button opens the restart panel instead of the choice of
        // quizzes. Once the video is watched, the choice appears without a further click on the
        // quiz button.
        player.Click("OnQuizButtonClick");
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        Assert.False(player.IsShown<QuizRestartPanel>());
        player.Click(nameof(QuizType.Intelligence));

        // The first game used the mouse board, so the next trivia game takes the dinosaur one.
        Assert.IsType<DinosaurBoard>(player.Quiz.Board);
    }

    [Theory]
    [InlineData(27, false)]
    [InlineData(28, true)]
    public void A_level_invites_to_the_quiz_and_trivia_opens_at_level_28(int level, bool isOpen)
    {
        using var player = Player.AtLevel(level, machine: DeveloperMachine());
        player.WaitForBoard();
        // There are two ways back to the level: closing the invitation, or accepting it and
        // closing the choice that follows. Both must unlock the letters, which are locked while a
        // dialog is open.
        foreach (var way in (string[][])[["OnClickBtClose"], ["OnClickBtYes", "OnClickBtClose"]])
        {
            player.Click("OnClickBtQuiz");
            Assert.False(player.Board.isCanLink);
            Array.ForEach(way, player.Click);
            Assert.True(player.Board.isCanLink);
        }

        Assert.Equal(["quiz:guide:close", "quiz:guide:open", "quiz:close"], QuizEvents(player));

        player.Click("OnClickBtQuiz");
        player.Click("OnClickBtYes");
        // Choosing spelling leaves the choice open at both levels, so trivia can still be pressed
        // after it. At 27 that too leads nowhere.
        player.Click(nameof(QuizType.Spelling));
        player.Click(nameof(QuizType.Intelligence));

        Assert.Equal(isOpen ? SceneNames.Quiz : SceneNames.Game, player.Runtime.SceneName);
    }

    [Fact]
    public void The_result_is_shared_as_a_link_or_a_picture_and_stays_open()
    {
        using var player = Start(typeof(GrammarBoard));
        var result = Finish(player);
        player.Click("OnFBShareButtonClick");
        player.ConfirmSheet();
        Assert.EndsWith("/301.html", player.Machine.Desktop.Clipboard, StringComparison.Ordinal);

        // The picture ends up as exactly one file in the album folder. That the close button still
        // works afterwards shows that neither way of sharing closed the dialog.
        result.CaptureScreenshot();
        player.ConfirmSheet();
        Assert.Single(((MemoryFiles)player.Platform.Files).Paths, path => path.StartsWith(Sdk.GetAlbumPath(), StringComparison.Ordinal));

        player.Click("OnClickBtClose");
        player.WaitForScene(SceneNames.Home);
    }

    private static IEnumerable<string> QuizEvents(Player player) =>
        player.Platform.Events.Select(sent => sent.Name).Where(name => name.StartsWith("quiz:", StringComparison.Ordinal));

    private static Machine DeveloperMachine() => new() { Settings = new() { IsDeveloper = true } };

    /// <summary>
    /// The caller disposes the player. Level 30 lies above the 28 at which trivia opens, so both
    /// kinds of quiz can be entered.
    /// </summary>
    private static Player Start(Type board)
    {
        var player = Player.AtHome(30, machine: DeveloperMachine());
        // Without this call trivia opens on the mouse board, and after it on the dinosaur board.
        if (board == typeof(DinosaurBoard))
            QuizManager.instance.SetTriviaIsMouse();
        player.EnterQuiz(board == typeof(GrammarBoard) ? QuizType.Grammar : QuizType.Intelligence);
        Assert.IsType(board, player.Quiz.Board);
        return player;
    }

    /// <summary>
    /// Declining the refill video is what ends the game and opens the result, so the hearts must be
    /// used up first.
    /// </summary>
    private static QuizAccountDialog Finish(Player player)
    {
        player.LoseAllHearts();
        player.Click("OnClickBtNo");
        return player.WaitFor<QuizAccountDialog>();
    }
}
