using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

internal static class QuizPictures
{
    // In the order of the kinds: grammar, trivia, spelling.
    private static readonly Sprite[] ModeSrpites = [Art.Quiz.ModeGrammar, Art.Quiz.ModeTrivia, Art.Quiz.ModeSpelling];
    private static readonly Color[] Grounds = [Palette.Teal, Palette.Plum, Palette.Orange];

    extension(QuizType type)
    {
        public Sprite Picture => ModeSrpites[type.Place];

        /// <summary>The colour of the ground that the picture stands on.</summary>
        public Color Ground => Grounds[type.Place];

        private int Place => Math.Max(type - QuizType.Grammar, 0);
    }
}
