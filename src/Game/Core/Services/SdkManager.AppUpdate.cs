using System.Globalization;

namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    public const int NoUpdate = 0;
    public const int OptionalUpdate = 1;
    public const int ForcedUpdate = 2;

    private static readonly TextPreference PromptDay = new("KEY_APP_UPDATE_TIP");
    private static readonly IntPreference PromptCount = new("KEY_APP_UPDATE_TIP_NUM", 1);

    /// <summary>Versions up to <paramref name="ForcedVer"/> must update; a negative <paramref name="DayLimited"/> is no limit.</summary>
    private sealed record UpdateNotice(bool NeedUpdate, bool IsForced = false, string ForcedVer = "", int DayLimited = 0);

    /// <summary>Which update prompt to show now. An optional one is counted against the day's limit.</summary>
    public int AppUpdateStatus()
    {
        if (ReadRemote<UpdateNotice>(RemoteKey.Update) is not { NeedUpdate: true } notice)
            return NoUpdate;
        if (notice.IsForced && GetVersionNum(notice.ForcedVer) >= GetVersionNum(Host.Device.AppVersion))
            return ForcedUpdate;
        return notice.DayLimited < 0 || TryCountPrompt(notice.DayLimited) ? OptionalUpdate : NoUpdate;
    }

    /// <summary>The number by which a version "a.b.c.d" compares; null for a malformed text, so that every comparison fails.</summary>
    public long? GetVersionNum(string resVer, bool useShort = false)
    {
        var parts = Array.ConvertAll(
            resVer.Split('.'), part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : (long?)null);
        if (parts is [{ } a, { } b, { } c, { } d])
            return useShort ? a * 10_000_000 + b * 10_000 + c : a * 1_000_000_000 + b * 10_000_000 + c * 100_000 + d;
        LogMalformed($"The version \"{resVer}\"", "it is not four numbers with dots between them");
        return null;
    }

    private static bool TryCountPrompt(int dayLimit)
    {
        var today = Host.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        var shown = PromptDay.Value == today ? PromptCount.Value : 0;
        if (shown >= Math.Max(dayLimit, 1))
            return false;
        PromptDay.Value = today;
        PromptCount.Value = shown + 1;
        return true;
    }
}
