/*
 * Checks the rules the quiz manager keeps between games: which question comes next, which bank a
 * language uses, how long the cooldown lasts and when a level invites to the quiz. The manager is
 * a singleton that works on the preferences, clock and progress of the simulated player created
 * for the test. Tests set that state directly, call the manager and read the result back, without
 * opening a quiz screen.
 */
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Game.Tests.Quiz;

public sealed class QuizManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the player exists before the singleton is
    /// read.
    /// </summary>
    private readonly Player player = Player.AtHome(level: 34);
    private readonly QuizManager quiz = QuizManager.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Questions_come_in_order_and_then_at_random_without_the_last()
    {
        ContentLibrary.instance.Replace("Quiz/English_Grammar", Bank(4));

        int[] asked = [.. Enumerable.Range(0, 60).Select(_ => Next())];

        // Play stands at question 1 and Next moves on before reading, so the first pass gives 2,
        // 3, 4. The 57 draws after it meet 1, 2 and 3 but not the 4 that ended the pass.
        Assert.Equal([2, 3, 4], asked[..3]);
        Assert.Equal([1, 2, 3], asked[3..].Distinct().Order());
        // Progress is kept by kind of quiz: grammar has stored 4 while trivia still stands at 1.
        Assert.Equal(4, player.Machine.Preferences.GetInt("QuizGrammarHighestLevel", 0));
        Assert.Equal(1, quiz.GetCurrentQuizLevel(QuizType.Intelligence));

        int Next()
        {
            quiz.NextQuiz();
            quiz.CreateQuizItem();
            return quiz.CurrentQuizItem.level;
        }
    }

    [Fact]
    public void Banks_follow_the_language_and_a_missing_question_falls_back_to_the_first()
    {
        var (english, german) = (quiz.GetQuizAsset(QuizType.Intelligence), Bank(3));
        ContentLibrary.instance.Replace("Quiz/German_Grammar", german);
        // Level 100 is not in the bank of three, which forces the fallback to its first question.
        quiz.SetCurrentQuizLevel(100);

        LanguageManager.instance.SwitchCountry((int)CountryType.German);
        quiz.CreateQuizItem();

        Assert.Same(german.quizList[0], quiz.CurrentQuizItem);
        Assert.Same(english, quiz.GetQuizAsset(QuizType.Intelligence));
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(179, 1)]
    [InlineData(180, 0)]
    [InlineData(-60, 0)]
    public void The_cooldown_lasts_three_minutes(int secondsLater, int left)
    {
        // Before a cooldown has been set there is nothing left to wait for. A clock put back by a
        // minute must also give 0, not 240.
        Assert.Equal(0, quiz.GetQuizModeLockTimeLength());
        quiz.SetQuizModeLockTime();

        player.Machine.Clock.Now += TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(left, quiz.GetQuizModeLockTimeLength());
    }

    // The states: 0 not invited, 1 an invitation is due, 2 waiting for the trivia quiz to open.
    [Theory]
    [InlineData(0, 17, 0, true)]
    [InlineData(0, 18, 1, true)]
    [InlineData(1, 28, 1, true)]
    [InlineData(2, 27, 2, true)]
    [InlineData(2, 28, 1, false)]
    public void An_invitation_falls_due_at_level_18_and_one_to_trivia_at_28(int state, int level, int newState, bool isGrammarNew)
    {
        // The level must be in place before CheckQuizEnable compares it. State 0 stays at 17 and
        // becomes 1 at 18. State 2 becomes 1 at 28 and grammar loses its mark as new, whereas an
        // invitation already due at 28 keeps it.
        StateKeys.Progress.Level.Value = level;
        quiz.SetQuizEnable(state);
        quiz.CheckQuizEnable();

        Assert.Equal((newState, isGrammarNew), (quiz.GetQuizEnable(), quiz.GetIsTipsQuiz(QuizType.Grammar)));
        Assert.True(quiz.GetIsTipsQuiz(QuizType.Intelligence));
    }

    [Fact]
    public void Every_eighth_level_after_the_eighteenth_offers_the_quiz()
    {
        var offering = Enumerable.Range(1, 45).Where(level =>
        {
            StateKeys.Progress.Level.Value = level;
            return quiz.IsVisbleInGame();
        });

        // 18 + 8 = 26, then 34 and 42. Level 18 itself does not offer it.
        Assert.Equal([26, 34, 42], offering);
    }

    private static QuizItemList Bank(int questions) =>
        new() { quizList = [.. Enumerable.Range(1, questions).Select(level => new QuizItem { level = level })] };
}
