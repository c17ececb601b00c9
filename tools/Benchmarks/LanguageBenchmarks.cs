using System.Diagnostics;

namespace LetterMeadow.Benchmarks;

/// <summary>Reads everything of one language from its files.</summary>
[MemoryDiagnoser]
public class LanguageBenchmarks
{
    [Params(CountryType.English)]
    public CountryType Language { get; set; }

    [Benchmark]
    public object?[] Load()
    {
        var library = ContentLibrary.In(ContentRoot.Folder);
        return
        [
            library.Languages.Countries[(int)Language].TextData,
            library.ReadLevels(Language, LevelKind.Normal),
            library.ReadLevels(Language, LevelKind.Daily),
            library.ReadLevels(Language, LevelKind.Reward),
            library.ReadExtraWords(Language),
            library.ReadPhotos(Language),
            library.ReadQuiz(Language, "grammar"),
            library.ReadQuiz(Language, "trivia"),
            library.ReadQuiz(Language, "spelling"),
        ];
    }

    /// <summary>The load that a player waits for also pays for compiling the loader, which a benchmark leaves out.</summary>
    public void PrintFirstLoad()
    {
        var watch = Stopwatch.StartNew();
        Load();
        Console.WriteLine($"{Language}: {watch.ElapsedMilliseconds} ms");
    }
}
