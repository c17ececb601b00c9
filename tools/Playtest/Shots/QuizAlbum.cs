/*
 * Pictures the quiz from its invitation to its cooldown. TakeInvitation comes from a level and
 * TakeBoard from home, once for each kind of board, while TakeDialogs follows a single game
 * through pause, loss, result and restart. Every player here runs on a developer machine. The
 * steps of TakeDialogs depend on each other, so one that is moved or dropped changes each later
 * picture.
 */
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Playtest;

internal sealed class QuizAlbum : Album
{
    protected override void Take()
    {
        TakeInvitation();
        TakeBoard("grammar", QuizType.Grammar, moment: 0.35f);
        TakeBoard("mice", QuizType.Intelligence, moment: 0.18f);
        // Shares its quiz type with the board before it; the callback is what chooses the other
        // look.
        TakeBoard("dinosaur", QuizType.Intelligence, moment: 0.68f, () => QuizManager.instance.SetTriviaIsMouse());
        TakeDialogs();
    }

    private void TakeInvitation()
    {
        using var player = Player.AtLevel(12, machine: NewMachine(isDeveloper: true));
        player.WaitForBoard();
        player.Click("OnClickBtQuiz");
        player.WaitFor<ConfirmQuizDialog>();
        Shoot(player, "invitation");
        player.Click("OnClickBtYes");
        player.WaitFor<QuizModeDialog>();
        Shoot(player, "modes-locked");
    }

    /// <summary>
    /// Writes six pictures whose names begin with the given one, such as mice, mice-right,
    /// mice-right-after, mice-wrong, mice-wrong-after and mice-hurry. The moment is the wait from
    /// an answer to its first picture, as each board's animation has its own pace.
    /// </summary>
    private void TakeBoard(string name, QuizType type, float moment, Action? arrange = null)
    {
        using var player = Player.AtHome(30, arrange, NewMachine(isDeveloper: true));
        player.EnterQuiz(type);
        Shoot(player, name);
        foreach (var (isRight, verdict) in (ReadOnlySpan<(bool, string)>)[(true, "right"), (false, "wrong")])
        {
            player.ChooseAnswer(isRight);
            player.Wait(moment);
            Shoot(player, $"{name}-{verdict}");
            player.Wait(0.45f);
            Shoot(player, $"{name}-{verdict}-after");
            player.WaitForQuestion();
            // The 8 s after the wrong answer let the next question run on, which the last picture
            // needs.
            player.Wait(isRight ? 3 : 8);
        }

        Shoot(player, $"{name}-hurry");
    }

    private void TakeDialogs()
    {
        using var player = Player.AtHome(30, machine: NewMachine(isDeveloper: true));
        player.WaitForHome();
        player.Click("OnQuizButtonClick");
        player.WaitFor<QuizModeDialog>();
        Shoot(player, "modes");
        player.Click("OnClickBtClose");

        player.EnterQuiz(QuizType.Grammar);
        // Seven right answers give the result something to show before the hearts are lost.
        for (var i = 0; i < 7; i++)
            player.ChooseAnswer(isRight: true);
        player.Click("OnClickBtPause");
        player.WaitFor<QuizPauseDialog>();
        Shoot(player, "pause");
        player.Click("OnClickBtResume");

        player.LoseAllHearts();
        Shoot(player, "out-of-hearts");
        player.Click("OnClickBtNo");
        player.WaitFor<QuizAccountDialog>(settle: 1.2f);
        Shoot(player, "result");
        player.Click("OnClickBtVideo");
        player.WatchVideo();
        player.Wait(3);
        Shoot(player, "result-doubled");

        player.Click("OnClickBtRestart");
        player.WaitFor<QuizRestartPanel>();
        Shoot(player, "cooldown");
        player.Click("OnCloseButtonClick");
        player.Click("OnClickBtClose");
        // The scene must have changed before the home screen can be waited for.
        player.WaitForScene(SceneNames.Home);
        player.WaitForHome();
        Shoot(player, "home-cooldown");
    }
}
