using System.Text.Json;
using System.Text.Json.Serialization;

namespace LetterMeadow.Platform.Local;

/// <summary>Analytics events as JSON lines. A full file becomes the one previous file, which caps the room that they take.</summary>
public sealed class EventFile(IFiles files, string path, long maxBytes = 1 << 20)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public void Append(AnalyticsEvent analyticsEvent)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(analyticsEvent, Format), (byte)'\n'];
        if (files.SizeOf(path) is > 0 and var size && size + line.Length > maxBytes)
            files.Move(path, Path.ChangeExtension(path, "previous.jsonl"));
        files.Append(path, line);
    }
}
