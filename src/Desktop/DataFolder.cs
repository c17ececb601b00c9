/*
 * Creates the data folder, proves that it can be written and keeps a lock file open in it until
 * Dispose. Either step's failure becomes a LaunchException whose message names the folder.
 */
namespace LetterMeadow.Desktop;

/// <summary>The folder of one player's progress, held for as long as the game runs so that no second game writes to it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            // CreateDirectory also succeeds on an existing folder that is read-only, so a file
            // that deletes itself on closing tests for write access.
            File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {error.Message}", error);
        }

        try
        {
            // The open handle is the lock, not the file's existence, so a file left by a crash
            // does not block the next start.
            hold = new FileStream(
                System.IO.Path.Combine(Path, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new LaunchException($"Another game is already running on the data folder {Path}.", error);
        }
    }

    public static string Usual => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LetterMeadow");

    public string Path { get; }

    public void Dispose() => hold.Dispose();
}
