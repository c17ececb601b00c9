namespace LetterMeadow.Platform;

/// <summary>A receiver of analytics events. It drops what arrives before it has been started.</summary>
public interface IEventSink
{
    void Record(string eventName, IReadOnlyDictionary<string, string> fields);
}

[Flags]
public enum AgentFeatures
{
    None = 0,
    CrashReports = 1,
    VerboseLog = 2,
    Messaging = 4,
    Location = 8,
}

public interface IAnalyticsAgent : IEventSink
{
    void Start(string key, AgentFeatures features);
}

/// <summary>Tells which campaign an installation came from.</summary>
public interface IAttributionTracker
{
    void Start(string appId, bool verboseLog);
}
