using System.Text.Json;
using System.Text.Json.Nodes;

namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    /// <summary>What a player's cloud record starts with; the mirrored preferences join it. Times are seconds since 1970.</summary>
    private sealed record GamePlayer(long regTime, long lastLoginTime, string token, string afid = "");

    /// <summary>The id of the signed-in backend user; empty until the first sign-in.</summary>
    public string uid { get; private set; } = "";

    public long GetCurTimeStamp() => (Runtime.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds() + 500) / 1000;

    public string GetAndroidID() => Host.Device.DeviceId is { Length: > 0 } id ? id : "unknown";

    public void SignInAnonymously() => backend?.Accounts.SignInAnonymously(result =>
    {
        if (!result.Succeeded)
        {
            Log.Error($"[SdkManager SignInAnonymously] The sign-in did not complete: {result.Error}");
            return;
        }

        Log.Debug($"[FirebaseManager Login] User signed in successfully: name={result.Value.DisplayName} id=({result.Value.Id})");
        SignInSuccess(result.Value);
    });

    private void SignInSuccess(BackendUser user)
    {
        uid = user.Id;
        var time = GetCurTimeStamp();
        if (FirebaseEventEnabled)
            LogLogin(time);
        if (CanSave)
            Read(RecordOf(uid), record => RefreshRecord(record, time));
    }

    private void AuthStateChanged(BackendUser? user)
    {
        if (user is null)
            return;
        Log.Debug($"[FirebaseManager AuthStateChanged] User signed in successfully: name={user.DisplayName} id=({user.Id})");
        uid = user.Id;
    }

    private void LogLogin(long time)
    {
        var device = Host.Device;
        LogEvent("login", new()
        {
            ["appVersion"] = device.AppVersion,
            ["appID"] = device.PackageId,
            ["deviceName"] = device.Name,
            ["deviceModel"] = device.Model,
            ["deviceType"] = device.Kind,
            ["deviceID"] = device.DeviceId,
            ["deviceOS"] = device.OperatingSystem,
            ["country"] = device.SystemLanguage,
            ["deviceLanguage"] = device.SystemLanguage,
            ["uid"] = uid,
            ["appPlatform"] = device.PlatformName,
            ["loginTime"] = time,
            ["androidID"] = GetAndroidID(),
        });
    }

    private void RefreshRecord(JsonObject? record, long time)
    {
        var path = RecordOf(uid);
        // Preferences may be mirrored while the read is under way, so a record is new until it has its registration time,
        // and it is written field by field in order to keep them.
        if (record?["regTime"] is null)
        {
            var player = JsonSerializer.SerializeToNode(new GamePlayer(time, time, fcmToken))!.AsObject();
            Write([.. player.Select(field => new CloudChange(path / field.Key, field.Value))]);
            return;
        }

        List<CloudChange> changes = [new(path / "lastLoginTime", time)];
        if (string.IsNullOrEmpty(record["token"]?.ToString()) && StoredToken.Value is { Length: > 0 } token)
            changes.Add(new(path / "token", token));
        Write(changes);
    }
}
