namespace LetterMeadow.Content;

/// <summary>
/// German capitalises every noun, so capitals do not give names away. A word counts as a name when other languages have it
/// only with a capital and it takes none of the endings of a noun.
/// </summary>
internal sealed class GermanWordList(string path, Alphabet alphabet, string[] foreignLists) : IWordDictionary
{
    private static readonly string[] NounEndings = ["e", "en", "es", "n"];

    private readonly HashSet<string> spellings = [.. File.ReadLines(path).Where(word => !word.Skip(1).Any(char.IsUpper))];

    private HashSet<string> Known => field ??= [.. spellings.Select(alphabet.ToTiles)];

    public bool Knows(string tiles) => Known.Contains(tiles);

    public IEnumerable<DictionaryWord> Words()
    {
        var foreign = foreignLists.SelectMany(File.ReadLines).ToHashSet();
        return spellings.Where(word => !IsName(word) && !(word.EndsWith('s') && spellings.Contains(word[..^1]) && IsName(word[..^1])))
            .Select(alphabet.ToTiles)
            .Select(tiles => new DictionaryWord(tiles, tiles));

        bool IsName(string word) => foreign.Contains(word) && !foreign.Contains(word.ToLowerInvariant())
            && !NounEndings.Any(ending => spellings.Contains(word + ending) && !foreign.Contains(word + ending));
    }
}
