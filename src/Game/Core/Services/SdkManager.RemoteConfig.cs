/*
 * Answers lookups of remote settings from the latest successful fetch, and from defaults for keys
 * that the fetch lacks. InitializeRemoteConfig fills the defaults and starts a fetch, and
 * FetchComplete then stores the result and updates the three feature flags. The typed readers all
 * go through GetRemoteConfigStringValue, so they share the same fallback.
 */
using System.Text.Json;

namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    /// <summary>
    /// With these options a missing constructor parameter or a null in a non-nullable one raises
    /// JsonException, which ReadRemote turns into null. Null elements inside an array still pass,
    /// so callers check those themselves, as StaysInUpdateFolder does.
    /// </summary>
    private static readonly JsonSerializerOptions StrictJson = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private Dictionary<string, object> defaultRemoteConfig = [];
    /// <summary>
    /// Null until a fetch has succeeded; a failed or cancelled fetch leaves the earlier values in
    /// place.
    /// </summary>
    private IReadOnlyDictionary<string, string>? fetchedRemoteConfig;

    private string mDefaultMoreGames => config.DefaultMoreGames ?? "";

    public void InitializeRemoteConfig()
    {
        if (!isFirebaseInited)
            return;
        // The entries set here replace those that the caller of InitSdk passed under the same
        // keys.
        defaultRemoteConfig[RemoteKey.Update] = "";
        defaultRemoteConfig[RemoteKey.DownloadLink] = Host.Settings.StorePagePrefix + Host.Device.PackageId;
        defaultRemoteConfig[RemoteKey.ResourceUpdate] = "";
        // The flags still hold the configuration file's values when InitializeBackend gets here,
        // so those become the defaults. FetchComplete changes the flags but not these entries.
        defaultRemoteConfig[RemoteKey.DatabaseOpen] = FirebaseDbEnabled;
        defaultRemoteConfig[RemoteKey.DataSave] = FirebaseDataEnabled;
        defaultRemoteConfig[RemoteKey.EventsOpen] = FirebaseEventEnabled;
        FetchDataAsync();
        // Loads the share pages if they are known already.
        _ = GetShareLink("101");
    }

    public void FetchDataAsync() => backend?.RemoteConfig.Fetch(FetchComplete);

    public string GetRemoteConfigStringValue(string key)
    {
        // Only an absent key falls back to the default. A key fetched with empty text stays empty,
        // except that MoreGames then takes the build's own value.
        var value = fetchedRemoteConfig?.GetValueOrDefault(key) ?? RemoteDefault(key);
        Log.Debug($"[FirebaseManager GetStringValue] key={key} value={value}");
        return key == RemoteKey.MoreGames && value.Length == 0 ? mDefaultMoreGames : value;
    }

    /// <summary>
    /// Tries the fetched text, then the default, then settles for false. "True" and "true" both
    /// parse, while "1" is logged as malformed and gives way to the default.
    /// </summary>
    public bool GetRemoteConfigBooleanValue(string key)
    {
        var text = GetRemoteConfigStringValue(key);
        if (bool.TryParse(text, out var value))
            return value;
        if (text.Length > 0)
            LogMalformed(key, "it is neither true nor false");
        return bool.TryParse(RemoteDefault(key), out value) && value;
    }

    private string RemoteDefault(string key) => TextOf(defaultRemoteConfig.GetValueOrDefault(key));

    private void FetchComplete(Outcome<IReadOnlyDictionary<string, string>> result)
    {
        Log.Debug(result.Kind switch
        {
            OutcomeKind.Cancelled => "[FirebaseManager FetchComplete] Fetch canceled.",
            OutcomeKind.Failed => "[FirebaseManager FetchComplete] Fetch encountered an error.",
            _ => "[FirebaseManager FetchComplete] Fetch completed successfully!",
        });
        if (result.Succeeded)
        {
            // Must come before the flags, because the reads below look the values up in this
            // dictionary.
            fetchedRemoteConfig = result.Value;
            FirebaseDbEnabled = GetRemoteConfigBooleanValue(RemoteKey.DatabaseOpen);
            FirebaseDataEnabled = GetRemoteConfigBooleanValue(RemoteKey.DataSave);
            FirebaseEventEnabled = GetRemoteConfigBooleanValue(RemoteKey.EventsOpen);
        }
        else if (result.Kind == OutcomeKind.Failed)
        {
            Log.Warning($"[SdkManager RemoteConfig] The defaults stay in force: {result.Error}");
        }

        var (status, time) = backend!.RemoteConfig.LatestFetch;
        Log.Debug(status switch
        {
            FetchStatus.Pending => "[FirebaseManager FetchComplete] Latest Fetch call still pending.",
            FetchStatus.Throttled => $"[FirebaseManager FetchComplete] Fetch throttled until {time:u}",
            FetchStatus.Failed => "[FirebaseManager FetchComplete] Fetch failed for unknown reason",
            _ => $"[FirebaseManager FetchComplete] Remote data loaded and ready (last fetch time {time:u}).",
        });
    }

    /// <summary>Maps the JSON text of a remote key; null when the text is empty or malformed.</summary>
    private T? ReadRemote<T>(string key) where T : class
    {
        var json = GetRemoteConfigStringValue(key);
        try
        {
            // Empty text is the normal sign of an unset key, so it is caught before the parser,
            // which would throw and log a warning.
            return json.Length == 0 ? null : JsonSerializer.Deserialize<T>(json, StrictJson);
        }
        catch (JsonException error)
        {
            LogMalformed(key, error.Message);
            return null;
        }
    }

    private static void LogMalformed(string what, string why) =>
        Log.Warning($"[SdkManager RemoteConfig] {what} is malformed and counts as absent: {why}");
}
