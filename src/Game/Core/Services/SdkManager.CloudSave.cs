/*
 * Keeps a cloud copy of preferences in the signed-in player's record under "uc_users". The public
 * methods check CanSave and then go through Write or Read, which both end in Conclude, where a
 * failure is logged and the matching callback runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    private bool HasDatabase => isFirebaseInited && FirebaseDbEnabled;

    /// <summary>
    /// The user id names the record, so nothing is saved before sign-in.
    /// </summary>
    private bool CanSave => HasDatabase && FirebaseDataEnabled && uid.Length > 0;

    /// <summary>Mirrors a preference, an integer or a text, into the player's cloud record.</summary>
    public void SavePlayerData(string key, object value)
    {
        if (CanSave)
            Write([new(RecordOf(uid) / key, JsonSerializer.SerializeToNode(value))]);
    }

    /// <summary>Hands over the fields of the player's cloud record, each as text; none when there is no record.</summary>
    public void GetPlayerData(Action<Dictionary<string, object>> onGotData, Action? onFailed = null)
    {
        // With saving off, the caller gets an empty result and not a failure; FaceBookPanel counts
        // on this when it falls back to the taken fields.
        if (CanSave)
            Read(RecordOf(uid), record => onGotData(FieldsOf(record)), onFailed);
        else
            onGotData([]);
    }

    private static CloudPath RecordOf(string userId) => CloudPath.Root / "uc_users" / userId;

    /// <summary>
    /// A missing record gives no fields, and a null field gives an empty text.
    /// </summary>
    private static Dictionary<string, object> FieldsOf(JsonObject? record) =>
        record?.ToDictionary(field => field.Key, object (field) => field.Value?.ToString() ?? "") ?? [];

    /// <summary>
    /// A stored value that is not a JSON object reaches onRead as null, like a missing record.
    /// </summary>
    private void Read(CloudPath path, Action<JsonObject?> onRead, Action? onFailed = null) =>
        backend!.Database.Read(path, result => Conclude(result, "read", () => onRead(result.Value as JsonObject), onFailed));

    private void Write(IReadOnlyList<CloudChange> changes, Action? onWritten = null, Action? onFailed = null) =>
        backend!.Database.Write(changes, result => Conclude(result, "write", onWritten, onFailed));

    private static void Conclude(Outcome result, string operation, Action? onSucceeded, Action? onFailed)
    {
        if (!result.Succeeded)
            Log.Warning($"[SdkManager Database] A {operation} did not complete: {result.Error}");
        (result.Succeeded ? onSucceeded : onFailed)?.Invoke();
    }
}
