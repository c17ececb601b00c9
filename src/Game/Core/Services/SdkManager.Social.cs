using System.Text.Json;
using System.Text.Json.Nodes;

namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    // What a login finds the account linked to.
    public const int LinkedToThisRecord = 0;
    public const int LinkedJustNow = 1;
    public const int LinkedToOtherRecord = 2;

    // Which progress stays when the account is linked to another record.
    public const int KeepThisRecord = 0;
    public const int TakeOtherRecord = 1;

    /// <summary>The link from a social account to the record that it uses.</summary>
    private sealed record GamePlayerIds(string afid, string uid);

    /// <summary>The owner of the other record that the latest login found; empty when it found none.</summary>
    private string tmpOldUid = "";

    /// <summary>The fields that the latest choice of a record copied from the other one, which no longer exists.</summary>
    public Dictionary<string, object>? TakenFields { get; private set; }

    public bool FBIsLoggedIn() => social?.AccountId is not null;

    public void FBLogout() => social?.LogOut();

    /// <summary>Logs in to the social network; <paramref name="onFBLoginSucceed"/> gets one of the Linked constants.</summary>
    public void FBLogin(Action<int> onFBLoginSucceed, Action? onFBLoginFaild = null)
    {
        if (social is null)
        {
            Fail("[SdkManager FBLogin] Null Response");
            return;
        }

        social.LogIn(["public_profile", "gaming_profile", "gaming_user_picture", "email"], result =>
        {
            if (!result.Succeeded || social.AccountId is not { } userId)
            {
                Fail("[SdkManager FBLogin] Failed Response:");
                return;
            }

            Log.Debug("[SdkManager FBLogin] Success Response:");
            CheckLoginUserId(userId, onFBLoginSucceed);
        });

        void Fail(string line)
        {
            Log.Debug(line);
            onFBLoginFaild?.Invoke();
        }
    }

    public void CheckLoginUserId(string userId, Action<int> onLoginSucceed)
    {
        // Without a sign-in this device has no record that the account could be linked to.
        if (!HasDatabase || uid.Length == 0)
        {
            onLoginSucceed(LinkedToThisRecord);
            return;
        }

        Read(LinkOf(userId), link =>
        {
            var linkedUid = link?[nameof(GamePlayerIds.uid)]?.ToString();
            if (string.IsNullOrEmpty(linkedUid))
            {
                Write([new(LinkOf(userId), JsonSerializer.SerializeToNode(new GamePlayerIds("", uid)))]);
                onLoginSucceed(LinkedJustNow);
            }
            else if (linkedUid == uid)
            {
                onLoginSucceed(LinkedToThisRecord);
            }
            else
            {
                tmpOldUid = linkedUid;
                onLoginSucceed(LinkedToOtherRecord);
            }
        });
    }

    public void FBLoadGameData(int mode, Action onLoadComplete, Action? onLoadFailed = null)
    {
        if (social?.AccountId is { } userId)
            ChangeGamePlayerData(mode, userId, onLoadComplete, onLoadFailed);
        else
            onLoadFailed?.Invoke();
    }

    /// <summary>
    /// Points the account at this device's record and deletes the other one, whose progress <see cref="TakeOtherRecord"/> first copies.
    /// All of that is one write, so a failure leaves both records and the link as they were.
    /// </summary>
    public void ChangeGamePlayerData(int mode, string userId, Action onLoadComplete, Action? onLoadFailed = null)
    {
        TakenFields = null;
        if (!HasDatabase || uid.Length == 0)
            onLoadComplete();
        else if (mode == KeepThisRecord)
            Relink(progress: null);
        else if (tmpOldUid.Length == 0)
            onLoadComplete();
        else
            Read(RecordOf(tmpOldUid), Take, onLoadFailed);

        void Take(JsonObject? other)
        {
            if (other is null)
            {
                onLoadComplete();
                return;
            }

            other.Remove("token");
            other.Remove("afid");
            Relink(other);
        }

        void Relink(JsonObject? progress)
        {
            List<CloudChange> changes = [.. (progress ?? []).Select(field => new CloudChange(RecordOf(uid) / field.Key, field.Value))];
            changes.Add(new(LinkOf(userId) / nameof(GamePlayerIds.uid), uid));
            if (tmpOldUid.Length > 0)
                changes.Add(new(RecordOf(tmpOldUid), null));
            Write(changes, onFailed: onLoadFailed, onWritten: () =>
            {
                tmpOldUid = "";
                TakenFields = progress is null ? null : FieldsOf(progress);
                onLoadComplete();
            });
        }
    }

    public void FBGetMyInfo(Action<JsonObject> callback) => Query("me?fields=id,name,picture", callback);

    public void FBGetFriendInGame(Action<JsonObject> callback) => Query("me/friends?fields=id,name,picture", callback);

    public void FBGetAPPLinkUrl() => social?.GetAppLink(link =>
    {
        foreach (var part in (string[])[link.RawResult, link.Referral, link.TargetUrl, link.Url])
            Log.Debug("[Tibbo test] " + part);
    });

    private static CloudPath LinkOf(string userId) => CloudPath.Root / "uc_ids" / "fbId" / Host.Device.PackageId.Replace('.', '_') / userId;

    private void Query(string query, Action<JsonObject> callback)
    {
        if (social?.AccountId is null)
            return;
        social.Query(query, result =>
        {
            if (result.Succeeded)
                callback(result.Value);
            else
                Log.Warning($"[SdkManager Query] {query} failed: {result.Error}");
        });
    }
}
