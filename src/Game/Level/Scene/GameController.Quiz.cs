using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameController
{
    private void OnClickBtQuiz()
    {
        // WIRE(quiz): the quiz entry: cooldown panel, "level:click:quiz_icon", ShowQuizConfirm(true, Grammar); also ShowQuizMode().
    }
}
