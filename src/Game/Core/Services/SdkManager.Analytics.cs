/*
 * Sends a named event with its fields to the social service, the agent and the backend, skipping
 * each one that is not ready. The short overloads end in the dictionary one, which turns the
 * values into culture-independent text.
 */
using System.Globalization;

namespace LetterMeadow.Game.Core.Services;

public sealed partial class SdkManager
{
    public void LogEvent(string eventName) => LogEvent(eventName, []);

    public void LogEvent(string eventName, string fieldKey, object fieldVal) => LogEvent(eventName, new() { [fieldKey] = fieldVal });

    /// <summary>Sends an event, such as "level:open", to the three sinks. Once signed in, <paramref name="fields"/> gets "uid".</summary>
    public void LogEvent(string eventName, Dictionary<string, object> fields)
    {
        // This writes into the caller's own dictionary.
        if (uid.Length > 0)
            fields["uid"] = uid;
        var texts = fields.ToDictionary(field => field.Key, field => TextOf(field.Value));

        if (social is { IsStarted: true })
            social.Record(eventName, texts);
        agent?.Record(eventName, texts);
        // The backend gets "level:open" as "level_open"; the other two keep the colon.
        if (isFirebaseInited && FirebaseEventEnabled)
            backend.Record(eventName.Replace(':', '_'), texts);
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
