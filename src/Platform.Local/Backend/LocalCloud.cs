namespace LetterMeadow.Platform.Local;

/// <summary>What would be the server: the database, the remote configuration and the file storage. Devices share it.</summary>
public sealed class LocalCloud : IDisposable
{
    private readonly Func<JsonTree> openDatabase;
    private JsonTree? database;
    private int deviceCount;

    private LocalCloud(IFiles files, string folder, Func<JsonTree> openDatabase)
    {
        Files = files;
        Folder = folder;
        this.openDatabase = openDatabase;
    }

    public IFiles Files { get; }

    public string Folder { get; }

    public string RemoteConfigFile => $"{Folder}/remote_config.json";

    public string StorageFolder => $"{Folder}/storage";

    /// <summary>Opened on first use, which is on the worker.</summary>
    public JsonTree Database => database ??= openDatabase();

    public static LocalCloud InMemory() => new(new MemoryFiles(), "cloud", () => new JsonTree(null));

    public static LocalCloud OnDisk(string folder)
    {
        var files = new DiskFiles();
        return new LocalCloud(files, folder, () =>
        {
            files.CreateFolder(folder);
            return new JsonTree($"{folder}/cloud.db");
        });
    }

    /// <summary>Sets what the next fetch of the remote configuration finds.</summary>
    public void Publish(string remoteConfigJson) => Files.WriteText(RemoteConfigFile, remoteConfigJson);

    public void Dispose() => database?.Dispose();

    /// <summary>An id for a device in memory: unlike any other on this cloud, and the same in every run.</summary>
    internal string NextDeviceId() => $"device-{++deviceCount}";
}
