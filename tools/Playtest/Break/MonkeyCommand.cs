/*
 * Runs the game once for each seed, with a Monkey acting at random on a machine drawn from a list
 * of saves. An Inspector checks the state before each act until the game time is used up. The
 * services are then put right, and a Bot has to finish a level under the same Inspector. One
 * Random feeds the machine's draw, the monkey and the bot in turn, so an added or moved draw
 * changes what a seed plays.
 */
using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class MonkeyCommand
{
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
            var (trials, coverage, seconds) = (new Trials(parsed), new Coverage(), parsed.GetValue(length));
            // Made into a list because the saves come from playing a career, which each new
            // enumeration would repeat.
            var saves = SavedGame.AlongTheGame().ToList();
            // The seeds are consecutive: --seed 5 with --seeds 3 runs 5, 6 and 7.
            trials.Run(Enumerable.Range(parsed.GetValue(first), parsed.GetValue(seeds)), seed => $"--seed {seed} --seconds {seconds}", seed =>
            {
                var random = new Random(seed);
                using var cloud = LocalCloud.InMemory();
                using var player = new Player(DrawMachine(saves, random, cloud));
                trials.Watch(player, () => Run(player, random, seconds, coverage));
            });
            coverage.Print();
            return trials.Conclude("seeds") ? 0 : 1;
        });
        return command;
    }

    /// <summary>A save from anywhere in the game, now and then in circumstances that a career seldom meets.</summary>
    private static Machine DrawMachine(List<SavedGame> saves, Random random, LocalCloud cloud)
    {
        var machine = random.Pick(saves).Restore(random.Next(), isDeveloper: random.Next(2) == 0, cloud);
        // Each case has one chance in six; 3, 4 and 5 leave the save as it is.
        switch (random.Next(6))
        {
            case 0:
                Array.ForEach(Inspector.StockKeys, key => machine.Preferences.SetInt(key, 0));
                break;
            case 1:
                cloud.Publish(Career.OptionalUpdate);
                break;
            case 2:
                // The other computer shares this run's cloud, which is how its game can be offered
                // to this one.
                LinkAccountElsewhere(random.Pick(saves).Restore(random.Next(), isDeveloper: false, cloud), random);
                break;
        }

        return machine;
    }

    /// <summary>After this, a login with the bot's account offers to load the other computer's game.</summary>
    private static void LinkAccountElsewhere(Machine other, Random random)
    {
        // This player is disposed of before the run's own player is created, since the machine is
        // drawn first.
        using var player = new Player(other);
        var bot = new Bot(player, random);
        bot.FinishLevel();
        bot.GoHome();
        bot.PlayUntil(Sdk.FBIsLoggedIn, "OnFaceBookButtonClick", "OnLoginButtonClick");
        player.Wait(1);
    }

    private static void Run(Player player, Random random, int seconds, Coverage coverage)
    {
        var (monkey, inspector) = (new Monkey(player, random), new Inspector(player));
        while (player.Time < seconds)
        {
            inspector.Check();
            monkey.Act();
            coverage.Note(player);
            player.ForgetHistory();
        }

        // Has to come before the check at rest, which expects the music back once the services
        // answer again.
        monkey.Leave();
        inspector.CheckAtRest();

        // The services that were out of order have said so.
        player.Log.Errors.RemoveAll(error => error.StartsWith("[SdkManager", StringComparison.Ordinal));
        var bot = new Bot(player, random);
        // The inspector still holds the level from the loop's last check, so the bot's first move
        // also tests what the monkey's last act did to it.
        bot.Moved += inspector.Check;
        bot.FinishLevel();
    }
}
