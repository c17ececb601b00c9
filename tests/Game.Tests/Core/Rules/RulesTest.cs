using LetterMeadow.Platform;

namespace LetterMeadow.Game.Tests.Core;

/// <summary>A game with no scene: the store and the languages on small content, a clock that the test sets, and a fixed seed.</summary>
public abstract class RulesTest : IDisposable
{
    private readonly SimulatedClock clock = new() { Now = new DateTime(2024, 3, 5, 9, 30, 0) };
    private readonly RecordingLog log = new();

    protected RulesTest()
    {
        Runtime = new Runtime(Player.SharedResources, clock, new Random(7), log);
        Runtime.Provide<IPreferences>(Preferences);
        Runtime.Provide(new BuildSettings());
        Runtime.Provide(RulesContent.Create());
        Platform = LocalPlatform.InMemory(Runtime);
        Runtime.AddScene("HomeScene", () => new Node());
        Restart();
    }

    protected Runtime Runtime { get; }
    protected LocalPlatform Platform { get; }
    protected MemoryPreferences Preferences { get; } = new();
    protected List<string> Warnings => log.Warnings;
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
        Runtime.Find<LanguageManager>()?.Destroy();
        Runtime.Find<DataManager>()?.Destroy();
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

    /// <summary>Starts the online services and waits for the sign-in, after which keys are mirrored and events are kept.</summary>
    protected void GoOnline()
    {
        SdkManager.instance.InitSdk();
        Settle();
    }

    /// <summary>Lets the services give their answers, each of which takes a frame.</summary>
    protected void Settle()
    {
        for (int frame = 0; frame < 10; frame++)
            Runtime.Step(0);
    }
}
