/*
 * Runs the SDK hub without the game around it, to check what each configuration switches on, logs
 * and sends. The constructor builds a runtime over a temporary content folder with an in-memory
 * platform, and the class itself serves as the logger. Start writes the configuration file,
 * initialises the hub and steps a few frames; Sent then turns the recorded events into text for
 * comparison. Platform failures have to be set before Start to affect the start-up.
 */
using LetterMeadow.Platform;
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Game.Tests.Core;

/// <summary>The hub alone, on a configuration of the test's own.</summary>
public sealed class HubStartTests : IDisposable, ILogger
{
    /// <summary>
    /// The three service keys all contain "secret", so one search of the log is enough to find a
    /// leak of any of them.
    /// </summary>
    private const string FullConfig = """
        {
          "KEY_IronSource": "secret-1", "KEY_Flurry": "secret-2", "AppGUID_kochava": "secret-3", "FirebaseHost": "https://host.example",
          "DefaultShareLink": "home.html", "DefaultMoreGames": "more", "FirebaseDbEnabled": true, "FirebaseEventEnabled": true
        }
        """;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly List<string> lines = [];
    private readonly Runtime runtime;
    private readonly LocalPlatform platform;

    public HubStartTests()
    {
        // Passing this as the logger is possible here because field initialisers, including the
        // list of lines, run before the constructor body.
        runtime = new Runtime(new Resources(content.FullName), new SimulatedClock(), new Random(1), this);
        runtime.Provide<IPreferences>(new MemoryPreferences());
        runtime.Provide(new BuildSettings());
        platform = LocalPlatform.InMemory(runtime);
    }

    [Fact]
    public void The_log_shows_the_configuration_without_its_keys()
    {
        Start(FullConfig);

        // The configuration must still be logged with its harmless values, so leaving the line out
        // altogether would not pass.
        Assert.Contains(lines, line => line.Contains("[SdkManager InitHelper] cfgJson is ") && line.Contains("home.html"));
        Assert.Contains("InitAdSDK KEY_IronSource=****", lines);
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    [Fact]
    public void An_event_reaches_each_sink_in_its_own_form_and_carries_the_user_after_the_sign_in()
    {
        File.WriteAllText(Path.Combine(content.FullName, "sdk_config.json"), FullConfig);
        Sdk.InitSdk();
        // Sent before any frame has run, which is why Start is not used. At that point only the
        // agent receives the event, and no uid is attached.
        Sdk.LogEvent("early", "ratio", 0.5);
        Settle();
        Sdk.LogEvent("level:open", new() { ["levelId"] = 12, ["uid"] = "forged" });

        Assert.Equal(["Agent early ratio=0.5"], Sent("early"));
        var fields = $"levelId=12 uid={Sdk.uid}";
        // The caller's "forged" uid is replaced by the real one, and the backend gets the name
        // with its colon turned into an underscore. The prefix "level" matches both spellings.
        Assert.Equal([$"Social level:open {fields}", $"Agent level:open {fields}", $"Backend level_open {fields}"], Sent("level"));
    }

    [Theory]
    [InlineData(null, new SinkName[0])]
    [InlineData("{}", new[] { SinkName.Social })]
    [InlineData("""{ "AppGUID_kochava": "k", "FirebaseEventEnabled": true }""",
        new[] { SinkName.Tracker, SinkName.Social, SinkName.Backend })]
    public void A_service_without_its_key_is_not_started(string? config, SinkName[] active)
    {
        // A null configuration writes no file at all, whereas "{}" is a file without keys; the
        // second still starts the social sink.
        Start(config);
        Sdk.LogEvent("test");

        Assert.NotNull(SdkBridge.instance);
        Assert.Equal(active, platform.AllEvents.Select(sent => sent.Sink).Distinct());
        Assert.False(Sdk.ShowAdRewardVideo("props", null, null));
        Assert.False(Sdk.ShowAdInterstitial(null, "chaping"));
        Assert.Equal("", Sdk.GetShareLink("101"));
    }

    [Fact]
    public void A_backend_that_is_not_ready_stays_off()
    {
        platform.Failing = Service.Backend;
        Start(FullConfig);
        // -1 is neither of the hub's answers here, so a callback that never ran would be noticed.
        // No frame is stepped, so the answer must come within the call.
        var link = -1;
        Sdk.CheckLoginUserId("someone", answer => link = answer);

        Assert.Equal(("", SdkManager.LinkedToThisRecord), (Sdk.uid, link));
        Assert.DoesNotContain(platform.AllEvents, sent => sent.Sink == SinkName.Backend);
    }

    [Fact]
    public void The_configuration_supplies_the_last_fallbacks()
    {
        Start(FullConfig);

        // The link joins FirebaseHost and DefaultShareLink with a slash, and SpreadConf falls back
        // to DefaultMoreGames.
        Assert.Equal("https://host.example/home.html", Sdk.GetShareLink("101"));
        Assert.Equal("more", Sdk.GetRemoteConfigStringValue("SpreadConf"));
    }

    /// <summary>
    /// The referrer is decoded and then split into fields. For example, a%3D1%26bare%26a%3D2
    /// becomes a=1&amp;bare&amp;a=2: "bare" has no value and is dropped, and the first "a" wins.
    /// Without any field no event is sent.
    /// </summary>
    [Theory]
    [InlineData("?x=1&referrer=a%3D1%26b%3D2", "a=1 b=2")]
    [InlineData("?referrer=a%3D1%26bare%26a%3D2", "a=1")]
    [InlineData("?referrer=", null)]
    [InlineData("?a=1", null)]
    public void A_link_logs_the_fields_of_its_referrer(string query, string? fields)
    {
        Start(FullConfig);
        platform.Backend.Deliver(new Uri("https://example.org/open" + query));
        Settle();

        // Index 1 picks the agent's copy, which follows the social one; with no events it gives
        // null.
        Assert.Equal(fields is null ? null : $"Agent custom:fb:dylink {fields} uid={Sdk.uid}", Sent("custom").ElementAtOrDefault(1));
    }

    public void Dispose()
    {
        runtime.Dispose();
        content.Delete(recursive: true);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// Nothing is filtered by level, so the search for leaked keys covers debug output too.
    /// </summary>
    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        lines.Add(format(state, error));

    private void Start(string? config)
    {
        if (config is not null)
            File.WriteAllText(Path.Combine(content.FullName, "sdk_config.json"), config);
        Sdk.InitSdk();
        Settle();
    }

    /// <summary>
    /// Platform answers arrive in later frames, so the runtime is stepped before results are read.
    /// </summary>
    private void Settle()
    {
        for (var frame = 0; frame < 5; frame++)
            runtime.Step(Player.FrameSeconds);
    }

    /// <summary>
    /// Gives "Sink name key=value ..." with fields in their recorded order, so the comparisons also
    /// check that order.
    /// </summary>
    private IEnumerable<string> Sent(string namePrefix) => platform.AllEvents
        .Where(sent => sent.Name.StartsWith(namePrefix, StringComparison.Ordinal))
        .Select(sent => $"{sent.Sink} {sent.Name} {string.Join(' ', sent.Fields.Select(field => $"{field.Key}={field.Value}"))}");
}
