namespace LetterMeadow.Platform.Local;

/// <summary>Files that last as long as the object.</summary>
public sealed class MemoryFiles : IFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public IEnumerable<string> Paths => files.Keys;

    public void CreateFolder(string path)
    {
        // A folder is no more than the beginning of its files' paths.
    }

    public long SizeOf(string path) => Read(path)?.Length ?? 0;

    public byte[]? Read(string path) => files.GetValueOrDefault(path);

    public void Write(string path, byte[] data) => files[path] = data;

    public void Append(string path, byte[] data) => files[path] = [.. Read(path) ?? [], .. data];

    public void Move(string path, string newPath) =>
        files[newPath] = files.Remove(path, out var data) ? data : throw new FileNotFoundException(null, path);
}
