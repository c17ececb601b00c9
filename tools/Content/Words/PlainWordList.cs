namespace LetterMeadow.Content;

/// <summary>A list of every form, one a line, in which only names and abbreviations have capitals.</summary>
internal sealed class PlainWordList : IWordDictionary
{
    private readonly HashSet<string> known = [];
    private readonly HashSet<string> common = [];

    public PlainWordList(string path, Alphabet alphabet)
    {
        foreach (var word in File.ReadLines(path).Where(word => word.Length <= alphabet.MaxLength))
            (word.Any(char.IsUpper) ? known : common).Add(alphabet.ToTiles(word));
        known.UnionWith(common);
    }

    // Months and weekdays have capitals in English, and make good level words.
    public bool Knows(string tiles) => known.Contains(tiles);

    public IEnumerable<DictionaryWord> Words() => common.Select(tiles => new DictionaryWord(tiles, tiles));
}
