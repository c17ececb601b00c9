/*
 * Leads into the quiz dialogs, either straight to the mode choice or from the quiz button, which
 * asks for confirmation first.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Game.Level;

// The way from a level into the quiz.
public sealed partial class GameController
{
    public static void ShowQuizMode() => Panels.Bring<QuizModeDialog>().InitQuizModeDialog();

    private void OnClickBtQuiz() => QuizRestartPanel.Guard(() =>
    {
        Sdk.LogEvent("level:click:quiz_icon");
        ShowQuizConfirm(isConfirm: true, QuizType.Grammar);
    });

    private void ShowQuizConfirm(bool isConfirm, QuizType type)
    {
        // The board is taken before the dialog comes up, so it is no longer free behind it.
        TakeBoard();
        Panels.Bring<ConfirmQuizDialog>().Show(isConfirm, type);
    }
}
