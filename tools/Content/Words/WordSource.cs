namespace LetterMeadow.Content;

/// <summary>A dictionary word on tiles, and the base form that it derives from where the dictionary tells.</summary>
internal readonly record struct DictionaryWord(string Tiles, string Stem, bool IsOffensive = false, bool IsCommon = false);

internal interface IWordDictionary
{
    /// <summary>Whether the full dictionary has the word.</summary>
    bool Knows(string tiles);

    /// <summary>The candidates for extra words: everything but what the dictionary shows to be a name or an abbreviation.</summary>
    IEnumerable<DictionaryWord> Words();
}

/// <summary>Where a language's words come from.</summary>
/// <param name="Code">The language's two-letter code.</param>
/// <param name="Endings">Inflections that keep an offensive word offensive, for dictionaries that do not name base forms.</param>
internal sealed record WordSource(string Code, string Package, string Licence, string File, Alphabet Alphabet, string Endings = "")
{
    public static WordSource Of(CountryType language) => language switch
    {
        CountryType.English => new(
            "en", "wamerican", "SCOWL licence", "dict/american-english", Alphabet.Latin(), "S ES ED ING Y ER ERS IER IEST"),
        CountryType.French => new(
            "fr", "hunspell-fr-classical", "MPL-2.0", "hunspell/fr.dic", Alphabet.Latin("ÀÂÉÈÊËÎÏÔÙÛÜŸŒ", "Ç")),
        CountryType.German => new(
            "de", "wngerman", "GPL-2.0-or-later", "dict/ngerman", Alphabet.Latin("ÄÖÜ"), "E N S T EN ER ES EM ST TE TEN"),
        CountryType.Spain => new(
            "es", "hunspell-es", "MPL-1.1-or-later", "hunspell/es_ES.dic", Alphabet.Latin("ÁÉÍÓÚÜ", "Ñ")),
        CountryType.Portugal => new(
            "pt", "hunspell-pt-br", "LGPL-3.0", "hunspell/pt_BR.dic", Alphabet.Latin("ÁÀÂÃÉÊÍÓÔÕÚÜ", "Ç")),
        CountryType.Netherlands => new(
            "nl", "wdutch", "BSD-3-Clause", "dict/dutch", Alphabet.Latin("ÄÉÈÊËÏÖÜ", "Ç"), "E S T EN TE TEN JE JES"),
        CountryType.Poland => new(
            "pl", "hunspell-pl", "Apache-2.0", "hunspell/pl_PL.dic", Alphabet.Latin("ĄĘÓ", "ĆŁŃŚŹŻ")),
        CountryType.Sweden => new(
            "sv", "hunspell-sv", "LGPL-3.0", "hunspell/sv_SE.dic", Alphabet.Latin("ÅÄÖÉ")),
        CountryType.Russia => new(
            "ru", "hunspell-ru", "BSD-style licence", "hunspell/ru_RU.dic",
            new("АЕЁИОУЫЭЮЯ", "БВГДЖЗЙКЛМНПРСТФХЦЧШЩЪЬ")),
        CountryType.Turkey => new(
            "tr", "hunspell-tr", "MPL-2.0", "hunspell/tr_TR.dic", new("AÂEIİÎOÖUÛÜ", "BCÇDFGĞHJKLMNPRSŞTVYZ", HasDotlessI: true)),
        CountryType.Indonesian => new(
            "id", "hunspell-id", "LGPL-3.0", "hunspell/id_ID.dic", Alphabet.Latin()),
        CountryType.Japanese => new(
            "ja", "edict", "CC-BY-SA-3.0", "edict/edict", Alphabet.Hiragana),
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };

    /// <summary>The dictionary's file, where its package installs it.</summary>
    public string Locate() => $"/usr/share/{File}" is var path && Path.Exists(path)
        ? path
        : throw new FileNotFoundException($"{path} is missing; install the Debian package {Package}.");

    public IWordDictionary Open() => Code switch
    {
        "ja" => new Edict(Locate()),
        "de" => new GermanWordList(Locate(), Alphabet, [Of(CountryType.English).Locate(), Of(CountryType.Netherlands).Locate()]),
        "pt" => new BrazilianDictionary(
            new HunspellDictionary(Locate(), Alphabet),
            new HunspellDictionary((this with { Package = "hunspell-pt-pt", File = "hunspell/pt_PT.dic" }).Locate(), Alphabet)),
        _ when File.EndsWith(".dic", StringComparison.Ordinal) => new HunspellDictionary(Locate(), Alphabet),
        _ => new PlainWordList(Locate(), Alphabet),
    };
}
