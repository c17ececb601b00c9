using System.Text.RegularExpressions;

namespace LetterMeadow.Content;

/// <summary>A chord symbol such as C, Dm7 or G/B, as pitch classes (0 is C). The tones are root, third, fifth and any more.</summary>
internal sealed partial record Chord(int Bass, int[] Tones)
{
    public static Chord Parse(string text)
    {
        var match = Symbol().Match(text);
        int[] intervals = (match.Success ? match.Groups["kind"].Value : null) switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"\"{text}\" is no chord"),
        };
        var root = Pitch.ClassOf(match.Groups["root"].Value);
        var bass = match.Groups["bass"].Success ? Pitch.ClassOf(match.Groups["bass"].Value) : root;
        return new Chord(bass, [.. intervals.Select(interval => (root + interval) % 12)]);
    }

    public int BassKey(int lowestKey) => KeysFrom(lowestKey).First(key => key % 12 == Bass);

    public int FifthKey(int lowestKey) => KeysFrom(lowestKey).First(key => key % 12 == Tones[2]);

    /// <summary>Counting from a fixed key, not from the root, makes each chord take the inversion nearest to the last.</summary>
    public int ToneKey(int lowestKey, int number) => KeysFrom(lowestKey).Where(key => Tones.Contains(key % 12)).ElementAt(number - 1);

    private static IEnumerable<int> KeysFrom(int lowestKey) => Enumerable.Range(lowestKey, 48);

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
