/*
 * Routes text lookups through LocalizationDB, whose first read copies, opens and registers the
 * database, then picks the language. The instance lives in an app system, which disposes it. Both
 * statement runners rely on Run, which turns a SqliteException into a message, so SQL errors reach
 * callers as false or a log entry.
 */
using Microsoft.Data.Sqlite;

namespace Aerolune.Game.Foundation;

/// <summary>Opens the text database at first use and keeps it open for the run.</summary>
public static class DatabaseManager
{
    const string LastVersionKey = "last_app_version";

    static readonly string AppVersion = typeof(DatabaseManager).Assembly.GetName().Version!.ToString(3);

    public static DBInfo LocalizationDB => App.Current.System<OpenDatabases>().localizationDB ?? OpenLocalization();

    public static bool TryQuery(SqliteConnection connection, string statement)
    {
        if (Run(connection, statement) is not { } error) return true;
        Log.Info($"TryQuery {statement} returns FALSE MySQL error: {error}");
        return false;
    }

    public static void ExecuteNonQuery(SqliteConnection connection, string statement, bool ignoreError)
    {
        if (Run(connection, statement) is not { } error) return;
        if (ignoreError) Log.Info($"MySQL error: {statement} {error}");
        else Log.Error($"MySQL error: {error}");
    }

    /// <summary>Does nothing: a stale working copy is replaced when it is opened.</summary>
    public static void ClearPersistentFiles() { }

    static DBInfo OpenLocalization()
    {
        // With no stored version the default equals AppVersion, so this is false and
        // CopyToPersistent decides by its own checks. A stored 1.2.0 under 1.3.0 forces a new
        // copy.
        var wasUpdated = Preferences.GetString(LastVersionKey, AppVersion) != AppVersion;
        var database = new DBInfo("LocalizationDB.db", "LocalizationDBPersistent.db");
        // Must precede Setup, which may read LocalizationDB to test the fonts; unregistered, that
        // read would start OpenLocalization again without end.
        App.Current.System<OpenDatabases>().localizationDB = database;
        database.CopyToPersistent(wasUpdated);
        database.Open();
        LocalizationDatabaseUtility.Setup();
        Preferences.SetString(LastVersionKey, AppVersion);
        return database;
    }

    /// <returns>The error, or null on success.</returns>
    static string? Run(SqliteConnection connection, string statement)
    {
        try
        {
            using var command = new SqliteCommand(statement, connection);
            command.ExecuteNonQuery();
            return null;
        }
        catch (SqliteException error)
        {
            return error.Message;
        }
    }

    sealed class OpenDatabases : AppSystem
    {
        public DBInfo? localizationDB { get; set; }

        public override void Dispose() => localizationDB?.Dispose();
    }
}
