/*
 * Builds the links that players share and passes links, pictures and album files to the social
 * network or the platform. A shared link answers its caller directly. A shared picture parks its
 * callback in onFBShareCbAction, AnswerThroughBridge hands the outcome to SdkBridge as "1" or "0",
 * and OnFBShareCallback turns such a text into the call of the parked callback.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace LetterMeadow.Game.Core.Services;

// A share's callback gets 1 when the player has shared and 0 otherwise.
public sealed partial class SdkManager
{
    /// <summary>The share pages by page type, kept from the first time that the remote configuration has any.</summary>
    private Dictionary<string, JsonElement>? webCfgShare;

    /// <summary>
    /// There is one slot for all picture shares, so a share begun before the previous one has
    /// answered replaces its callback.
    /// </summary>
    private Action<int>? onFBShareCbAction;

    private string webCfgUrl => config.FirebaseHost ?? "";

    private string mAppTxt => config.AppTxt ?? "";

    private string mDefaultShareLink => config.DefaultShareLink ?? "";

    private static ISharing Sharing => Runtime.Current.Get<ISharing>();

    /// <summary>The address to share for a page type ("101" level, "201" theme, "301" quiz); empty when the build has no host.</summary>
    public string GetShareLink(string pageType)
    {
        if (webCfgUrl.Length == 0)
            return "";
        // While this is null each call reads the remote value again, so a call made before the
        // first fetch does not settle the matter.
        webCfgShare ??= ReadRemote<Dictionary<string, JsonElement>>(RemoteKey.SharePages);

        // An unknown page type gives a default element, whose kind is Undefined. It passes neither
        // check below and ends at the fallback page instead of throwing.
        var entry = webCfgShare?.GetValueOrDefault(pageType) ?? default;
        // Several pages for one type are drawn from at random on each call, so two calls may give
        // different links.
        if (entry.ValueKind == JsonValueKind.Array && entry.GetArrayLength() > 0)
            entry = entry[Host.Random.Next(entry.GetArrayLength())];
        var page = entry.ValueKind == JsonValueKind.String ? entry.GetString() : null;
        // With an AppTxt of "demo" and page type "101" the fallback page is "demo/101.html";
        // without an AppTxt it is the default share link.
        if (string.IsNullOrEmpty(page))
            page = mAppTxt.Length == 0 ? mDefaultShareLink : $"{mAppTxt}/{pageType}.html";
        return $"{webCfgUrl}/{page}";
    }

    public void FBShareLink(string url, Action<int>? onShareCompleted = null)
    {
        // Both cases go through Conclude as a failure, so the caller still gets its 0.
        if (social is null || url.Length == 0)
            Conclude(Outcome.Failure("There is no link to share, or nowhere to share it."));
        else
            social.ShareLink(url, Conclude);

        void Conclude(Outcome result)
        {
            Log.Debug($"[SdkManager FBShareLink] {result.Kind} {result.Error}");
            onShareCompleted?.Invoke(result.Succeeded ? 1 : 0);
        }
    }

    /// <summary>A part of the canvas as a PNG image.</summary>
    public byte[] CaptureScreenshot(Rect rect) => Runtime.Current.CaptureScreen(rect);

    public void FBShareScreenShot(Action<int>? onShareCompleted = null)
    {
        if (SaveScreenshot() is { } path)
            FBShareImage(path, onShareCompleted);
        else
            onShareCompleted?.Invoke(0);
    }

    public void FBShareImage(string imagePath, Action<int>? onShareCompleted = null)
    {
        // Stored before the call, so that an answer arriving during it finds the callback.
        onFBShareCbAction = onShareCompleted;
        Sharing.SharePictureFile(imagePath, AnswerThroughBridge);
    }

    public void FBShareImageBinary(byte[] data, Action<int>? onShareCompleted = null)
    {
        onFBShareCbAction = onShareCompleted;
        Sharing.SharePicture(data, AnswerThroughBridge);
    }

    public void FBShareImageSBinary(sbyte[] data, Action<int>? onShareCompleted = null) =>
        FBShareImageBinary(Unsigned(data), onShareCompleted);

    public void OnFBShareCallback(string message)
    {
        Log.Debug("OnFBShareCallback message=" + message);
        // The slot is emptied before the callback runs. A callback may therefore start another
        // picture share without losing the new entry, and a repeated answer calls nothing.
        var callback = onFBShareCbAction;
        onFBShareCbAction = null;
        callback?.Invoke(message == "1" ? 1 : 0);
    }

    public void SysShareScreenshot() => SdkBridge.instance?.ShareScreenshotWithSys();

    public string GetAlbumPath() => Sharing.AlbumFolder;

    public int SaveImageToAlbum(string filePath, byte[] data, int quality) => Sharing.SaveToAlbum(filePath, data, quality) ? 1 : 0;

    public int SaveImageToAlbum2(string filePath, sbyte[] data, int quality) => SaveImageToAlbum(filePath, Unsigned(data), quality);

    public void RefreshAlbum(string filePath) => Sharing.AddToAlbum(filePath);

    /// <summary>Replaces the screenshot file and gives its path; null when it cannot be written.</summary>
    internal string? SaveScreenshot()
    {
        var path = $"{Host.Device.DataFolder}/shot/screenshot.png";
        try
        {
            Files.Write(path, CaptureScreenshot(Canvas.Bounds));
            return path;
        }
        catch (IOException error)
        {
            Log.Warning("[SdkManager SaveScreenshot] The screenshot cannot be written.", error);
            return null;
        }
    }

    private static void AnswerThroughBridge(Outcome result)
    {
        // A cancelled share also answers "0" but is no failure, so it logs no warning.
        if (result.Kind == OutcomeKind.Failed)
            Log.Warning($"[SdkManager FBShareImage] {result.Error}");
        SdkBridge.instance?.OnFBShareCallback(result.Succeeded ? "1" : "0");
    }

    /// <summary>
    /// Reinterprets the bits without converting values, so -1 becomes 255 and -128 becomes 128. The
    /// result is a new array, independent of the input.
    /// </summary>
    private static byte[] Unsigned(sbyte[] data) => MemoryMarshal.AsBytes(data.AsSpan()).ToArray();
}
