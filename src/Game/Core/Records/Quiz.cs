/*
 * Holds quiz questions by level; the lists start empty, so an unset one is not null.
 */
namespace LetterMeadow.Game.Core;

public sealed class QuizItemList
{
    public List<QuizItem> quizList { get; set; } = [];
}

public sealed class QuizItem
{
    public int level { get; set; }
    public string question { get; set; } = "";
    public List<string> answer { get; set; } = [];
}
