namespace LetterMeadow.Platform.Local;

/// <summary>One device's local services. Creating it provides all but the preferences to an engine, which disposes of it.</summary>
public sealed class LocalPlatform : IDisposable
{
    private readonly ServiceContext context;
    private readonly IWorker worker;
    private readonly bool ownsCloud;
    private readonly List<AnalyticsEvent> events = [];
    private Action<AnalyticsEvent> keepEvent;

    private LocalPlatform(
        Runtime runtime, LocalDevice device, IDesktop desktop, IFiles files, LocalCloud cloud, bool ownsCloud, IWorker worker)
    {
        (this.worker, this.ownsCloud) = (worker, ownsCloud);
        context = new ServiceContext(runtime, device, files, cloud, worker);
        keepEvent = events.Add;
        Desktop = desktop;
        Backend = new LocalBackend(context, new EventSink(context, SinkName.Backend, Keep));
        Advertising = runtime.Keep(new LocalAdvertising(context));
        Store = new LocalStore(context);

        runtime.Provide(this);
        runtime.Provide<IDevice>(device);
        runtime.Provide(files);
        runtime.Provide<IBackend>(Backend);
        runtime.Provide<IAdvertising>(Advertising);
        runtime.Provide<IStore>(Store);
        runtime.Provide<ISocialNetwork>(new LocalSocialNetwork(context, desktop, Keep));
        runtime.Provide<ISharing>(new LocalSharing(context));
        runtime.Provide<IAnalyticsAgent>(new LocalAgent(context, Keep));
        runtime.Provide<IAttributionTracker>(new LocalTracker(context, Keep));

        void Keep(AnalyticsEvent analyticsEvent) => keepEvent(analyticsEvent);
    }

    public LocalDevice Device => context.Device;

    public IDesktop Desktop { get; }

    public IFiles Files => context.Files;

    public LocalCloud Cloud => context.Cloud;

    public LocalBackend Backend { get; }

    public LocalAdvertising Advertising { get; }

    public LocalStore Store { get; }

    public bool IsOnline { get => Device.IsInternetReachable; set => Device.IsInternetReachable = value; }

    /// <summary>The services whose requests fail from now on.</summary>
    public Service Failing { get => context.Failing; set => context.Failing = value; }

    /// <summary>In memory: what every sink has received. On disk the events go to a file instead.</summary>
    public IReadOnlyList<AnalyticsEvent> AllEvents => events;

    /// <summary>In memory: each event of the game once, under the name that the game gave it.</summary>
    public IEnumerable<AnalyticsEvent> Events => events.Where(analyticsEvent => analyticsEvent.Sink == SinkName.Agent);

    /// <summary>The sheet that waits for the player, if there is one.</summary>
    public Sheet? OpenSheet => context.Runtime.Root.Children.OfType<Sheet>().LastOrDefault(sheet => sheet.IsOpen);

    /// <summary>Services that keep their data in folders and do their disk work on a thread of their own.</summary>
    /// <exception cref="IOException">The data folder cannot be written.</exception>
    public static LocalPlatform OnDisk(Runtime runtime, string dataFolder, string? cloudFolder, IDesktop desktop, bool isOffline = false)
    {
        var files = new DiskFiles();
        var device = OpenDevice(files, Path.GetFullPath(dataFolder), desktop, () => Guid.NewGuid().ToString("N"));
        var cloud = LocalCloud.OnDisk(Path.GetFullPath(cloudFolder ?? Path.Combine(dataFolder, "cloud")));
        var platform = new LocalPlatform(runtime, device, desktop, files, cloud, ownsCloud: true, new ThreadWorker());
        platform.IsOnline = !isOffline;
        var eventFile = new EventFile(files, platform.context.DataFile("analytics.jsonl"));
        platform.keepEvent = analyticsEvent => platform.context.Work(() => eventFile.Append(analyticsEvent));
        return platform;
    }

    /// <summary>
    /// Services that touch no disk and answer exactly one frame later, so that a run can be reproduced.
    /// A shared <paramref name="cloud"/> makes a second device; an earlier run's <paramref name="files"/> restart the same one.
    /// </summary>
    public static LocalPlatform InMemory(Runtime runtime, LocalCloud? cloud = null, IFiles? files = null, IDesktop? desktop = null)
    {
        var ownsCloud = cloud is null;
        cloud ??= LocalCloud.InMemory();
        files ??= new MemoryFiles();
        desktop ??= new MemoryDesktop();
        var device = OpenDevice(files, "data", desktop, cloud.NextDeviceId);
        return new LocalPlatform(runtime, device, desktop, files, cloud, ownsCloud, new InlineWorker());
    }

    public void ForgetEvents() => events.Clear();

    /// <summary>Finishes the disk work that is still waiting.</summary>
    public void Dispose()
    {
        worker.Dispose();
        if (ownsCloud)
            Cloud.Dispose();
    }

    private static LocalDevice OpenDevice(IFiles files, string dataFolder, IDesktop desktop, Func<string> newId)
    {
        var idFile = $"{dataFolder}/device-id";
        if (files.ReadText(idFile)?.Trim() is not { Length: > 0 } id)
            files.WriteText(idFile, id = newId());
        return new LocalDevice(dataFolder, id, desktop);
    }
}
