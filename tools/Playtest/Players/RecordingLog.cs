/*
 * Sorts what the game logs into two lists, warnings in one and the more severe levels in the
 * other, and drops the rest. A Player hands the same instance to every launch, so the lists keep
 * growing across restarts.
 */
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Playtest;

/// <summary>Keeps the game's warnings and errors.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // TrimEnd takes off the space that is left behind when there is no exception.
        if (IsEnabled(logLevel))
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add($"{formatter(state, exception)} {exception}".TrimEnd());
    }
}
