namespace LetterMeadow.Platform;

/// <summary>The device's files. A failure is an <see cref="IOException"/>.</summary>
public interface IFiles
{
    void CreateFolder(string path);

    /// <summary>The file's size in bytes; 0 when there is none.</summary>
    long SizeOf(string path);

    /// <summary>The file's bytes; null when there is none.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file, whole or not at all, and creates its folder when that is missing.</summary>
    void Write(string path, byte[] data);

    void Append(string path, byte[] data);

    /// <summary>Renames a file, replacing what has the new name.</summary>
    void Move(string path, string newPath);
}
