/*
 * Measures WordGrid.GetTheLevelWordGrid, which can return null instead of a layout, in two ways.
 * PrintSuccessRates counts how many of a fixed number of calls succeed, while LayoutWithRetries is
 * timed until one does, so its time includes the failed calls. Both take their words from
 * WordLists.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Benchmarks;

[MemoryDiagnoser]
public class GeneratorBenchmarks
{
    private readonly WordGrid generator = new(new Random(1));

    public static IEnumerable<WordList> WordLists => [new(5, 4), new(3, 8), new(9, 6)];

    public static void PrintSuccessRates()
    {
        const int Calls = 50_000;
        var generator = new WordGrid(new Random(1));
        foreach (var list in WordLists)
        {
            int found = Enumerable.Range(0, Calls).Count(_ => generator.GetTheLevelWordGrid(list.Words) is not null);
            Console.WriteLine($"{list}: {(double)found / Calls:P1} of {Calls} calls");
        }
    }

    [Benchmark]
    [ArgumentsSource(nameof(WordLists))]
    public LevelGrideInfo LayoutWithRetries(WordList list)
    {
        while (true)
        {
            if (generator.GetTheLevelWordGrid(list.Words) is { } layout)
                return layout;
        }
    }
}

/// <summary>Different words of one length.</summary>
public sealed class WordList(int count, int length)
{
    /// <summary>
    /// The words differ as long as count is at most 26 to the power of length, since Spell drops
    /// higher digits. Number 27 at length 3 becomes ABB.
    /// </summary>
    public List<string> Words { get; } = [.. Enumerable.Range(0, count).Select(number => Spell(number, length))];

    /// <summary>The number written with the letters as digits.</summary>
    public static string Spell(int number, int length) =>
        length == 0 ? "" : Spell(number / 26, length - 1) + (char)('A' + number % 26);

    public override string ToString() => $"{count} x {length} letters";
}
