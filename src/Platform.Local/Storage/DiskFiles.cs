/*
 * Reads and changes files on disk, with Attempt around that work to turn a refused access into the
 * IOException that IFiles promises.
 */
namespace LetterMeadow.Platform.Local;

public sealed class DiskFiles : IFiles
{
    public void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(path));

    public long SizeOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;

    public byte[]? Read(string path)
    {
        byte[]? data = null;
        if (File.Exists(path))
            Attempt(() => data = File.ReadAllBytes(path));
        return data;
    }

    public void Write(string path, byte[] data) => Attempt(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".part";
        // The bytes go to a .part file first and take the real name only when complete, so a
        // failed write leaves the old file as it was.
        File.WriteAllBytes(draft, data);
        File.Move(draft, path, overwrite: true);
    });

    public void Append(string path, byte[] data) => Attempt(() => File.AppendAllBytes(path, data));

    public void Move(string path, string newPath) => Attempt(() => File.Move(path, newPath, overwrite: true));

    /// <summary>
    /// Other exceptions, IOException among them, pass through unchanged.
    /// </summary>
    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
