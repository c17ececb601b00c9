/*
 * Tests that a sudden end of the real program leaves its store whole. For each seed, PlayAndKill
 * copies a twin's save to the program, plays some or all words of a level, kills the program and
 * compares the store with what was played. The twin is a windowless player that supplies the words
 * and the board. The first mismatch throws and ends the run, so the summary is printed when every
 * round has passed.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Playtest;

internal static class KillCommand
{
    public static Command Create()
    {
        var program = new Argument<FileInfo>("PROGRAM") { Description = "The LetterMeadow program." }.AcceptExistingOnly();
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real program in mid-play and checks its store. Needs X11 and xdotool.")
        {
            program,
            rounds,
            seed,
        };
        command.SetAction(parsed =>
        {
            // Each round has its own seed, so seed 1 with 100 rounds uses 1 to 100. A failure
            // names its seed, and running that seed with one round repeats its random choices.
            var settled = Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(rounds))
                .Count(round => PlayAndKill(parsed.GetRequiredValue(program).FullName, round));
            Console.WriteLine(
                $"{parsed.GetValue(rounds)} kills, {settled} of them after the level was settled: the store was whole each time");
        });
        return command;
    }

    /// <summary>Tells whether the level had been settled when the program died.</summary>
    private static bool PlayAndKill(string program, int seed)
    {
        // Level, number of words and delays all come from this one source, which the twin shares,
        // so the order of the draws is part of what a seed means.
        var random = new Random(seed);
        var level = random.Next(15, 20);
        using var twin = Player.AtLevel(level, TakeLevelGift, new() { Clock = new() { Now = DateTime.Now }, Random = random });
        twin.WaitForBoard();
        using var game = new RealGame(program);
        // The save must be in place before the launch, so that both play the same level.
        CopySave(twin.Machine.Preferences, game.DataFolder);

        game.Launch();
        var words = twin.Level.LevelData.LevelInfo.LevelWords;
        // Draws from 1 up to twice the count less one and cuts it to the count: with 10 words, the
        // draws 10 to 19 all mean the whole level. More than half of the rounds thus reach the
        // settlement.
        var found = words[..Math.Min(words.Count, random.Next(1, 2 * words.Count))];
        foreach (var word in found)
            game.FindWord(twin, word);

        // The settlement, which is the largest write, comes two seconds after the last word.
        Thread.Sleep(found.Count == words.Count ? random.Next(1700, 2200) : random.Next(100));
        // After a whole level the kill comes 1.7 to 2.2 s after the last word, on either side of
        // the settlement.
        game.Kill();

        var (store, saved) = (game.ReadStore(), game.ReadSavedLevel()!);
        var isSettled = saved.LevelId > level;
        // Either all of the settlement is stored or none of it. For level 16 with 9 words that is
        // (17, 9, 1, 0) or, after 4 found words, (16, 0, 0, 4); a mixture means a torn write.
        var expected = isSettled ? (level + 1, words.Count, 1, 0) : (level, 0, 0, found.Count);
        var actual = (
            store.GetInt("Englishcurrentgamelevelnum"), store.GetInt("Englishbrilliancecount"), store.GetInt("101finishlevelcount"),
            saved.FinalWords.Count);
        return actual == expected
            ? isSettled
            : throw new PlaytestException($"Seed {seed}: level, words, task and found are {actual}, not {expected}.");
    }

    /// <summary>The gift of level 17 would stand between the pointer and the board.</summary>
    private static void TakeLevelGift()
    {
        if (Data.IsGetFreeCoins(out var coins))
            Data.SetFreeCoinsIsRewarded(coins);
    }

    private static void CopySave(MemoryPreferences from, string folder)
    {
        // Disposed on return, so the store is closed before the program opens it.
        using var store = new SqlitePreferences(folder, NullLogger.Instance);
        foreach (var (key, value) in from.Values)
        {
            if (value is int number)
                store.SetInt(key, number);
            else
                store.SetString(key, (string)value);
        }

        // A first launch goes straight to the level.
        store.SetInt("playerisfirstentergame", 0);
        store.Save();
    }
}
