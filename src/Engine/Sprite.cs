namespace LetterMeadow.Engine;

/// <summary>A picture, named by its path in the art folder without ".svg". The default value is no picture.</summary>
public readonly record struct Sprite(string Path)
{
    public bool IsNone => Path is null;
}
