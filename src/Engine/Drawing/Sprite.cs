namespace LetterMeadow.Engine;

/// <summary>A picture, named by its path in the art folder without ".svg". The default value is no picture.</summary>
public readonly record struct Sprite(string Path)
{
    /// <summary>The part of the picture that is shown, as fractions from its top left.</summary>
    public Rect Region { get; private init; } = new(Vector2.Zero, Vector2.One);

    public bool IsGrey { get; private init; }

    public bool IsNone => Path is null;

    /// <summary>A part of the picture, given in fractions from its top left.</summary>
    public Sprite Crop(float left, float top, float width, float height) =>
        this with { Region = new(new(left, top), new(left + width, top + height)) };

    public Sprite InGrey() => this with { IsGrey = true };
}
