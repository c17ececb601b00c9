/*
 * Keeps a log file that both the engine's ILogger calls and direct calls to Write end up in. Log
 * formats the message, echoes warnings and errors to the terminal and passes everything on to
 * Write, which appends one entry at a time under a lock, so threads cannot mix their lines.
 */
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Desktop;

/// <summary>The log of this run, beside that of the run before. Warnings and errors also go to the terminal.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private readonly Lock gate = new();
    private readonly FileStream file;
    /// <summary>
    /// Guarded by the gate. It limits the terminal to one complaint per run of failures: fail,
    /// fail, succeed, fail prints two.
    /// </summary>
    private bool isFailing;

    public FileLog(string folder)
    {
        Path = System.IO.Path.Combine(folder, "game.log");
        // The previous run's game.log becomes game.previous.log, replacing the one before it.
        if (File.Exists(Path))
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
        // Without a buffer each entry goes straight to the system, so the last lines survive a
        // crash of the process.
        file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Path { get; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var message = formatter(state, exception);
        if (logLevel is LogLevel.Warning or LogLevel.Error)
            Console.Error.WriteLine(message);
        Write(logLevel, message, exception);
    }

    /// <summary>Writes to the file alone.</summary>
    public void Write(LogLevel level, string message, Exception? cause = null)
    {
        var entry = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n{(cause is null ? "" : $"{cause}\n")}";
        lock (gate)
        {
            try
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(entry));
                isFailing = false;
            }
            catch (IOException error)
            {
                // A full disk must not end the game.
                if (!isFailing)
                    Console.Error.WriteLine($"The log cannot be written: {error.Message}");
                isFailing = true;
            }
        }
    }

    public void Dispose() => file.Dispose();
}
