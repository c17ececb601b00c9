/*
 * Sends each message to the logger of the engine that is current on the calling thread; on a
 * thread without one, the call throws.
 */
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Engine;

/// <summary>Writes to the running engine's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>
    /// The finished message is the log state itself, so braces in it stay plain text.
    /// </summary>
    private static void Write(LogLevel level, string message, Exception? cause) =>
        Runtime.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
