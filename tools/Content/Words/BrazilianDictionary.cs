namespace LetterMeadow.Content;

/// <summary>
/// The Brazilian dictionary holds far more rare words than there is room for, and files everyday ones as forms of others
/// ("marido" under "maridar"). The headwords of the much smaller European dictionary tell which of its words are common.
/// </summary>
internal sealed class BrazilianDictionary(IWordDictionary brazilian, IWordDictionary european) : IWordDictionary
{
    public bool Knows(string tiles) => brazilian.Knows(tiles);

    public IEnumerable<DictionaryWord> Words()
    {
        HashSet<string> headwords = [.. european.Words().Select(word => word.Stem)];
        return brazilian.Words().Select(word => word with { IsCommon = headwords.Contains(word.Tiles) });
    }
}
