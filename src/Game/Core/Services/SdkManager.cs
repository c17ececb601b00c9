/*
 * Starts the online services and holds the references through which the rest of the class reaches
 * them. InitSdk sets up the bridge, the update folder and the remote defaults, then reads the
 * configuration; without that file it stops there. Otherwise it starts attribution, the social
 * network, analytics, ads and the backend. The backend becomes usable only when its readiness
 * check reports success, so code that needs it tests isFirebaseInited or backend for null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace LetterMeadow.Game.Core.Services;

/// <summary>The hub through which the game reaches the online services. Until <see cref="InitSdk"/> has run it reaches none.</summary>
public sealed partial class SdkManager
{
    private const string ConfigFile = "sdk_config.json";

    private SdkConfig config = new();
    private ISocialNetwork? social;
    private IAnalyticsAgent? agent;
    private IBackend? backend;

    /// <summary>
    /// The first access creates the manager and registers it with the runtime, where later accesses
    /// find it.
    /// </summary>
    public static SdkManager instance => Runtime.Current.Find<SdkManager>() ?? Runtime.Current.Provide(new SdkManager());

    public bool IsDebug { get; set; }

    /// <summary>
    /// This flag and the two below take their value in three stages: the initial one here, then the
    /// configuration file's, then the one that FetchComplete reads after a successful fetch.
    /// </summary>
    public bool FirebaseDbEnabled { get; private set; } = true;

    public bool FirebaseEventEnabled { get; private set; } = true;

    public bool FirebaseDataEnabled { get; private set; }

    /// <summary>
    /// The attribute tells the compiler that backend is not null after this check, which lets
    /// Destroy use it without a null test.
    /// </summary>
    [MemberNotNullWhen(true, nameof(backend))]
    public bool isFirebaseInited => backend is not null;

    public void InitSdk(Dictionary<string, object>? defaultRemoteCfg = null)
    {
        var runtime = Runtime.Current;
        IsDebug = false;
        // Has to precede ReadConfig, which sets IsDebug on SdkBridge.instance.
        runtime.Keep(new SdkBridge());
        runtime.Provide<ISheetTexts>(new SheetTexts());
        // Sets the update folder before the configuration is read, so LoadAssetBundle has its path
        // even when no service starts.
        PrepareResUpdate();
        // The caller's dictionary is used itself, not a copy, and InitializeRemoteConfig later
        // adds its entries to it.
        defaultRemoteConfig = defaultRemoteCfg ?? [];
        if (!ReadConfig())
            return;

        if (config.AppGUID_kochava is { Length: > 0 } trackerId)
            runtime.Get<IAttributionTracker>().Start(trackerId, verboseLog: true);
        StartSocialNetwork(runtime.Get<ISocialNetwork>());
        StartAgent(runtime.Get<IAnalyticsAgent>());
        if (!string.IsNullOrEmpty(config.KEY_IronSource))
            InitAdSDK();
        StartBackend(runtime.Get<IBackend>());
    }

    public bool NetworkAvailable() => Host.Device.IsInternetReachable;

    public void Destroy()
    {
        if (!isFirebaseInited)
            return;
        backend.Accounts.UserChanged -= AuthStateChanged;
        backend.Push.MessageReceived -= OnMessageReceived;
        backend.Push.TokenReceived -= OnTokenReceived;
        updFileList.Clear();
    }

    private bool ReadConfig()
    {
        var resources = Runtime.Current.Resources;
        if (!resources.Exists(ConfigFile))
        {
            Log.Error("[SdkManager InitHelper] sdk_config is missing; no service is started.");
            return false;
        }

        // A file that holds just the JSON word null deserializes to null, and an empty
        // configuration takes its place.
        config = JsonSerializer.Deserialize<SdkConfig>(resources.ReadText(ConfigFile)) ?? new SdkConfig();
        IsDebug = SdkBridge.instance!.IsDebug = config.IsDebug;
        FirebaseDbEnabled = config.FirebaseDbEnabled;
        FirebaseEventEnabled = config.FirebaseEventEnabled;
        FirebaseDataEnabled = config.FirebaseDataEnabled;
        Log.Debug("[SdkManager InitHelper] cfgJson is " + JsonSerializer.Serialize(config.WithKeysMasked()));
        return true;
    }

    private void StartSocialNetwork(ISocialNetwork network)
    {
        social = network;
        // A network that is already running needs only the activation report; returning here also
        // avoids a second CoversGame handler.
        if (network.IsStarted)
        {
            network.ReportActivation();
            return;
        }

        // Game time stands still while the network's own screen covers the game.
        network.CoversGame += isCovered => Runtime.Current.TimeScale = isCovered ? 0 : 1;
        network.Start(() =>
        {
            // The callback also runs after a failed start, so the state is checked again.
            if (network.IsStarted)
                network.ReportActivation();
            else
                Log.Debug("[SdkManager InitHelper] The social network failed to start.");
        });
    }

    private void StartAgent(IAnalyticsAgent service)
    {
        agent = service;
        if (config.KEY_Flurry is { Length: > 0 } key)
            agent.Start(key, AgentFeatures.CrashReports | AgentFeatures.VerboseLog | AgentFeatures.Messaging | AgentFeatures.Location);
    }

    private void StartBackend(IBackend service) => service.CheckReadiness(status =>
    {
        if (status.Succeeded)
            InitializeBackend(service);
        else
            Log.Error($"[SdkManager InitHelper] The backend's dependencies are not available: {status.Error}");
    });

    private void InitializeBackend(IBackend service)
    {
        Log.Debug("[SdkManager InitHelper] The backend's dependencies are available.");
        service.EnableAnalytics();
        // Set before the calls below: SignInAnonymously and InitializeRemoteConfig do nothing
        // while backend is null.
        backend = service;
        // The push handlers are attached before permission is requested, and the account handler
        // before the sign-in, so events that these raise find a listener.
        backend.Push.MessageReceived += OnMessageReceived;
        backend.Push.TokenReceived += OnTokenReceived;
        backend.Push.RequestPermission(_ => Log.Debug("[FirebaseManager InitializeFirebase] messaging request perminssion async."));
        backend.Accounts.UserChanged += AuthStateChanged;
        SignInAnonymously();
        InitializeRemoteConfig();
        backend.LinkReceived += OnDynamicLink;
    }
}
