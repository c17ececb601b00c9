using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Playtest;

// Playing the quiz, on a machine with the developer setting.
public sealed partial class Player
{
    public QuizController Quiz => Runtime.Get<QuizController>();

    /// <summary>Goes from the home screen into a game, and waits for its entrance to end.</summary>
    public void EnterQuiz(QuizType type)
    {
        WaitForHome();
        Click("OnQuizButtonClick");
        Click($"{type}");
        WaitForScene(SceneNames.Quiz);
        Wait(1);
    }

    public void WaitForQuestion() => WaitUntil(() => Quiz.Board!.BtArray[0].IsEnabled);

    /// <summary>Waits for the next question and clicks its right answer or a wrong one. Returns the index of the button.</summary>
    public int ChooseAnswer(bool isRight)
    {
        WaitForQuestion();
        var right = QuizManager.instance.CurrentQuizItem.answer[0];
        var index = Quiz.Board!.BtTextArray.Index().First(label => label.Item.Text == right == isRight).Index;
        Click(Quiz.Board.BtArray[index]);
        return index;
    }

    /// <summary>Answers wrongly until the out-of-hearts dialog is up.</summary>
    public void LoseAllHearts()
    {
        WaitForQuestion();
        for (var hearts = Quiz.m_nPower; hearts > 0; hearts--)
            ChooseAnswer(isRight: false);
        WaitFor<QuizFailDialog>();
    }
}
