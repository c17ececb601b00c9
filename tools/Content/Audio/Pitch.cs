namespace LetterMeadow.Content;

internal static class Pitch
{
    private const string Octave = "C.D.EF.G.A.B";

    /// <summary>The MIDI key of a note name: C4, the middle C, is 60.</summary>
    public static int KeyOf(string name) =>
        name is [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8']
            ? 12 * (name[^1] - '0' + 1) + Semitones(name[..^1])
            : throw new FormatException($"\"{name}\" is no note");

    public static int ClassOf(string name) => (Semitones(name) + 12) % 12;

    private static int Semitones(string name) => Octave.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };
}
