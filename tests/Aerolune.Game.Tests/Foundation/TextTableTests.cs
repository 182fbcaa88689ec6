/*
 * Decides when the player's working copy of the text table may stay. A copy with one altered word
 * is placed in the data folder before the first lookup, so the word that comes back shows which
 * table was used.
 */
namespace Aerolune.Game.Tests;

public sealed class TextTableTests
{
    [Theory]
    [InlineData(false, false, "older words")]
    [InlineData(true, false, "and")]
    [InlineData(false, true, "and")]
    public void A_working_copy_is_kept_only_while_it_matches_the_packaged_table_and_the_app(bool rebuilt, bool updated, string expected)
    {
        using var host = new HeadlessHost();
        var version = typeof(DatabaseManager).Assembly.GetName().Version!.ToString(3);
        // A stored version that differs from the running app's stands for an update.
        if (updated) Preferences.SetString("last_app_version", "0.0.1");
        var working = Path.Combine(host.App.DataFolder, "LocalizationDBPersistent.db");
        File.Copy(Path.GetFullPath(Content.PathOf("../LocalizationDB.db")), working);
        // Without pooling the connection lets go of the file when disposed, so the game can
        // replace it.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={working};Pooling=False"))
        {
            connection.Open();
            using var change = connection.CreateCommand();
            // The changed user_version makes the copy differ from the packaged table.
            change.CommandText = "UPDATE Localization SET en = 'older words' WHERE key = 'And';"
                + (rebuilt ? "PRAGMA user_version = 1;" : "");
            change.ExecuteNonQuery();
        }

        Assert.Equal(expected, LocalizationDatabaseUtility.GetLocalizedValue("And"));
        Assert.Equal(rebuilt || updated, DatabaseManager.LocalizationDB.isNew);
        Assert.Equal(version, Preferences.GetString("last_app_version"));
    }
}
