using LetterMeadow.Game.Core;
using LetterMeadow.Platform;
using LetterMeadow.Platform.Local;
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Game.Tests.Core;

/// <summary>A game with no scene: the store and the languages on small content, a clock that the test sets, and a fixed seed.</summary>
public abstract class RulesTest : IDisposable
{
    private readonly SetClock clock = new();
    private readonly WarningLog log = new();

    protected RulesTest()
    {
        Runtime = new Runtime(new Resources(AppContext.BaseDirectory), clock, new Random(7), log);
        Runtime.Provide<IPreferences>(Preferences);
        Runtime.Provide(new BuildSettings { Language = CountryType.English });
        Runtime.Provide(RulesContent.Create());
        Runtime.AddScene("HomeScene", () => new Node());
        Restart();
    }

    protected Runtime Runtime { get; }
    protected MemoryPreferences Preferences { get; } = new();
    protected List<string> Warnings => log.Lines;
    protected DataManager Data => DataManager.instance;
    protected DateTime Now { get => clock.Now; set => clock.Now = value; }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes the game and starts it again: only the preferences survive.</summary>
    protected void Restart()
    {
        Runtime.Root.DestroyChildren();
        Runtime.Keep(new LanguageManager());
        Runtime.Keep(new DataManager());
        Runtime.Step(0);
        Data.InitLevelInfo();
    }

    protected void SetLevel(int level) => Preferences.SetInt($"{Data.country}currentgamelevelnum", level);

    /// <summary>Finishes the level before <paramref name="level"/>, which becomes the running one.</summary>
    protected CurrentLevelData Reach(int level)
    {
        SetLevel(level - 1);
        Data.RefreshLevelInfo(out _);
        return Data.CurrentLevel;
    }

    protected void SwitchTo(CountryType language) => LanguageManager.instance.SwitchCountry((int)language);

    private sealed class SetClock : TimeProvider
    {
        public DateTime Now { get; set; } = new(2024, 3, 5, 9, 30, 0);
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
    }

    private sealed class WarningLog : ILogger
    {
        public List<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            if (IsEnabled(level))
                Lines.Add(format(state, error));
        }
    }
}
