using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace LetterMeadow.Platform.Local;

/// <summary>A JSON tree in SQLite, one row for each value that is no object. Several processes may use one file at the same time.</summary>
public sealed class JsonTree : IDisposable
{
    // Escaped names hold nothing that sorts after '~', so this range is the path and all that lies beneath it.
    private const string AtOrBeneath = "path >= $path AND path < $path || char(127)";

    private readonly SqliteConnection connection;

    /// <param name="file">The database file, or null for a tree in memory.</param>
    public JsonTree(string? file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; CREATE TABLE IF NOT EXISTS tree (path TEXT PRIMARY KEY, value TEXT NOT NULL)");
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    public JsonNode? Read(CloudPath path)
    {
        var prefix = path.ToString();
        using var command = Command($"SELECT path, value FROM tree WHERE {AtOrBeneath} ORDER BY rowid", prefix);
        using var rows = command.ExecuteReader();
        JsonObject? tree = null;
        while (rows.Read())
        {
            var value = JsonNode.Parse(rows.GetString(1));
            if (CloudPath.NamesIn(rows.GetString(0)[prefix.Length..]) is not [.. var parents, var name])
                return value;
            var parent = parents.Aggregate(tree ??= [], (node, child) => (node[child] ??= new JsonObject()).AsObject());
            parent[name] = value;
        }

        return tree;
    }

    public void Write(IEnumerable<CloudChange> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (path, value) in changes)
        {
            var text = path.ToString();
            Execute($"DELETE FROM tree WHERE {AtOrBeneath}", text);
            if (value is not null)
                DeleteValuesAbove(text);
            Insert(path, value);
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    /// <summary>A plain value makes way for the object that its place has to become.</summary>
    private void DeleteValuesAbove(string path)
    {
        for (var end = 0; end < path.Length; end = path.IndexOf('/', end) + 1)
            Execute("DELETE FROM tree WHERE path = $path", path[..end]);
    }

    private void Insert(CloudPath path, JsonNode? value)
    {
        if (value is JsonObject children)
        {
            foreach (var (name, child) in children)
                Insert(path / name, child);
        }
        else if (value is not null)
        {
            Execute("INSERT INTO tree VALUES ($path, $value)", path.ToString(), value.ToJsonString());
        }
    }

    private void Execute(string sql, string path = "", string value = "")
    {
        using var command = Command(sql, path);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, string path)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$path", path);
        return command;
    }
}
