/*
 * Builds the paths of content files: constants for the tables that belong to no single language,
 * and methods for those that do. The methods all end in Of, which writes the CountryType member's
 * name as the folder, so Spain's texts are at "languages/Spain/texts.json" and renaming a member
 * moves its folder.
 */
namespace LetterMeadow.Game.Core;

/// <summary>Where each file lies in the content folder.</summary>
public static class ContentPaths
{
    public const string Languages = "tables/languages.json";
    public const string Tasks = "tables/tasks.json";
    public const string ComboMaster = "tables/combo-master.json";
    public const string WordRace = "tables/word-race.json";
    public const string Catalogue = "tables/catalogue.json";
    public const string Themes = "tables/themes.json";
    public const string PhotoPieces = "tables/photo-pieces.json";

    public static string Texts(CountryType language) => Of(language, "texts.json");

    public static string Photos(CountryType language) => Of(language, "photos.json");

    public static string ExtraWords(CountryType language) => Of(language, "extra-words.txt");

    public static string Quiz(CountryType language, string bank) => Of(language, $"quiz-{bank}.txt");

    /// <summary>
    /// A kind other than Daily and Reward falls to levels.txt, so a new LevelKind shares the normal
    /// levels' file until it gets a case here.
    /// </summary>
    public static string Levels(CountryType language, LevelKind kind) => Of(language, kind switch
    {
        LevelKind.Daily => "daily.txt",
        LevelKind.Reward => "bonus.txt",
        _ => "levels.txt",
    });

    public static string Of(CountryType language, string file) => $"languages/{language}/{file}";
}
