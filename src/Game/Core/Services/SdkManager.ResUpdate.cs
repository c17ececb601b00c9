namespace LetterMeadow.Game.Core.Services;

// Downloads newer resource files from the backend's file storage.
public sealed partial class SdkManager
{
    private const string localResVerKey = "LocalResVer";
    private const string localResVerDefault = "1.0.0.0";
    private const int MaxDownloadRetries = 3;

    private static readonly TextPreference LocalResVersion = new(localResVerKey, localResVerDefault);

    private readonly Queue<string> updFileList = [];
    private string updPath = "";
    private string updVersion = "";
    private int retryIndex;

    /// <summary>Cancels the running update; null when none runs.</summary>
    private Action? cancelUpdate;

    private sealed record ResourceNotice(string ResVer, string[] ResList);

    private static IFiles Files => Runtime.Current.Get<IFiles>();

    /// <summary>Whether newer resources are on offer. If so, they are listed for <see cref="ResUpdateStart"/>.</summary>
    public bool ResUpdateStatus()
    {
        if (cancelUpdate is not null)
            return true;
        updFileList.Clear();
        updVersion = "";
        if (ReadRemote<ResourceNotice>(RemoteKey.ResourceUpdate) is not { } notice)
            return false;

        var localVersion = GetVersionNum(LocalResVersion.Value) ?? GetVersionNum(localResVerDefault);
        // One refused entry refuses the update: the rest alone would not be the version that it claims to be.
        if (!(GetVersionNum(notice.ResVer) > localVersion) || !notice.ResList.All(StaysInUpdateFolder))
            return false;

        updVersion = notice.ResVer;
        foreach (var file in notice.ResList)
            updFileList.Enqueue(file);
        return true;
    }

    /// <summary>Downloads the listed files one by one; <paramref name="onComplete"/> learns whether all of them arrived.</summary>
    public void ResUpdateStart(Action<bool>? onComplete = null)
    {
        if (isFirebaseInited && cancelUpdate is null && updVersion.Length > 0)
            SdkBridge.instance!.Run(ResUpdateNext(onComplete));
        else
            onComplete?.Invoke(false);
    }

    public void CancelOperation() => cancelUpdate?.Invoke();

    /// <summary>The bytes of a downloaded bundle; null when there is no such file.</summary>
    public byte[]? LoadAssetBundle(string abName, string abPath)
    {
        Log.Debug($"[SdkManager LoadAssetBundle] {abName} from {abPath}");
        return StaysInUpdateFolder(abPath) ? Files.Read($"{updPath}/{abPath}") : null;
    }

    private void PrepareResUpdate()
    {
        updFileList.Clear();
        retryIndex = 0;
        updPath = $"{Host.Device.DataFolder}/upd";
        Files.CreateFolder(updPath);
    }

    private IEnumerable<Step> ResUpdateNext(Action<bool>? onComplete)
    {
        using var cancellation = new CancellationTokenSource();
        cancelUpdate = cancellation.Cancel;
        retryIndex = 0;
        while (!cancellation.IsCancellationRequested && updFileList.TryPeek(out var file))
        {
            Outcome<StorageError?>? result = null;
            ResUpdateDownload(file, outcome => result = outcome, cancellation.Token);
            yield return SdkBridge.instance!.WaitUntil(() => result is not null);

            if (result!.Value is { } error)
                DisplayStorageException(error);
            if (result.Succeeded)
                updFileList.Dequeue();
            else if (++retryIndex > MaxDownloadRetries)
                break;
        }

        var hasAllFiles = updFileList.Count == 0;
        CompleteUpdate(hasAllFiles);
        onComplete?.Invoke(hasAllFiles);
    }

    private void ResUpdateDownload(string file, Action<Outcome<StorageError?>> done, CancellationToken cancel) =>
        backend!.Files.Download($"upd/v{updVersion}/{file}", $"{updPath}/{file}", DisplayDownloadState, done, cancel);

    private void CompleteUpdate(bool succ)
    {
        if (succ)
            LocalResVersion.Value = updVersion;
        cancelUpdate = null;
        updVersion = "";
        updFileList.Clear();
    }

    private static void DisplayDownloadState(DownloadProgress state) =>
        Log.Debug($"[FirebaseManager DisplayDownloadState] Downloading {state.Path}: {state.Received} out of {state.Total}");

    private static void DisplayStorageException(StorageError error) =>
        Log.Warning($"[SdkManager ResUpdate] code={error.Code} status={error.WebStatus} recoverable={error.IsRecoverable}");

    /// <summary>Judges by the rules of every system at once, since one list is served to all of them.</summary>
    private static bool StaysInUpdateFolder(string? path)
    {
        if (path is not null && path.Split('/', '\\').All(IsPlainName))
            return true;
        Log.Warning($"[SdkManager ResUpdate] Refused \"{path}\", which is no plain path inside the update folder.");
        return false;

        static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && !name.Any(c => c == ':' || char.IsControl(c));
    }
}
