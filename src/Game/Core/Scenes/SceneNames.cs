/*
 * Names the scenes for LoadScene calls, so that callers share one spelling.
 */
namespace LetterMeadow.Game.Core;

public static class SceneNames
{
    public const string Load = "LoadScene";
    public const string Home = "HomeScene";
    public const string Game = "GameScene";
    public const string Quiz = "QuizScene";
}
