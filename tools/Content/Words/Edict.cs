/*
 * Reads the whole dictionary once, in the constructor, into two collections. Knows answers from
 * the readings of all entries, while Words offers only the common ones that are neither
 * abbreviations nor names.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace LetterMeadow.Content;

/// <summary>The Japanese dictionary, whose lines read "headword [reading] /(tags) meaning/(P)/"; "(P)" marks a common word.</summary>
internal sealed partial class Edict : IWordDictionary
{
    private static readonly string[] OffensiveTags = ["(vulg)", "(X)", "(derog)", "(sens)"];

    private readonly HashSet<string> readings = [];
    private readonly List<DictionaryWord> common = [];

    public Edict(string path)
    {
        // .NET offers EUC-JP only through the code pages provider. The first line is skipped as no
        // entry.
        foreach (var line in File.ReadLines(path, CodePagesEncodingProvider.Instance.GetEncoding("euc-jp")!).Skip(1))
        {
            // "猫 [ねこ] /" splits into 猫 and ねこ. Without a bracketed reading, the last spelling is
            // the headword itself.
            var spellings = line[..line.IndexOf('/')].Split([' ', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
            var reading = Alphabet.Hiragana.ToTiles(spellings[^1]);
            readings.Add(reading);
            // The first spelling becomes the stem, so entries that sound alike stay apart.
            if (line.Contains("/(P)/") && !line.Contains("(abbr)") && !Name.IsMatch(line))
                common.Add(new DictionaryWord(reading, Alphabet.Hiragana.ToTiles(spellings[0]), OffensiveTags.Any(line.Contains)));
        }
    }

    /// <summary>An entry whose first meaning starts with a capital.</summary>
    [GeneratedRegex(@"^[^/]*/(\([^)]*\) )+[A-Z]")]
    private static partial Regex Name { get; }

    public bool Knows(string tiles) => readings.Contains(tiles);

    public IEnumerable<DictionaryWord> Words() => common;
}
