/*
 * Checks that preferences kept in an SQLite file survive restarts, damage and failed writes.
 * Values are changed in memory and reach the file only through Save, and opening the store also
 * keeps a backup copy to fall back on. Tests reopen the store on the same temporary folder to see
 * what was kept, and use a connection of their own to look into the table or make a write fail.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Platform.Local.Tests;

public sealed class SqlitePreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string StoreFile => Path.Combine(folder.FullName, SqlitePreferences.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_saved_comes_back_with_its_type_and_an_unfinished_frame_does_not()
    {
        using (var first = Open())
        {
            first.SetInt("coins", 7);
            first.SetString("letter", "1");
            first.SetInt("gone", 1);
            first.Save();
            first.DeleteKey("gone");
            first.Save();
            // No Save follows, so closing the store must drop this 8 and leave the saved 7. The
            // letter "1" must likewise return as a string, not a number.
            first.SetInt("coins", 8);
        }

        using var second = Open();
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 7, ["letter"] = "1" }, second.Values);
    }

    [Theory]
    [InlineData("this is no database, and it never was one")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_copy_from_the_last_good_start_takes_over(string damage)
    {
        // The second call opens the store while it still holds 1, and that state becomes the
        // backup. The 2 is saved after the copy was made, so recovery yields 1.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(StoreFile, damage);

        using var recovered = Open();
        Assert.Equal(1, recovered.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(folder.GetFiles("*damaged*.db")).FullName));
    }

    [Fact]
    public void With_the_copy_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        SaveCoins(1);
        File.WriteAllText(StoreFile, "this is no database, and it never was one");
        // Both files now hold the same damage. Two files set aside means that the names given to
        // them do not collide.
        File.Copy(StoreFile, Path.Combine(folder.FullName, SqlitePreferences.BackupName), overwrite: true);

        using var fresh = Open();
        Assert.Empty(fresh.Values);
        Assert.Equal(2, folder.GetFiles("*damaged*.db").Length);
    }

    [Fact]
    public void A_failed_write_stores_nothing_and_keeps_everything_for_the_next_try()
    {
        using (var preferences = Open())
        {
            // The trigger refuses only the row for level. A count of 0 therefore shows that coins
            // was rolled back with it.
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key = 'level' BEGIN SELECT RAISE(ABORT, 'disk full'); END");
            preferences.SetInt("coins", 5);
            preferences.SetInt("level", 2);
            preferences.Save();
            Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));

            Sql("DROP TRIGGER refuse");
            // Nothing is set again before this call, so both values must still have been pending
            // after the failure.
            preferences.Save();
        }

        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
    }

    private SqlitePreferences Open() => new(folder.FullName, NullLogger.Instance);

    /// <summary>
    /// Opens and closes the store, so a call counts as one complete run of the game, including the
    /// backup made on opening.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var preferences = Open();
        preferences.SetInt("coins", coins);
        preferences.Save();
    }

    private object? Sql(string text)
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // when the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
