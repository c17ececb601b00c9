/*
 * Defines the "window" command, which plays a new player's first levels in the real program and
 * turns the outcome into an exit code. Create declares the arguments and passes the parsed values
 * to Run. Run lets RealCareer drive a RealGame, then builds its summary from the career's tallies
 * and from the events, log and store in the game's data folder.
 */
using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class WindowCommand
{
    /// <summary>
    /// Keys in the game's store; LessonsOf reports those whose value is 1, in this order.
    /// </summary>
    private static readonly string[] Lessons =
        ["level1guideisshow", "level2guideisshow", "level4guideisshow", "gamedaropshuffleguide", "gamedaropglassguide"];

    public static Command Create()
    {
        var program = new Argument<FileInfo>("PROGRAM") { Description = "The LetterMeadow program." }.AcceptExistingOnly();
        var levels = new Option<int>("--levels")
        {
            Description = "Levels to play as a new player; then the next is left half done, and found again after a relaunch.",
            DefaultValueFactory = _ => 1,
        };
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "Where the window is pictured before it closes and after the level is opened again.",
            DefaultValueFactory = _ => new(Path.GetTempPath()),
        };
        var command = new Command("window", "Plays a new player's first levels in the real window with real pointer events. Needs X11 and xdotool.")
        {
            program,
            levels,
            pictures,
        };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(program).FullName, parsed.GetValue(levels), parsed.GetRequiredValue(pictures).FullName));
        return command;
    }

    private static int Run(string program, int levels, string pictures)
    {
        // Disposal runs in reverse order, the career first. Disposing the game kills the process
        // and deletes its data folder, so everything read from that folder must be read before Run
        // returns.
        using var game = new RealGame(program);
        using var career = new RealCareer(game, pictures);
        var start = DateTime.Now;
        var changed = career.Play(levels);

        var events = game.ReadEvents();
        // Launch deletes the log, so this sees only lines written since the latest launch. The
        // spaces around the word keep out longer ones such as "Errors".
        var errors = game.ReadLog().Where(line => line.Contains(" Error ", StringComparison.Ordinal)).ToList();
        errors.ForEach(Console.WriteLine);
        changed.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"""
            Played {levels} {(levels == 1 ? "level" : "levels")} in the real window, drawn {game.DrawingMethod}, in {DateTime.Now - start:m\:ss}:
              lessons {string.Join(", ", LessonsOf(game))}
              {career.ExtraWords} extra words, combos up to index {career.HighestCombo}, props {string.Join(", ", career.Props)}
              {events.Count(logged => logged.Fields.GetValueOrDefault("reason") == "settlement:levelnum5")} chests, {career.Interstitials} interstitials
              ways out {string.Join(", ", career.WaysOut)}
              events {string.Join(", ", events.GroupBy(logged => logged.Name).Where(IsOfLevelPlay).Select(group => $"{group.Key} {group.Count()}"))}
              {changed.Count} changes across the close and {errors.Count} errors
            """);
        // A single logged error or changed value is enough for exit code 1.
        return errors.Count == 0 && changed.Count == 0 ? 0 : 1;

        // The colon matters: "level:x" is counted, "levelx" is not.
        static bool IsOfLevelPlay(IGrouping<string, AnalyticsEvent> group) =>
            group.Key.StartsWith("settlement", StringComparison.Ordinal) || group.Key.StartsWith("asset:add", StringComparison.Ordinal)
            || group.Key.StartsWith("level:", StringComparison.Ordinal);
    }

    /// <summary>
    /// ReadStore checks the database's integrity first, so a damaged store throws here instead of
    /// giving a shorter list.
    /// </summary>
    private static IEnumerable<string> LessonsOf(RealGame game)
    {
        var store = game.ReadStore();
        return Lessons.Where(key => store.GetInt(key) == 1);
    }
}
