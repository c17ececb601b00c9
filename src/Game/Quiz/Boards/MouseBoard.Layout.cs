/*
 * Places three burrows, each a button with its mouse between the back and the front of the hole.
 * One hammer and one flash serve them all: the hammer is a child of the board, and the flash joins
 * a burrow only when that one is struck.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class MouseBoard
{
    /// <summary>
    /// The mouse is 277 high, so its hips, at 0.3 of that, lie at -138.5 + 83.1 = -55.4. Change
    /// these together with the pivots, or the mouse jumps when it starts to sway.
    /// </summary>
    private const float HipsY = -55.4f;
    private const float FeetY = -138.5f;

    private static readonly Vector2[] BurrowPlaces = [new(-197, -118), new(0, 124), new(197, -118)];

    private readonly Burrow[] burrows;
    private readonly Image HammerObject = new Image(Art.Quiz.Hammer).Pivoted(1.1f, 0.5f).Ordered(2);
    private readonly Image HammerLight = new Image(Art.Quiz.HitFlash).At(0, -52).Scaled(1.7f);

    public MouseBoard()
    {
        burrows = [.. BurrowPlaces.Select((place, index) => new Burrow(() => OnClickTrivia1Choose(index)).At(place))];
        // The middle burrow stands higher and goes in first, so the lower two are drawn over it.
        // The array itself keeps the order from left to right.
        this.With(new Image(Art.Quiz.MouseGarden).At(0, -155), burrows[1], burrows[0], burrows[2], HammerObject);
    }

    /// <summary>A hole with its mouse and sign. Its origin lies above the mouse's head, where the hammer and the mark go.</summary>
    private sealed class Burrow : Button
    {
        private const float HoleY = -89;

        public Burrow(Action onClick) : base(default, onClick, nameof(OnClickTrivia1Choose))
        {
            PressedScale = 1;
            this.Sized(196, 336).Pivoted(0.5f, 1).With(new Node().At(0, -140).With(
                new Image(Art.Quiz.HoleBack).At(0, HoleY),
                Mouse = new Image(Art.Quiz.MouseIdle).Fitted(180, -2 * FeetY).Pivoted(0.5f, 0).At(0, FeetY),
                new Image(Art.Quiz.HoleFront).At(0, HoleY),
                Sign(204, out var answer).At(0, -158)));
            Answer = answer;
        }

        public Image Mouse { get; }

        public Label Answer { get; }
    }
}
