/*
 * Designs layouts for a language's levels and writes them into the level files as the last field
 * of the line. Run takes the level kinds in turn, and AddLayouts returns the whole new text of a
 * file, which Run then writes back.
 */
using System.CommandLine;

namespace LetterMeadow.Content;

internal static class LayoutCommand
{
    public static Command Create()
    {
        var language = LanguageArgument.Create();
        Option<bool> repair = new("--repair") { Description = "Also replace the layouts that break a rule, as after a change of words." };
        Command command = new("layout", "Gives a layout to each level that lacks one.") { language, repair };
        command.SetAction(parsed => Run(parsed.GetValue(language), parsed.GetValue(repair)));
        return command;
    }

    /// <summary>The text of the level file with the missing layouts added, and everything else as it was.</summary>
    public static string AddLayouts(ContentFile file, LevelKind kind, bool repair, BlockedWords blocked, Report report)
    {
        // The same line endings throughout make the index match the reported line number; the file
        // is written back with \n only.
        var lines = file.Text.ReplaceLineEndings("\n").Split('\n');
        // Layouts are designed in parallel but handed out in level order, and only the loop below
        // touches the lines and the report.
        var designs = LevelFile.Read(file, kind).AsParallel().AsOrdered()
            .Where(entry => entry.Layout is null || (repair && DesignRules.Breach(entry) is not null))
            .Select(entry => (entry, LayoutDesigner.Design(entry, blocked)));
        foreach (var (entry, layout) in designs)
        {
            // A reference into the array, so assigning to it changes the text. On repair the line
            // is cut at its last bar, so the layout must remain the last field.
            ref var line = ref lines[entry.Place.Line - 1];
            if (layout is null)
                report.Add(entry.Place, DesignRules.Obstacle(entry.Words) ?? "no layout meets the rules; change one of the words");
            else
                line = $"{(entry.Layout is null ? line : line[..line.LastIndexOf('|')]).TrimEnd()} | {layout}";
        }

        return string.Join('\n', lines);
    }

    private static int Run(CountryType language, bool repair)
    {
        var library = ContentLibrary.In(ContentRoot.Folder);
        var blocked = BlockedWords.Load(language, withPackage: false);
        var report = new Report();
        foreach (var kind in LanguageArgument.LevelKinds)
        {
            var path = ContentPaths.Levels(language, kind);
            // Null from Try leaves the file untouched. Levels without a possible layout are
            // reported, and the rest is still written.
            if (report.Try(() => AddLayouts(library.Open(path), kind, repair, blocked, report)) is { } text)
                File.WriteAllText(ContentRoot.PathOf(path), text);
        }

        return report.Print();
    }
}
