/*
 * Answers sign-in, permission and readiness on the device itself, and leaves database,
 * configuration and files to three services that share its context. It implements accounts and
 * push messages too, so Accounts and Push return this object. Results go through context.Answer
 * and events through Runtime.Post; an event looks up its handlers only when the posted action
 * runs, and is lost if there are none.
 */
namespace LetterMeadow.Platform.Local;

/// <summary>The backend, served from a <see cref="LocalCloud"/>. Messages and links come from whoever calls Deliver.</summary>
public sealed class LocalBackend : IBackend, IAccounts, IPushMessages
{
    private readonly ServiceContext context;
    private readonly EventSink analytics;

    internal LocalBackend(ServiceContext context, EventSink analytics)
    {
        this.context = context;
        this.analytics = analytics;
        Database = new LocalDatabase(context);
        RemoteConfig = new LocalRemoteConfig(context);
        Files = new LocalCloudFiles(context);
    }

    public event Action<Uri>? LinkReceived;

    public event Action<BackendUser?>? UserChanged;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public IAccounts Accounts => this;

    public ICloudDatabase Database { get; }

    public IRemoteConfig RemoteConfig { get; }

    public ICloudFiles Files { get; }

    public IPushMessages Push => this;

    public void CheckReadiness(Action<Outcome> done) => context.Answer(done, context.Check(Service.Backend, needsNetwork: false));

    public void EnableAnalytics() => analytics.IsStarted = true;

    public void Record(string eventName, IReadOnlyDictionary<string, string> fields) => analytics.Record(eventName, fields);

    // The device knows its user without asking, so a game that starts offline saves to the cloud once the network is back.
    public void SignInAnonymously(Action<Outcome<BackendUser>> done)
    {
        // The id is derived from the device id, so no account has to be stored.
        var user = new BackendUser(ServiceContext.IdFrom($"user {context.Device.DeviceId}"), "Guest");
        var outcome = context.Check(Service.SignIn, needsNetwork: false);
        // A failed check raises no UserChanged. The answer still carries the user then, so callers
        // must look at the outcome first.
        if (outcome.Succeeded)
            context.Runtime.Post(() => UserChanged?.Invoke(user));
        context.Answer(done, outcome.With(user));
    }

    public void RequestPermission(Action<Outcome> done)
    {
        context.Answer(done, Outcome.Success);
        // The "push" prefix keeps the input for the token different from the "user" one of the
        // same device.
        context.Runtime.Post(() => TokenReceived?.Invoke(ServiceContext.IdFrom($"push {context.Device.DeviceId}")));
    }

    public void Deliver(PushMessage message) => context.Runtime.Post(() => MessageReceived?.Invoke(message));

    public void Deliver(Uri link) => context.Runtime.Post(() => LinkReceived?.Invoke(link));
}
