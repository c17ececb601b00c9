using LetterMeadow.Engine;
using LetterMeadow.Platform;
using LetterMeadow.Platform.Local;
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Benchmarks;

/// <summary>The game-state store with no scene, on a level of nine eight-letter words: the largest there can be.</summary>
public abstract class StoreBenchmark
{
    protected Runtime Runtime { get; private set; } = null!;
    protected DataManager Data { get; private set; } = null!;

    [GlobalCleanup]
    public virtual void Stop() => Runtime.Dispose();

    protected void Start(IPreferences preferences, ExtraWordsInfo extraWords)
    {
        Runtime = new Runtime(new Resources(ContentRoot.Folder), TimeProvider.System, new Random(1), NullLogger.Instance);
        Runtime.Provide(preferences);
        var level = new GeneratorBenchmarks().LayoutWithRetries(new WordList(9, 8));
        Data = Runtime.Keep(new DataManager());
        Data.TestInitGameInfo(new Country { LevelWordData = new() { LevelGrids = [level] }, ExtraWordData = extraWords });
    }
}

[MemoryDiagnoser]
public class ExtraWordBenchmarks : StoreBenchmark
{
    private string lastWord = "";

    [Params(100, 60_000)]
    public int ListedWords { get; set; }

    [GlobalSetup]
    public void Prepare()
    {
        var words = new WordList(ListedWords, 6).Words;
        Start(new MemoryPreferences(), new ExtraWordsInfo(words));
        Data.AddExtraWord(lastWord = words[^1]);
    }

    [Benchmark]
    public bool ListedWord() => Data.IsExtraWord(lastWord, out _);

    [Benchmark]
    public bool UnknownWord() => Data.IsExtraWord("ZZZZZZ", out _);
}

[MemoryDiagnoser]
public class SaveBenchmarks : StoreBenchmark
{
    // Beside the program, since the system's folder for temporary files may lie in memory.
    private readonly string folder = Path.Combine(AppContext.BaseDirectory, "saves");

    [GlobalSetup]
    public void Prepare() =>
        Start(new SqlitePreferences(Directory.CreateDirectory(folder).FullName, NullLogger.Instance), new ExtraWordsInfo());

    public override void Stop()
    {
        base.Stop();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A change of the level, written as JSON into the preferences in memory.</summary>
    [Benchmark]
    public void WriteRunningLevel()
    {
        Runtime.MakeCurrent();
        Data.SetGameWordRaceCount(Data.CurrentLevel.MedalCount + 1);
    }

    /// <summary>The same with the commit that ends the frame, after which the level is on the disk.</summary>
    [Benchmark]
    public void SaveRunningLevel()
    {
        WriteRunningLevel();
        Host.Preferences.Save();
    }
}
