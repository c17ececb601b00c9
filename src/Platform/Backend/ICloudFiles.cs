namespace LetterMeadow.Platform;

public sealed record DownloadProgress(string Path, long Received, long Total);

/// <summary>Why a download failed.</summary>
public sealed record StorageError(string Code, int WebStatus, bool IsRecoverable);

public interface ICloudFiles
{
    /// <summary>Copies a file of the cloud storage to the device. The outcome of a failure carries its details.</summary>
    void Download(
        string path, string targetFile, Action<DownloadProgress> progress, Action<Outcome<StorageError?>> done, CancellationToken cancel);
}
