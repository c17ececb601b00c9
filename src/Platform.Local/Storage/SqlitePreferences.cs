using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Platform.Local;

/// <summary>Preferences in an SQLite file. Reads come from memory; <see cref="Save"/> writes what has changed as one transaction.</summary>
public sealed partial class SqlitePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "preferences.db";
    public const string BackupName = "preferences.backup.db";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly HashSet<string> changed = [];
    private readonly SqliteConnection connection;
    private readonly ILogger log;
    private bool isFailing;

    /// <summary>Opens the store in the folder. A damaged file is set aside, and the copy made at the last good start takes over.</summary>
    /// <exception cref="IOException">The store cannot be opened or created.</exception>
    public SqlitePreferences(string folder, ILogger log)
    {
        this.log = log;
        var (file, backup) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        try
        {
            connection = TryOpen(file, mustHaveTable: File.Exists(file) && File.Exists(backup)) ?? Recover(file, backup);
            WriteBackup(backup);
        }
        catch (SqliteException error)
        {
            connection?.Dispose();
            throw new IOException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>A write that fails keeps its changes for the next call.</summary>
    public override void Save()
    {
        if (changed.Count == 0)
            return;
        try
        {
            WriteChanges();
            changed.Clear();
            isFailing = false;
        }
        catch (SqliteException error)
        {
            // Once for each spell of trouble, not once a frame.
            if (!isFailing)
                LogWriteFailed(error);
            isFailing = true;
        }
    }

    /// <summary>Unsaved changes are dropped: they belong to a frame that did not finish.</summary>
    public void Dispose() => connection.Dispose();

    protected override void OnChanged(string key) => changed.Add(key);

    private static SqliteConnection Connect(string file) =>
        new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 }.ToString());

    private static object? Execute(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }

    private static string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $"damaged-{number}.db"))
            .First(name => !File.Exists(name));
        foreach (var suffix in ((string[])["-wal", "-shm", ""]).Where(suffix => File.Exists(file + suffix)))
            File.Move(file + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>Loads the file, or returns null when it is damaged.</summary>
    private SqliteConnection? TryOpen(string file, bool mustHaveTable)
    {
        var database = Connect(file);
        var isSound = false;
        try
        {
            database.Open();

            // A file cut down to nothing is a valid, empty database.
            if (Execute(database, "PRAGMA quick_check") is not "ok"
                || (mustHaveTable && Execute(database, "SELECT 1 FROM sqlite_schema WHERE name = 'preferences'") is null))
            {
                return null;
            }

            Execute(database, "PRAGMA journal_mode = WAL");
            Execute(database, "PRAGMA synchronous = FULL; CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value)");
            ReadValues(database);
            isSound = true;
            return database;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return null;
        }
        finally
        {
            if (!isSound)
                database.Dispose();
        }
    }

    private SqliteConnection Recover(string file, string backup)
    {
        LogDamaged(SetAside(file));
        if (!File.Exists(backup))
            return TryOpen(file, mustHaveTable: false) ?? throw new IOException($"{file} cannot be created.");
        File.Copy(backup, file);
        if (TryOpen(file, mustHaveTable: true) is { } restored)
            return restored;

        // The backup is damaged too; its copy is set aside in its turn, and the game starts afresh.
        File.Delete(backup);
        return Recover(file, backup);
    }

    private void ReadValues(SqliteConnection database)
    {
        Values.Clear();
        using var command = new SqliteCommand("SELECT key, value FROM preferences", database);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            // A value that is neither an integer in range nor a text counts as absent.
            var value = rows.GetValue(1);
            if (rows.GetValue(0) is string key && value is string or (long and >= int.MinValue and <= int.MaxValue))
                Values[key] = value is long number ? (int)number : value;
        }
    }

    private void WriteBackup(string backup)
    {
        var draft = backup + ".part";
        File.Delete(draft);
        using var command = new SqliteCommand("VACUUM INTO $file", connection);
        command.Parameters.AddWithValue("$file", draft);
        command.ExecuteNonQuery();
        File.Move(draft, backup, overwrite: true);
    }

    private void WriteChanges()
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in changed)
        {
            var sql = Values.TryGetValue(key, out var value)
                ? "REPLACE INTO preferences VALUES ($key, $value)"
                : "DELETE FROM preferences WHERE key = $key";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    [LoggerMessage(LogLevel.Warning, "A preference file was damaged and has been set aside as {File}.")]
    private partial void LogDamaged(string file);

    [LoggerMessage(LogLevel.Error, "The preferences could not be written; the changes are kept for the next try.")]
    private partial void LogWriteFailed(Exception error);
}
