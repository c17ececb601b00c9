/*
 * Handles what the backend sends to the game: registration tokens, push messages and dynamic
 * links. InitializeBackend subscribes these handlers once the backend is ready. A token is kept
 * twice: the field goes into a new player's record, and the preference fills in an existing record
 * that has none. Messages are only logged, while the referrer of a link becomes an analytics
 * event.
 */
namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    private const string KEY_FCM_TOKEN = "Key_fcm_token";

    private static readonly TextPreference StoredToken = new(KEY_FCM_TOKEN);

    /// <summary>The token by which push messages reach this device.</summary>
    private string fcmToken = "";

    private void OnTokenReceived(string token)
    {
        StoredToken.Value = fcmToken = token;
        Log.Debug("[SdkManager OnTokenReceived] A registration token arrived.");
    }

    private static void OnMessageReceived(PushMessage message)
    {
        if (message.Notification is { } notification)
        {
            Log.Debug($"[FirebaseManager OnMessageReceived] notification title={notification.Title} body={notification.Body}");
            if (notification.Channel is not null)
                Log.Debug($"[FirebaseManager OnMessageReceived] notification android channel_id={notification.Channel}");
        }

        if (message.Sender.Length > 0)
            Log.Debug($"[FirebaseManager OnMessageReceived] notification from={message.Sender}");
        if (message.Link is not null)
            Log.Debug($"[FirebaseManager OnMessageReceived] notification link={message.Link}");
        foreach (var (key, value) in message.Data)
            Log.Debug($"[FirebaseManager OnMessageReceived] data: {key}: {value}");
    }

    private void OnDynamicLink(Uri link)
    {
        Log.Debug($"[SdkManager OnDynamicLink] Received dynamic link {link.OriginalString}");
        // Splitting into at most two parts keeps everything after the first "referrer=". For
        // "?referrer=a%3D1%26b%3D2" the unescaped text is "a=1&b=2", which gives the fields a=1
        // and b=2.
        if (link.Query.Split("referrer=", 2) is not [_, { Length: > 0 } referrer])
            return;

        var paramStr = Uri.UnescapeDataString(referrer);
        Log.Debug("[SdkManager OnDynamicLink] paramStr=" + paramStr);
        Dictionary<string, object> fields = [];
        foreach (var part in paramStr.Split('&'))
        {
            // Parts without "=" are skipped, and TryAdd keeps the first value of a repeated name
            // where Add would throw.
            if (part.Split('=') is [var name, var value, ..])
                fields.TryAdd(name, value);
        }

        LogEvent("custom:fb:dylink", fields);
    }
}
