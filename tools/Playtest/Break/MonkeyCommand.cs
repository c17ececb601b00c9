using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class MonkeyCommand
{
    private static readonly string[] StockKeys = ["gamecoinnum", "gamedaropshufflenum", "gamedaropglassnum", "gamedarophintnum"];
    private static readonly string[] LevelKeys = [.. Enum.GetNames<CountryType>().Select(language => language + "currentgamelevelnum")];

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many runs.", DefaultValueFactory = _ => 1 };
        var first = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var length = new Option<int>("--seconds") { Description = "Game time for each run.", DefaultValueFactory = _ => 300 };
        var command = new Command("monkey", "Clicks at random, with restarts, clock jumps and failing services.")
        {
            seeds, first, length, Trials.Jobs,
        };
        command.SetAction(parsed =>
        {
            var (trials, seconds) = (new Trials(parsed), parsed.GetValue(length));
            var saves = SavedGame.AlongTheGame().ToList();
            trials.Run(
                Enumerable.Range(parsed.GetValue(first), parsed.GetValue(seeds)),
                seed => $"--seed {seed} --seconds {seconds}",
                seed => Run(seed, seconds, saves, trials));
            return trials.Conclude("seeds") ? 0 : 1;
        });
        return command;
    }

    private static void Run(int seed, int seconds, List<SavedGame> saves, Trials trials)
    {
        var random = new Random(seed);
        using var cloud = LocalCloud.InMemory();
        using var player = new Player(random.Pick(saves).Restore(seed, isDeveloper: seed % 2 == 0, cloud));
        var store = player.Machine.Preferences;
        var levels = LevelKeys.ToDictionary(key => key, key => store.GetInt(key));
        trials.Watch(player, () =>
        {
            var monkey = new Monkey(player, random);
            while (player.Time < seconds)
            {
                monkey.Act();
                CheckStore();
            }

            monkey.Leave();

            // The services that were out of order have said so.
            player.Log.Errors.RemoveAll(error => error.StartsWith("[SdkManager", StringComparison.Ordinal));
            new Bot(player, random).FinishLevel();
            CheckStore();
        });

        void CheckStore()
        {
            if (StockKeys.FirstOrDefault(key => store.GetInt(key) < 0) is { } stock)
                throw new PlaytestException($"{stock} is {store.GetInt(stock)}.");
            foreach (var key in LevelKeys)
            {
                var level = store.GetInt(key);
                levels[key] = level >= levels[key] ? level : throw new PlaytestException($"{key} fell from {levels[key]} to {level}.");
            }
        }
    }
}
