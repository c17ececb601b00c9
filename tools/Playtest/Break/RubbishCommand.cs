using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class RubbishCommand
{
    /// <summary>The save is from this level, where the flower, the race and the combo master run at once.</summary>
    private const int Level = 88;

    private static readonly object[] ForNumbers = ["rubbish", -7, 0, 4321, int.MaxValue];
    private static readonly object[] ForTexts = [4321, "", "{\"a\": [1; <b>\u00ff", "0001-01-01T00:00:00", "9999-12-31T23:59:59"];

    public static Command Create()
    {
        var only = new Option<string>("--key") { Description = "Only the keys that contain this.", DefaultValueFactory = _ => "" };
        var command = new Command("rubbish", "Starts the game with each stored value in turn replaced by rubbish.") { only, Trials.Jobs };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(only), new(parsed)));
        return command;
    }

    private static int Run(string only, Trials trials)
    {
        var saves = SavedGame.AlongTheGame().ToList();

        // All that is stored by the end of the game. Keys that differ only in a level's number or a date are tried by a few.
        var values = saves[^1].Values
            .Where(stored => stored.Key.Contains(only, StringComparison.Ordinal))
            .GroupBy(stored => string.Concat(stored.Key.Where(char.IsLetter)))
            .SelectMany(family => family.Take(5))
            .ToList();
        var cases = values.SelectMany(stored => stored.Value is int ? ForNumbers : ForTexts, (stored, rubbish) => (stored.Key, Rubbish: rubbish));
        trials.Run(cases.Index(), entry => $"--key {entry.Item.Key} (with '{entry.Item.Rubbish}')", entry =>
        {
            var machine = saves[Level - 1].Restore(seed: 1, isDeveloper: true);
            machine.Preferences.Values[entry.Item.Key] = entry.Item.Rubbish;
            using var player = new Player(machine);
            trials.Watch(player, () => LookAroundAndPlay(player));
        });

        Console.WriteLine($"{values.Count} stored values");
        return trials.Conclude("starts") ? 0 : 1;
    }

    /// <summary>Opens whatever the home screen offers, since most values are read only by their own panel, and finishes a level.</summary>
    private static void LookAroundAndPlay(Player player)
    {
        var bot = new Bot(player, new(1));
        bot.GoHome();
        foreach (var name in player.Buttons.Select(button => button.Name).Except(["OnStartButtonClick"]).ToList())
        {
            if (!player.CanPress(name))
                continue;
            player.Click(name);
            player.Wait(1);
            bot.GoHome();
        }

        bot.FinishLevel();
    }
}
