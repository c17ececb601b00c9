/*
 * Checks the way from command-line arguments to launch options, and the hold a running game has on
 * its data folder. CommandLine.Create takes the action that would start the game, so the tests
 * pass one that merely records the call. The folder tests work inside a temporary directory that
 * Dispose deletes after each test.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lettermeadow-launch-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("There is no language named 'Klingon'.", "--language", "Klingon")]
    [InlineData("Required argument missing for option: '--language'.", "--language")]
    [InlineData("The option --data needs the name of a folder.", "--data", "")]
    [InlineData("The option --cloud needs the name of a folder.", "--cloud", " ")]
    [InlineData("Unrecognized command or argument '--sound'.", "--sound")]
    [InlineData("Unrecognized command or argument 'level'.", "level")]
    public void A_bad_option_is_named_before_anything_starts(string error, params string[] args)
    {
        var started = false;
        var commandLine = CommandLine.Create(_ => { started = true; return 0; }).Parse(args);

        // The first error is compared in full, so a change of wording in the parser library shows
        // up here too.
        Assert.Equal(error, commandLine.Errors[0].Message);
        Assert.False(started);
    }

    [Fact]
    public void The_options_become_the_settings_of_the_game()
    {
        LaunchOptions? launched = null;
        string[] args = ["--data", "progress", "--language", "russia", "--cloud", "shared", "--offline", "--developer"];
        // Parse checks the arguments, and Invoke then runs the action that captures the options.
        // The language is given in lower case and still has to be found.
        CommandLine.Create(options => { launched = options; return 0; }).Parse(args).Invoke();

        Assert.Equal(
            new LaunchOptions("progress", "shared", IsOffline: true, new() { Language = CountryType.Russia, IsDeveloper = true }),
            launched);

        CommandLine.Create(options => { launched = options; return 0; }).Parse([]).Invoke();
        Assert.Equal(new LaunchOptions(DataFolder.Usual, null, IsOffline: false, new()), launched);
    }

    [Fact]
    public void A_data_folder_is_held_by_one_game_at_a_time_and_must_be_writable()
    {
        var path = Path.Combine(folder.FullName, "player");
        // The hold lasts until Dispose, so the second attempt has to come inside this block.
        using (new DataFolder(path))
        {
            var second = Assert.Throws<LaunchException>(() => new DataFolder(path));
            Assert.StartsWith("Another game is already running", second.Message, StringComparison.Ordinal);
        }

        // Opening the same path again proves that the hold was released and no leftover blocks the
        // next start.
        new DataFolder(path).Dispose();

        // A folder cannot be created beneath a regular file, so this fails whatever rights the
        // user running the tests has.
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        var unwritable = Assert.Throws<LaunchException>(() => new DataFolder(Path.Combine(file, "player")));
        Assert.Contains("cannot be written", unwritable.Message, StringComparison.Ordinal);
    }
}
