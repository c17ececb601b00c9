/*
 * InitQuizModeDialog fills the slots anew each time, so a level reached since then opens trivia. A
 * choice is handed on through QuizManager before the quiz scene loads, and closing brings the
 * usual music back.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>Lets the player choose the kind of quiz, and opens it.</summary>
public sealed partial class QuizModeDialog : PanelManager
{
    public void InitQuizModeDialog()
    {
        AudioManager.instance.PlayQuizBackgroundMusic();
        TitleText.Text = Texts.Quiz_ModeTitle;
        grammar.Fill(Texts.Quiz_ModeGammer, isOpen: true);
        trivia.Fill(Texts.Quiz_ModeTrivia, isOpen: Data.GetCurrentLevel() >= QuizManager.QuizIntelligenceLevel);
        spelling.Fill(Texts.Quiz_ModeSpelling, isOpen: false);
        ShowPanelEvent();
    }

    private void OnClickBtQuiz(QuizType type)
    {
        var quiz = QuizManager.instance;
        Sdk.LogEvent("quiz:open:choice", "type", (int)type);
        PlaySound(AudioEffect.Button);
        quiz.CurrentQuizType = type;
        if (type == QuizType.Intelligence)
            quiz.SetTriviaIsMouse();
        // CreateQuizItem gets no argument, so the kind, and for trivia the board, is set before
        // it.
        quiz.CreateQuizItem();
        Runtime.LoadScene(SceneNames.Quiz);
    }

    private void OnClickBtClose()
    {
        Sdk.LogEvent("quiz:close");
        AudioManager.instance.PlayBackgroundMusic();
        Close();
    }
}
