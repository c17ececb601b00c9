/*
 * Serves a download by copying a file from the cloud's storage folder to the device. A missing
 * file gives 404 and is final, while a failed request gives 503 and is marked recoverable.
 */
namespace LetterMeadow.Platform.Local;

internal sealed class LocalCloudFiles(ServiceContext context) : ICloudFiles
{
    public void Download(
        string path, string targetFile, Action<DownloadProgress> progress, Action<Outcome<StorageError?>> done, CancellationToken cancel)
    {
        // Two outcomes are nested: the outer one belongs to the request, its value to the copy.
        context.Request(Service.FileStorage, Copy, result =>
            done(result.Succeeded ? result.Value : result.With<StorageError?>(new("unavailable", 503, IsRecoverable: true))));

        Outcome<StorageError?> Copy()
        {
            if (context.Cloud.Files.Read($"{context.Cloud.StorageFolder}/{path}") is not { } data)
                return Outcome.Failure($"The storage has no {path}.").With<StorageError?>(new("not-found", 404, IsRecoverable: false));
            // Checked before the write, so a download cancelled by now leaves the target file
            // untouched.
            if (cancel.IsCancellationRequested)
                return Outcome.Cancelled.With<StorageError?>(null);
            context.Files.Write(targetFile, data);
            context.Answer(progress, new DownloadProgress(path, data.Length, data.Length));
            return Outcome.Of<StorageError?>(null);
        }
    }
}
