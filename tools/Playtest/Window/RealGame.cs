using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace LetterMeadow.Playtest;

/// <summary>
/// The real program in a real X11 window, on a data folder of its own, played through xdotool and watched through its store.
/// </summary>
internal sealed class RealGame(string program) : IDisposable
{
    private const string FirstFrameLine = "First frame drawn ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly JsonSerializerOptions EventFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("letter-meadow-");
    private Process? process;
    private string window = "";
    private Viewport viewport;

    public string DataFolder => folder.FullName;

    /// <summary>"through OpenGL" or "in software".</summary>
    public string DrawingMethod { get; private set; } = "";

    public TimeSpan ProcessorTime => Process.GetProcessById(process!.Id).TotalProcessorTime;

    public double WorkingSetMegabytes => Process.GetProcessById(process!.Id).WorkingSet64 / 1e6;

    private string LogFile => Path.Combine(DataFolder, "game.log");

    private string EventFile => Path.Combine(DataFolder, "analytics.jsonl");

    /// <summary>Returns the time from the launch to the first frame.</summary>
    public TimeSpan Launch()
    {
        File.Delete(LogFile);
        var start = DateTime.Now;
        process = Process.Start(
            new ProcessStartInfo(program, ["--data", DataFolder, "--language", "English"]) { RedirectStandardError = true })!;
        process.BeginErrorReadLine();
        string? line = null;
        WaitUntil(
            () => (line = ReadLog().FirstOrDefault(entry => entry.Contains(FirstFrameLine, StringComparison.Ordinal))) is not null,
            "a first frame");
        DrawingMethod = line!.Split(FirstFrameLine)[1].TrimEnd('.');

        window = Xdotool($"search --sync --onlyvisible --pid {process.Id}").Trim();
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n', '=');
        viewport = new(Field("WIDTH"), Field("HEIGHT"));
        return DateTime.Parse(line[..23], CultureInfo.InvariantCulture) - start;

        int Field(string name) => int.Parse(geometry[Array.IndexOf(geometry, name) + 1], CultureInfo.InvariantCulture);
    }

    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    /// <summary>Asks the program to quit, as the window's close button does, and waits until it has.</summary>
    public void Close()
    {
        CloseRequest.Send(ulong.Parse(window, CultureInfo.InvariantCulture));
        if (!process!.WaitForExit(Patience) || process.ExitCode != 0)
        {
            throw new PlaytestException(
                $"The program did not quit cleanly ({(process.HasExited ? process.ExitCode : "running")}). The log ends:\n"
                + string.Join('\n', ReadLog().TakeLast(15)));
        }

        process.Dispose();
        process = null;
    }

    /// <summary>Writes what the window shows to a PNG file.</summary>
    public void Picture(string path)
    {
        using var import = Process.Start("import", ["-window", window, path]);
        import.WaitForExit();
        if (import.ExitCode != 0)
            throw new PlaytestException($"ImageMagick's import could not take the window's picture (exit code {import.ExitCode}).");
    }

    public void Minimise() => Xdotool($"windowminimize --sync {window}");

    public void Click(Vector2 point) => Drag(point);

    /// <summary>Presses on the first canvas point, moves through the others and lets go.</summary>
    public void Drag(params IEnumerable<Vector2> points)
    {
        var moves = points.Select(point => Vector2.Transform(point, viewport.Matrix))
            .Select(pixel => $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} sleep 0.06").ToList();
        Xdotool($"{moves[0]} mousedown 1 {string.Join(' ', moves[1..])} mouseup 1");
    }

    /// <summary>Repeats the action, if there is one, until the condition holds.</summary>
    public void WaitUntil(Func<bool> condition, string what, Action? action = null)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process!.HasExited || waiting.Elapsed > Patience)
                throw new PlaytestException($"Waited in vain for {what}. The log ends:\n{string.Join('\n', ReadLog().TakeLast(15))}");
            action?.Invoke();
        }
    }

    /// <summary>What the store holds at this moment; it fails when the file is not whole.</summary>
    public MemoryPreferences ReadStore()
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(DataFolder, SqlitePreferences.FileName)};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", database);
        if (check.ExecuteScalar() is not "ok")
            throw new PlaytestException("The store is damaged.");

        var store = new MemoryPreferences();
        using var select = new SqliteCommand("SELECT key, value FROM preferences", database);
        using var rows = select.ExecuteReader();
        while (rows.Read())
            store.Values[rows.GetString(0)] = rows.GetValue(1) is long number ? (int)number : rows.GetValue(1);
        return store;
    }

    public CurrentLevelData? ReadSavedLevel() =>
        ReadStore().GetString("Englishgamecurrentlevelworddata") is { Length: > 0 } json ? CurrentLevelData.FromJson(json) : null;

    /// <summary>Traces the word where a windowless game at the same level shows it, until the store has it.</summary>
    public void FindWord(Player twin, string word) => WaitUntil(
        () => ReadSavedLevel() is { } level && (level.HasFound(word) || level.LevelId > twin.Level.LevelData.LevelId),
        word,
        () => Drag(twin.Board.TilesOf(word).Select(tile => tile.WorldPosition)));

    /// <summary>The analytics events logged so far, as one of the sinks received them.</summary>
    public List<AnalyticsEvent> ReadEvents() => File.Exists(EventFile)
        ? [.. File.ReadLines(EventFile).Select(line => JsonSerializer.Deserialize<AnalyticsEvent>(line, EventFormat)!)
            .Where(logged => logged.Sink == SinkName.Agent)]
        : [];

    public IEnumerable<string> ReadLog() => File.Exists(LogFile) ? File.ReadAllLines(LogFile) : [];

    public void Dispose()
    {
        Kill();
        folder.Delete(recursive: true);
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? tool.StandardOutput.ReadToEnd() : throw new PlaytestException($"xdotool {arguments} failed.");
    }
}
