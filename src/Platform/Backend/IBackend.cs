namespace LetterMeadow.Platform;

/// <summary>The online backend. Its members may be used once <see cref="CheckReadiness"/> has succeeded.</summary>
public interface IBackend : IEventSink
{
    /// <summary>The game was opened through a link.</summary>
    event Action<Uri> LinkReceived;

    IAccounts Accounts { get; }

    ICloudDatabase Database { get; }

    IRemoteConfig RemoteConfig { get; }

    ICloudFiles Files { get; }

    IPushMessages Push { get; }

    /// <summary>Checks, and if it can repairs, what the backend depends on.</summary>
    void CheckReadiness(Action<Outcome> done);

    void EnableAnalytics();
}
