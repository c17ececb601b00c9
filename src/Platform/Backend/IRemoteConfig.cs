namespace LetterMeadow.Platform;

public enum FetchStatus
{
    Pending,
    Throttled,
    Failed,
    Succeeded,
}

/// <summary><paramref name="Time"/> is when the fetch was made or, for a throttled one, when the next may be.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTimeOffset Time);

public interface IRemoteConfig
{
    FetchInfo LatestFetch { get; }

    /// <summary>Fetches every value that is set on the server, as text.</summary>
    void Fetch(Action<Outcome<IReadOnlyDictionary<string, string>>> done);
}
