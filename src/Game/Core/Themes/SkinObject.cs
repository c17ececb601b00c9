namespace LetterMeadow.Game.Core;

/// <summary>What a background id or an effect id of the theme chooser stands for.</summary>
/// <param name="Icon">The square picture that the chooser shows for it.</param>
public sealed record SkinObject(int SkinId, Sprite Icon)
{
    public Sprite BgSprite { get; private init; }

    /// <summary>The tint of dialog buttons while this background is chosen.</summary>
    public Color SystemColor { get; private init; }

    public Func<Node>? EffectObject { get; private init; }

    /// <summary>A background, whose icon is the square around its horizon.</summary>
    public static SkinObject Background(int id, Sprite sprite, Color systemColor) =>
        new(id, sprite.Crop(0, 0.37f, 1, Canvas.Width / Canvas.Height)) { BgSprite = sprite, SystemColor = systemColor };

    public static SkinObject Effect(int id, Sprite icon, Func<Node> create) => new(id, icon) { EffectObject = create };
}
