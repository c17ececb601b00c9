using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

internal static class QuizPictures
{
    extension(QuizType type)
    {
        public Sprite Picture => type switch
        {
            QuizType.Intelligence => Art.Quiz.ModeTrivia,
            QuizType.Spelling => Art.Quiz.ModeSpelling,
            _ => Art.Quiz.ModeGrammar,
        };

        /// <summary>The colour of the ground that the picture stands on.</summary>
        public Color Ground => type switch
        {
            QuizType.Intelligence => Palette.Plum,
            QuizType.Spelling => Palette.Orange,
            _ => Palette.Teal,
        };
    }
}
