/*
 * Fixes where the board lies and how large it may grow, and builds the empty nodes that the rest
 * of the class fills, moves or replays. The constructor picks the side length and the bottom edge
 * by level kind. MeasureTiles later divides that length among the cells, and InitLetterFinishMagic
 * shifts GridParent from the default corner to centre the grid.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GridController
{
    private const float NormalSizeRange = 570;
    private const float DailySizeRange = 510;
    private const float BottomEdge = -335;
    private const float DailyBottomEdge = -325;

    // "ZFJ" is the paper plane that drops the coins of a coin level.
    private static readonly Vector2 ZFJStartPiont = new(400, 330);
    private static readonly Vector2 ZFJEndPiont = new(-400, 330);

    /// <summary>
    /// The grid's longer side fills this length, so 6 columns by 5 rows in a normal level give
    /// tiles of 570 / 6 = 95.
    /// </summary>
    private readonly float SizeRange;
    private readonly Vector2 ParentDefaultPos;
    private readonly Node GridParent, ExtraLetterParent, RefreshEffect, ZHIFEIJIObject;

    public GridController(GameController game)
    {
        this.game = game;
        (SizeRange, float bottom) = game.Kind == LevelKind.Daily ? (DailySizeRange, DailyBottomEdge) : (NormalSizeRange, BottomEdge);
        // The lower left corner of the board's area, (-285, -335) in a normal level.
        ParentDefaultPos = new(-SizeRange / 2, bottom);
        this.With(
            GridParent = new Node(),
            ExtraLetterParent = new Node().Ordered(DrawOrder.Mark),
            RefreshEffect = Gust().At(-360, bottom + (SizeRange / 2)).Ordered(DrawOrder.Mark).Hidden(),
            ZHIFEIJIObject = new Node().Ordered(DrawOrder.Mark).Hidden().With(
                Effects.Trail().At(50, -10),
                new Image(Art.Props.PaperPlane).Animated(Animator.Bob(10, 0.7f))));
    }

    /// <summary>Leaves that blow across the board.</summary>
    private static ParticleEmitter Gust() => new(new(Art.Particles.Leaf)
    {
        Rate = 60,
        Duration = 0.55f,
        Area = new(40, 620),
        Direction = (-8, 22),
        Speed = (800, 1300),
        Life = (0.8f, 1),
        Size = (24, 44),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Flutter = (1, 3),
        FadeOut = 0.2f,
    });
}
