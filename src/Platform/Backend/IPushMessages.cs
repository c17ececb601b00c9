namespace LetterMeadow.Platform;

public sealed record PushNotification(string Title, string Body, string? Channel = null);

public sealed record PushMessage(PushNotification? Notification, string Sender, Uri? Link, IReadOnlyDictionary<string, string> Data);

public interface IPushMessages
{
    /// <summary>The device was given the token by which messages reach it.</summary>
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;

    void RequestPermission(Action<Outcome> done);
}
