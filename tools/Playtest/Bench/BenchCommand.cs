/*
 * Builds the bench command, which measures memory and frames in this process and, given a
 * published program, its launch and idling as well. The benches add their figures to one shared
 * Report, whose count of misses sets the exit code: 0 if there are none, else 1.
 */
using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        var published = new Option<FileInfo>("--published")
        {
            Description = "A published LetterMeadow program, to time its launch and its idling too. "
                + "Needs a display, a window manager and xdotool.",
        };
        var command = new Command("bench", "Measures frames, scene changes and memory against their targets.") { published };
        command.SetAction(parsed => Run(parsed.GetValue(published)));
        return command;
    }

    private static int Run(FileInfo? published)
    {
        var report = new Report();

        // As the game does at its launch.
        Player.SharedResources.Preload(Player.SharedResources.AllSprites());

        // Memory first, while nothing else has grown the process.
        MemoryBench.Run(report);
        FrameBench.Run(report);
        // Without the option this is null, so the window figures are neither measured nor counted
        // as misses.
        if (published is not null)
            WindowBench.Run(report, published.FullName);
        Console.WriteLine($"{report.Misses} targets missed");
        return report.Misses == 0 ? 0 : 1;
    }
}
