using System.Text.Json.Nodes;

namespace LetterMeadow.Platform;

/// <summary>Puts <paramref name="Value"/> in place of everything at <paramref name="Path"/>; null deletes it.</summary>
public sealed record CloudChange(CloudPath Path, JsonNode? Value);

/// <summary>One JSON tree. Requests take effect in the order in which they were made.</summary>
public interface ICloudDatabase
{
    /// <summary>Reads everything at a path; the value is null when nothing is there.</summary>
    void Read(CloudPath path, Action<Outcome<JsonNode?>> done);

    /// <summary>Makes all of the changes or none of them.</summary>
    void Write(IReadOnlyList<CloudChange> changes, Action<Outcome> done);
}
