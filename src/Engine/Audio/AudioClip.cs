namespace LetterMeadow.Engine;

/// <summary>A sound, named by its path in the audio folder without ".ogg". The default value is no sound.</summary>
public readonly record struct AudioClip(string Path)
{
    public bool IsNone => Path is null;
}
