/*
 * Turns each recorded event into a record with the clock's UTC time and the sink that received it,
 * then passes it to the log callback that it was given. The agent and the tracker differ only in
 * their sink name and in what Start does.
 */
namespace LetterMeadow.Platform.Local;

public enum SinkName
{
    Tracker,
    Social,
    Agent,
    Backend,
}

public sealed record AnalyticsEvent(DateTimeOffset Time, SinkName Sink, string Name, IReadOnlyDictionary<string, string> Fields);

/// <summary>Marks events with their sink and time and hands them to the device's one event log.</summary>
internal class EventSink(ServiceContext context, SinkName name, Action<AnalyticsEvent> log) : IEventSink
{
    public bool IsStarted { get; set; }

    protected ServiceContext Context => context;

    public void Record(string eventName, IReadOnlyDictionary<string, string> fields)
    {
        // Events recorded before the start are dropped, not kept for later.
        if (IsStarted)
            log(new AnalyticsEvent(context.Runtime.Clock.GetUtcNow(), name, eventName, fields));
    }

    public void Record(string eventName) => Record(eventName, new Dictionary<string, string>());
}

internal sealed class LocalAgent(ServiceContext context, Action<AnalyticsEvent> log)
    : EventSink(context, SinkName.Agent, log), IAnalyticsAgent
{
    public void Start(string key, AgentFeatures features) => IsStarted = true;
}

internal sealed class LocalTracker(ServiceContext context, Action<AnalyticsEvent> log)
    : EventSink(context, SinkName.Tracker, log), IAttributionTracker
{
    public void Start(string appId, bool verboseLog)
    {
        // Set first, or Record would drop the launch event.
        IsStarted = true;
        Record("launch");
    }
}
