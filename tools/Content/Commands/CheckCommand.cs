/*
 * Builds the check command and runs the chosen scopes one after another, gathering their findings
 * in one report whose Print result is the command's exit code. A scope added to the list in Create
 * needs its own branch in Run, because a name without one is parsed as a language.
 */
using System.CommandLine;

namespace LetterMeadow.Content;

internal static class CheckCommand
{
    public static Command Create()
    {
        string[] scopes = ["tables", "art", "audio", .. LanguageArgument.Languages.Select(language => language.ToString())];
        var chosen = new Argument<string[]>("scope") { Description = "What to check; everything when left out." }
            .AcceptOnlyFromAmong(scopes);
        Command command = new("check", "Holds the content against its rules.") { chosen };
        // Null and an empty array both fail the pattern and select the full list.
        command.SetAction(parsed => Run(parsed.GetValue(chosen) is { Length: > 0 } some ? some : scopes));
        return command;
    }

    private static int Run(string[] scopes)
    {
        var library = ContentLibrary.In(ContentRoot.Folder);
        var report = new Report();
        foreach (var scope in scopes)
        {
            if (scope == "tables")
                new TableCheck(library, report).Run();
            else if (scope == "art")
                ArtCheck.Run(ContentRoot.Project, report);
            else if (scope == "audio")
                AudioCheck.Run(ContentRoot.Folder, report);
            else
                new LanguageCheck(library, Enum.Parse<CountryType>(scope), report).Run();
        }

        return report.Print();
    }
}
