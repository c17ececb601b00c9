namespace LetterMeadow.Game.Quiz;

/// <summary>The kind of quiz. Its names are part of preference keys and content paths, and its numbers of analytics events.</summary>
public enum QuizType
{
    /// <summary>As an argument: the kind being played.</summary>
    None,
    Grammar,

    /// <summary>Trivia.</summary>
    Intelligence,

    /// <summary>Has a bank, but no board yet.</summary>
    Spelling,
}
