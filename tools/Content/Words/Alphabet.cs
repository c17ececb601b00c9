namespace LetterMeadow.Content;

/// <summary>How a language's words are written on tiles.</summary>
/// <param name="Vowels">A "word" without any of them is an abbreviation.</param>
internal sealed record Alphabet(string Vowels, string Consonants, int MaxLength = 8, bool HasDotlessI = false)
{
    public const int MinLength = 3;

    public static Alphabet Hiragana { get; } =
        new(string.Concat(Enumerable.Range('ぁ', 'ゖ' - 'ぁ' + 1).Select(code => (char)code)), "ー", MaxLength: 6);

    public static Alphabet Latin(string moreVowels = "", string moreConsonants = "") =>
        new("AEIOUY" + moreVowels, "BCDFGHJKLMNPQRSTVWXZ" + moreConsonants);

    /// <summary>Whether the word has a playable length and only tiles of this language.</summary>
    public bool CanSpell(string tiles) =>
        tiles.Length >= MinLength && tiles.Length <= MaxLength && tiles.All(tile => Vowels.Contains(tile) || Consonants.Contains(tile));

    public bool HasVowel(string tiles) => tiles.Any(Vowels.Contains);

    /// <summary>A dictionary's spelling as tiles: upper case, no ligatures, katakana as hiragana.</summary>
    public string ToTiles(string word)
    {
        var upper = (HasDotlessI ? word.Replace('i', 'İ').Replace('ı', 'I') : word).ToUpperInvariant();
        return string.Concat(upper.Replace("ß", "SS").Replace("Œ", "OE").Replace("Ĳ", "IJ").Select(ToHiragana));
    }

    public string ToLower(string tiles) => (HasDotlessI ? tiles.Replace('İ', 'i').Replace('I', 'ı') : tiles).ToLowerInvariant();

    private static char ToHiragana(char letter) => letter is >= 'ァ' and <= 'ヶ' ? (char)(letter - 'ァ' + 'ぁ') : letter;
}
