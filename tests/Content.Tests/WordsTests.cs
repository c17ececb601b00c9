/*
 * Checks how spellings turn into tiles and how the extra words of a level are chosen from a
 * dictionary. ExtraWords.Choose gets dictionary entries that pair a word with its base form, plus
 * the alphabet, the blocked words, the level's own words and, in one test, a limit on their
 * number.
 */
namespace LetterMeadow.Content.Tests;

public sealed class WordsTests
{
    private static readonly Alphabet Latin = Alphabet.Latin();

    [Theory]
    [InlineData(CountryType.Turkey, "ışık", "IŞIK")]
    [InlineData(CountryType.Turkey, "çiçek", "ÇİÇEK")]
    [InlineData(CountryType.German, "Füße", "FÜSSE")]
    [InlineData(CountryType.French, "cœur", "COEUR")]
    [InlineData(CountryType.Japanese, "ケーキ", "けーき")]
    public void A_spelling_becomes_playable_tiles(CountryType language, string word, string tiles)
    {
        // Tiles may outnumber letters: the ß of Füße becomes SS, which makes five tiles out of
        // four letters.
        var alphabet = WordSource.Of(language).Alphabet;

        Assert.Equal(tiles, alphabet.ToTiles(word));
        Assert.True(alphabet.CanSpell(tiles));
    }

    [Fact]
    public void Blocked_words_take_their_inflections_with_them_but_not_a_level_word()
    {
        var blocked = new BlockedWords(["mud", "grime", "slime*", "go"], ["S", "ED", "ING"], Latin);
        var dictionary = BaseForms("MUD MUDDED GRIMING SLIMEST MUDLARK BLVD AT CAFÉ MUDS").Append(new DictionaryWord("WENT", "GO"));

        // MUDDED doubles the D, GRIMING drops the E, SLIMEST falls under the starred stem and WENT
        // under its base form GO. MUDS would go too, but is a level word.
        Assert.Equal(["MUDLARK", "MUDS"], ExtraWords.Choose(dictionary, Latin, blocked, ["MUDS"]));
    }

    [Theory]
    [InlineData(3, "BAT CAT MATTER")]
    [InlineData(4, "AZYGOS BAT CAT MATTER")]
    [InlineData(5, "AZYGOS BAT CAT CATS MATTER")]
    public void Where_room_is_short_base_forms_short_words_and_usual_spellings_come_first(int room, string expected)
    {
        var dictionary = BaseForms("BAT CAT AZYGOS MATTER MATTERS SMATTER").Append(new DictionaryWord("CATS", "CAT"));

        // MATTER beats the equally long AZYGOS to the third place. The result is alphabetical, so
        // its order does not show the rank.
        Assert.Equal(expected.Split(' '), ExtraWords.Choose(dictionary, Latin, new BlockedWords([], [], Latin), [], room));
    }

    private static IEnumerable<DictionaryWord> BaseForms(string words) => words.Split(' ').Select(word => new DictionaryWord(word, word));
}
