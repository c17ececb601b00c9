namespace LetterMeadow.Game.Core;

/// <summary>One language. Content that it leaves empty is loaded by path.</summary>
public sealed class Country
{
    /// <summary>The position in <see cref="LanguagesInfo.Countries"/>.</summary>
    public int ID => (int)CountryType;
    public CountryType CountryType { get; set; }

    /// <summary>The name in the language itself.</summary>
    public string LocalName { get; set; } = "";

    /// <summary>The name by which the system reports the language.</summary>
    public string EnglishName { get; set; } = "";
    public Sprite LOGOImage { get; set; }
    public WordData? LevelWordData { get; set; }
    public ExtraWordsInfo? ExtraWordData { get; set; }
    public WordData? DailyLevelData { get; set; }
    public PhotoData? DailyPhotoData { get; set; }

    /// <summary>The bonus levels.</summary>
    public WordData? RewatdLevelWordData { get; set; }
    public QuizItemList? QuizGrammarData { get; set; }
    public QuizItemList? QuizTriviaData { get; set; }
    public QuizItemList? QuizSpellingData { get; set; }
    public AllTextData TextData { get => field ??= TextSource(); set; }

    /// <summary>Asked once, when <see cref="TextData"/> is first used, so that only the language being played is read.</summary>
    public Func<AllTextData> TextSource { private get; init; } = () => new AllTextData();
}

public sealed class LanguagesInfo
{
    /// <summary>Every language, in the order of <see cref="CountryType"/>.</summary>
    public Country[] Countries { get; set; } = [];
}
