/*
 * Prints one language's levels, extra words and texts to the console as a single JSON document.
 * The records come from the Read methods of ContentLibrary and not from the raw files.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LetterMeadow.Content;

internal static class ExportCommand
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Command Create()
    {
        var language = LanguageArgument.Create();
        Command command = new("export", "Prints a language's records as the game loads them, as JSON.") { language };
        command.SetAction(parsed => Console.WriteLine(Export(ContentLibrary.In(ContentRoot.Folder), parsed.GetValue(language))));
        return command;
    }

    private static string Export(ContentLibrary library, CountryType language)
    {
        // The property names become the JSON keys, and the extra words are sorted so that two
        // exports can be compared.
        var records = new
        {
            Levels = library.ReadLevels(language, LevelKind.Normal).LevelGrids,
            Daily = library.ReadLevels(language, LevelKind.Daily).LevelGrids,
            Bonus = library.ReadLevels(language, LevelKind.Reward).LevelGrids,
            ExtraWords = library.ReadExtraWords(language).ExtraWords.Order(StringComparer.Ordinal),
            Texts = library.ReadTexts(language),
        };
        return JsonSerializer.Serialize(records, Readable);
    }
}
