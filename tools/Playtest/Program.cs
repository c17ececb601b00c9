/*
 * Offers each playtest command as a subcommand and returns the result of the one invoked as exit
 * code.
 */
using System.CommandLine;
using LetterMeadow.Playtest;

RootCommand root = new("Plays Letter Meadow without a window.")
{
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    RubbishCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    WindowCommand.Create(),
    KillCommand.Create(),
};

return root.Parse(args).Invoke();
