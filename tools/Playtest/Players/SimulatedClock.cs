namespace LetterMeadow.Playtest;

/// <summary>A clock that moves only when it is told to. Its local time is universal time.</summary>
public sealed class SimulatedClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 6, 15, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
