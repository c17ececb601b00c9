using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace LetterMeadow.Playtest;

/// <summary>Runs that do not depend on each other, side by side. One that fails is reported and does not stop the others.</summary>
internal sealed class Trials(ParseResult parsed)
{
    public static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many run side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int count;
    private int failures;
    private long gameSeconds;

    /// <param name="cases">One trial each.</param>
    /// <param name="optionsOf">The options with which the command repeats just that trial.</param>
    /// <param name="trial">Fails by throwing.</param>
    public void Run<T>(IEnumerable<T> cases, Func<T, string> optionsOf, Action<T> trial)
    {
        var oneAtATime = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = parsed.GetValue(Jobs) }, item =>
        {
            Interlocked.Increment(ref count);
            try
            {
                trial(item);
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAILED {parsed.CommandResult.Command.Name} {optionsOf(item)}: {error}");
            }
        });
    }

    /// <summary>Counts the game time that the play takes, and says where the player stood if it fails.</summary>
    public void Watch(Player player, Action play)
    {
        try
        {
            play();
        }
        catch (Exception error)
        {
            var where = $"after {player.Time:0.0} s, in {player.Runtime.SceneName} at {Data.country} level {Data.GetCurrentLevel()}";
            throw new PlaytestException($"{where} ({Data.CurrentKind})", error);
        }
        finally
        {
            Interlocked.Add(ref gameSeconds, (long)player.Time);
        }
    }

    /// <summary>Prints the figures, and tells whether there were trials and all of them passed.</summary>
    public bool Conclude(string what)
    {
        Console.WriteLine($"{count} {what}, {failures} failed: {gameSeconds / 3600.0:0.0} hours of play in {clock.Elapsed.TotalSeconds:0} s");
        return count > 0 && failures == 0;
    }
}
