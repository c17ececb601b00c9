using System.Text;

namespace LetterMeadow.Platform.Local;

public static class TextFiles
{
    /// <summary>The text of a UTF-8 file, without the byte order mark that some editors add; null when there is no file.</summary>
    public static string? ReadText(this IFiles files, string path) =>
        files.Read(path) is { } data ? Encoding.UTF8.GetString(data).TrimStart('\uFEFF') : null;

    public static void WriteText(this IFiles files, string path, string text) => files.Write(path, Encoding.UTF8.GetBytes(text));
}
