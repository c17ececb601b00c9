using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class WindowCommand
{
    public static Command Create()
    {
        var program = new Argument<FileInfo>("PROGRAM") { Description = "The LetterMeadow program." }.AcceptExistingOnly();
        var command = new Command("window", "Plays level 1 in the real window with real pointer events. Needs X11 and xdotool.")
        {
            program,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(program).FullName));
        return command;
    }

    private static int Run(string program)
    {
        using var twin = Player.AtLevel(1);
        twin.WaitForBoard();
        var words = twin.Level.LevelData.LevelInfo.LevelWords;

        using var game = new RealGame(program);
        game.Launch();

        // The tutorial's last step ends at the first press on its dim layer, so tracing again gets through it.
        foreach (var word in words)
            game.FindWord(twin, word);

        twin.SolveLevel();
        twin.WaitUntil(() => twin.CanPress("OnNextButtonClick"));
        twin.Wait(1);
        var next = twin.Buttons.First(button => button.Name == "OnNextButtonClick").WorldPosition;
        game.WaitUntil(() => game.ReadStore().HasKey("level2guideisshow"), "level 2 to begin", () => game.Drag(next));

        var errors = game.ReadLog().Where(line => line.Contains(" Error ", StringComparison.Ordinal)).ToList();
        errors.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"Found {string.Join(", ", words)} and reached level 2 in the real window, drawn {game.DrawingMethod}; {errors.Count} errors");
        return errors.Count == 0 ? 0 : 1;
    }
}
