/*
 * Checks the words of each level kind against the blocked list and the language's dictionary, then
 * writes the extra words file. A single set of accepted words, spelled as tiles, links the two
 * halves: it starts with the exceptions, grows with each level word that passes, and is then
 * handed to ExtraWords.Choose. Problems gather in one report, whose Print gives the exit code.
 */
using System.CommandLine;

namespace LetterMeadow.Content;

internal static class WordsCommand
{
    private const string Advice = "replace it or confirm it in exceptions.txt";

    public static Command Create()
    {
        var language = LanguageArgument.Create();
        Command command = new("words", "Derives the extra words and names the level words that the dictionary lacks.") { language };
        command.SetAction(parsed => Run(parsed.GetValue(language)));
        return command;
    }

    private static int Run(CountryType language)
    {
        var library = ContentLibrary.In(ContentRoot.Folder);
        var report = new Report();
        var source = WordSource.Of(language);
        var dictionary = source.Open();
        var blocked = BlockedWords.Load(language, withPackage: true);
        var exceptions = library.Find(ContentPaths.Of(language, "exceptions.txt"))?.Lines() ?? [];
        // Exceptions become tiles because the level words are compared in that spelling.
        HashSet<string> accepted = [.. exceptions.Select(line => source.Alphabet.ToTiles(line.Text))];

        foreach (var kind in LanguageArgument.LevelKinds)
        {
            // A level file that can't be read leaves its problem in the report and counts as
            // empty, so the other kinds are still checked.
            var entries = report.Try(() => LevelFile.Read(library.Open(ContentPaths.Levels(language, kind)), kind)) ?? [];
            foreach (var (place, word) in entries.SelectMany(entry => entry.Words.Select(word => (entry.Place, word))))
            {
                // This comes before both checks, so an exception overrides the blocked list as
                // well as the dictionary.
                if (accepted.Contains(word))
                    continue;
                if (blocked.IsListed(word))
                    report.Add(place, $"{word} is listed as offensive, a name or an abbreviation; {Advice}");
                else if (!dictionary.Knows(word))
                    report.Add(place, $"{word} is not in {source.Package}; {Advice}");
                else
                    accepted.Add(word);
            }
        }

        var words = ExtraWords.Choose(dictionary.Words(), source.Alphabet, blocked, accepted);
        var header = $"# Derived by the content tool from the Debian package {source.Package} ({source.Licence}). See NOTICE.";
        var path = ContentPaths.ExtraWords(language);
        // The empty last item ends the file with a newline. Reported problems don't stop the
        // writing.
        File.WriteAllText(ContentRoot.PathOf(path), string.Join('\n', [header, .. words, ""]));
        Console.WriteLine($"{new ContentPlace(path)}: {words.Count} words written.");
        return report.Print();
    }
}
