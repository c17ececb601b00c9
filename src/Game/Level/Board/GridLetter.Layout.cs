using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GridLetter
{
    /// <summary>The side for which the effects and the corner pieces are drawn.</summary>
    private const float DrawnSize = 100;

    private const float CornerShare = 0.6f;

    /// <summary>A coin is drawn larger than its half a tile, or it could not be made out once it has shrunk into the corner.</summary>
    private const float CoinOverhang = 1.45f;

    /// <summary>The letter at rest, and on a coloured face.</summary>
    private static readonly Color[] TextColors = [Palette.Ink, Color.White];

    private static readonly (Sprite Sprite, Vector2 Towards)[] GridDirections =
    [
        (Art.Tiles.CornerLeftTop, new(-1, 1)),
        (Art.Tiles.CornerRightTop, new(1, 1)),
        (Art.Tiles.CornerLeftBottom, new(-1, -1)),
        (Art.Tiles.CornerRightBottom, new(1, -1)),
    ];

    private readonly Image CornerPiece, shine;
    private readonly Label LetterText;
    private readonly Node RightEffect, MagicEffect;
    private readonly Skeleton ButterflyEnterObject;

    public GridLetter(GameController game)
    {
        this.game = game;
        this.With(
            LetterImage = new Image(LetterSprite),
            shine = new Image(Art.Tiles.Shine),
            CornerPiece = new Image().Ordered(DrawOrder.Corner),
            LetterText = Glyph(DrawnSize),
            RightEffect = Effects.Burst(55, stars: 5).Ordered(DrawOrder.Mark).Hidden(),
            MagicEffect = Effects.Burst(80, stars: 12).Ordered(DrawOrder.Mark).Hidden(),
            CoinObject = Mark(Art.Goods.Coin),
            MedalObject = Mark(Art.Goods.Medal).Scaled(0.9f),
            ClockObject = Mark(Art.Props.Clock).Animated(Animator.Sway(12, 0.6f)),
            ButterflyObject = new Skeleton(Art.Rigs.Butterfly).Rotated(30).Hidden(),
            ButterflyEnterObject = new Skeleton(Art.Rigs.Butterfly).Rotated(30).Ordered(DrawOrder.Mark).Hidden());

        static Image Mark(Sprite sprite) => new Image(sprite) { KeepsAspect = true }.Ordered(DrawOrder.Mark).Hidden();
    }

    public static Sprite LetterSprite => Art.Tiles.Face;

    public Image LetterImage { get; }
    public Image CoinObject { get; }
    public Image MedalObject { get; }
    public Image ClockObject { get; }
    public Skeleton ButterflyObject { get; }

    /// <summary>The white letter of a tile with this side.</summary>
    public static Label Glyph(float side) => new Label { Plump = 0.016f, ReadsTags = false }.Set(label => FitGlyph(label, side));

    public void SetLetterSize()
    {
        float n = currentSize;
        Size = LetterImage.Size = shine.Size = new(n);
        CornerPiece.Size = new(n * CornerShare);
        FitGlyph(LetterText, n);
        CoinObject.Size = new(n * 0.5f * CoinOverhang);
        MedalObject.Size = new(n / 1.87f);
        ClockObject.Size = new(n / 1.4f);
        RightEffect.Scale = MagicEffect.Scale = n / DrawnSize;

        // On the very corner, clear of the letter, and on the left because kana carry their marks on the right.
        ButterflyObject.Scale = ButterflyEnterObject.Scale = 0.64f * n / DrawnSize;
        ButterflyObject.Position = new Vector2(-0.36f, 0.39f) * n;
    }

    // The face's middle lies above the tile's, because of its thick lower edge.
    private static void FitGlyph(Label label, float side) => (label.FontSize, label.Y) = (MathF.Round(side * 0.56f), side * 0.04f);

    /// <summary>Puts on the face of a loose tile, or with <paramref name="shape"/> that of a part of a ribbon.</summary>
    private void Wear(Color faceColor, Color textColor, RibbonShape? shape = null)
    {
        (LetterImage.Sprite, LetterImage.Color, LetterText.Color) = (shape?.Sprite ?? LetterSprite, faceColor, textColor);
        shine.IsShown = faceColor != GameController.DefalutColor && shape?.CatchesLight != false;
        var corner = shape?.Corner ?? GridDirection.None;
        CornerPiece.IsShown = corner != GridDirection.None;
        if (!CornerPiece.IsShown)
            return;
        var (sprite, towards) = GridDirections[(int)corner];
        (CornerPiece.Sprite, CornerPiece.Color, CornerPiece.Position) = (sprite, faceColor, towards * currentSize / 2);
    }
}
