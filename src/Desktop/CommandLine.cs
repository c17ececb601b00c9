/*
 * Turns the program's arguments into a LaunchOptions and hands it to a callback that plays the
 * game. Run parses with the command that Create builds. An error from the parser or a validator
 * ends in DesktopApp.Fail; otherwise Invoke runs the action, and the callback's result becomes the
 * exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LetterMeadow.Game.Core;

namespace LetterMeadow.Desktop;

/// <summary>The program's options, which are the build's settings.</summary>
internal static class CommandLine
{
    /// <summary>Plays with the options given, or names the first thing wrong with them in one line.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var commandLine = Create(play).Parse(args);
        // The list pattern takes the first error and ignores the rest, so a player sees one line
        // even when several options are wrong.
        return commandLine.Errors is [var error, ..] ? DesktopApp.Fail($"{error.Message} Try --help.") : commandLine.Invoke();
    }

    public static RootCommand Create(Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for progress and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        // The help leaves out the last name in order of value, yet the validator accepts that one
        // too.
        var language = new Option<string>("--language")
        {
            Description = $"A fixed language: {string.Join(", ", Enum.GetNames<CountryType>()[..^1])}. "
                + "IOS takes the player's choice, or else the system's.",
            HelpName = "NAME",
            DefaultValueFactory = _ => nameof(CountryType.IOS),
        };
        language.Validators.Add(result =>
        {
            // Enum.Parse alone would also take a number such as 3, so the token must match a name
            // here, in any case. Without the option there is no token, and the default passes.
            if (result.Tokens is [var token] && !Enum.GetNames<CountryType>().Contains(token.Value, StringComparer.OrdinalIgnoreCase))
                result.AddError($"There is no language named '{token.Value}'.");
        });
        // With no default factory, an absent option reaches LaunchOptions as null, so the help
        // text has to spell out the default itself.
        var cloud = new Option<string>("--cloud")
        {
            Description = "The folder that serves as the cloud. [default: cloud in the data folder]",
            HelpName = "DIR",
        };
        data.Validators.Add(NamesFolder);
        cloud.Validators.Add(NamesFolder);
        var offline = new Option<bool>("--offline") { Description = "Behave as if the internet could not be reached." };
        var developer = new Option<bool>("--developer") { Description = "Show the theme, quiz and developer buttons." };

        RootCommand root = new("Letter Meadow, a word-puzzle game.") { data, language, cloud, offline, developer };
        root.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(data),
            parsed.GetValue(cloud),
            parsed.GetValue(offline),
            new BuildSettings
            {
                Language = Enum.Parse<CountryType>(parsed.GetRequiredValue(language), ignoreCase: true),
                IsDeveloper = parsed.GetValue(developer),
            })));
        return root;
    }

    private static void NamesFolder(OptionResult result)
    {
        // An absent option has no token and passes; an empty or blank argument is refused.
        if (result.Tokens is [var token] && string.IsNullOrWhiteSpace(token.Value))
            result.AddError($"The option {result.Option.Name} needs the name of a folder.");
    }
}
