/*
 * Reads level files line by line into LevelEntry records and turns such a record into a
 * LevelGrideInfo. LevelFile.Read hands each level line to ReadEntry and adds a daily level's
 * sentence lines to the entry before them. ToLevel then makes the checks that need the whole entry
 * and has LayoutNotation place the letters. A level without a layout can thus be read, but ToLevel
 * refuses it.
 */
using System.Globalization;

namespace LetterMeadow.Game.Core;

/// <summary>A level as its file states it: "Title | WORDS | numbers | layout", and a daily level's "- sentence" lines.</summary>
/// <param name="Numbers">A daily level's three butterfly thresholds, or a bonus level's seconds and coins.</param>
/// <param name="Layout">Null until the content tool has laid the level out.</param>
public sealed record LevelEntry(ContentPlace Place, LevelKind Kind, int Id, string Title, string[] Words, int[] Numbers, string? Layout)
{
    public List<ContentLine> Sentences { get; } = [];

    public LevelGrideInfo ToLevel()
    {
        if (Layout is null)
            throw new ContentException(Place, "the level has no layout; the content tool's \"layout\" command adds one");
        // Sentences are added after the entry is made, so their number can be checked only once
        // Read has passed them.
        if (Kind == LevelKind.Daily && Sentences.Count != Words.Length)
            throw new ContentException(Place, $"{Words.Length} words need as many sentences, not {Sentences.Count}");

        var paths = LayoutNotation.Read(Layout, Words, Place);
        var letters = paths.SelectMany(path => path.Letters).ToList();
        // Numbers is used by kind: for a bonus level, 90 and 50 become time 90 and reward 50,
        // while a daily level's numbers become ButterflyCounts. Cells count from 0, so a largest x
        // of 4 makes the grid 5 wide.
        return new LevelGrideInfo
        {
            LevelId = Id,
            LevelTitle = Title,
            LevelWords = [.. Words],
            LevelTime = Kind == LevelKind.Reward ? Numbers[0] : 0,
            LevelReward = Kind == LevelKind.Reward ? Numbers[1] : 0,
            GridSizeX = letters.Max(letter => letter.LetterPosX) + 1,
            GridSizeY = letters.Max(letter => letter.LetterPosY) + 1,
            WordsInfo = paths,
            LettersInfo = letters,
            ButterflyCounts = Kind == LevelKind.Daily ? [.. Numbers] : [],
            LevelSentences = [.. Sentences.Select(sentence => sentence.Text)],
        };
    }
}

/// <summary>Reads the files of normal, daily and bonus levels.</summary>
public static class LevelFile
{
    public static List<LevelEntry> Read(ContentFile file, LevelKind kind)
    {
        List<LevelEntry> entries = [];
        foreach (var line in file.Lines())
        {
            // Ids are positions counted from 1, so a level put in between renumbers those after
            // it. Only daily files take a leading "-" as a sentence.
            if (kind != LevelKind.Daily || line.Text[0] != '-')
                entries.Add(ReadEntry(line, kind, entries.Count + 1));
            else if (entries.Count > 0)
                entries[^1].Sentences.Add(line with { Text = line.Text[1..].TrimStart() });
            else
                throw new ContentException(line.Place, "a sentence comes before the first level");
        }

        return entries.Count > 0 ? entries : throw new ContentException(file.Place, "holds no level");
    }

    private static LevelEntry ReadEntry(ContentLine line, LevelKind kind, int id)
    {
        var (form, numberCount) = kind switch
        {
            LevelKind.Daily => ("Title | WORDS | three butterfly thresholds", 3),
            LevelKind.Reward => ("Title | WORDS | seconds coins", 2),
            _ => ("Title | WORDS", 0),
        };
        var fields = line.Fields();
        // Without numbers the layout moves one field forward. A daily line has 3 fields, or 4 with
        // its layout; a normal one has 2 or 3.
        var layoutField = numberCount > 0 ? 3 : 2;
        if (fields.Length < layoutField || fields.Length > layoutField + 1 || fields.Contains(""))
            throw Malformed();

        int[] numbers = numberCount > 0 ? [.. Items(fields[2]).Select(Number)] : [];
        if (numbers.Length != numberCount)
            throw Malformed();

        return new LevelEntry(line.Place, kind, id, fields[0], Items(fields[1]), numbers, fields.ElementAtOrDefault(layoutField));

        // NumberStyles.None takes digits alone, so "-5", "1,000" and a number too large for an int
        // are all refused as malformed.
        int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : throw Malformed();

        ContentException Malformed() => new(line.Place, $"expected \"{form}\" and then the layout");
    }

    private static string[] Items(string field) => field.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
