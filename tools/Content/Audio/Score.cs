namespace LetterMeadow.Content;

/// <summary>One clip, ready to be rendered. Times are in seconds and levels in decibels, 0 being the usual level.</summary>
internal sealed record Score(string Path, double Duration, bool Loops, double Level, IReadOnlyList<Part> Parts)
{
    public bool IsMusic => Path.StartsWith("music/", StringComparison.Ordinal);
}

/// <summary>An instrument's place in a clip: its level, its side (-100 to 100) and the key from which its chord tones count.</summary>
internal sealed record Voice(Instrument Instrument, double Level = 0, int Pan = 0, int LowestKey = 48);

internal sealed record Part(Voice Voice, IReadOnlyList<Note> Notes);

/// <summary>A note by its MIDI key and velocity. It slides by <paramref name="Glide"/> semitones while it lasts.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity, int Glide = 0);
