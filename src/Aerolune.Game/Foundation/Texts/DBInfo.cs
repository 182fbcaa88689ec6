using Microsoft.Data.Sqlite;

namespace Aerolune.Game.Foundation;

/// <summary>A database that ships beside the executable, and its working copy in the data folder.</summary>
public sealed class DBInfo : IDisposable
{
    public DBInfo(string packagedName, string workingName)
    {
        filename = packagedName;
        streamingPath = Path.GetFullPath(Content.PathOf($"../{packagedName}"));
        persistentPath = Path.Combine(App.Current.DataFolder, workingName.Length > 0 ? workingName : packagedName);
        connection = Connect(persistentPath, SqliteOpenMode.ReadWriteCreate);
        Log.Info($"persistentPath:{persistentPath}\n{streamingPath}");
    }

    public SqliteConnection connection { get; private set; }
    public string streamingPath { get; }
    public string persistentPath { get; }

    /// <summary>Whether the working copy was made in this run.</summary>
    public bool isNew { get; private set; }
    public string filename { get; }

    /// <summary>Makes the working copy when asked to, and whenever it is missing, unusable or not of the packaged edition.</summary>
    public void CopyToPersistent(bool replaceExisting)
    {
        if (!replaceExisting && EditionOf(persistentPath) is { } edition && edition == (EditionOf(streamingPath) ?? edition))
        {
            Log.Info($"{filename}: db was found in {persistentPath}");
            return;
        }

        Log.Info($"{filename} was not in persistentPath, copy now!");
        if (EditionOf(streamingPath) is null) Log.Error($"{filename}: Could not load DataBase from {streamingPath}");
        else Copy();
    }

    /// <summary>Opens the working copy. Without one it reads the packaged file, and failing that an empty database.</summary>
    public void Open()
    {
        if (EditionOf(persistentPath) is null)
        {
            connection = EditionOf(streamingPath) is null
                ? Connect(":memory:", SqliteOpenMode.Memory)
                : Connect(streamingPath, SqliteOpenMode.ReadOnly);
        }
        connection.Open();
    }

    public void ExecuteNonQuery(string statement) => DatabaseManager.ExecuteNonQuery(connection, statement, ignoreError: false);

    public void Dispose() => connection.Dispose();

    void Copy()
    {
        try
        {
            var bytes = File.ReadAllBytes(streamingPath);
            Log.Info($"{filename} db loaded");
            Directory.CreateDirectory(App.Current.DataFolder);
            File.WriteAllBytes(persistentPath + ".tmp", bytes);
            File.Move(persistentPath + ".tmp", persistentPath, overwrite: true);
            isNew = true;
            Log.Info($"{filename}: copied from {streamingPath} to {persistentPath}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filename}: Copy Fail with Exception {error.Message}");

            // A half-written copy on a full disk would only take the room that the saves need.
            try
            {
                File.Delete(persistentPath + ".tmp");
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{filename}: could not remove the unfinished copy. {cleanup.Message}");
            }
        }
    }

    /// <summary>The stamp the build gave this set of texts; null when the file is not a sound database with a table.</summary>
    static long? EditionOf(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var database = Connect(path, SqliteOpenMode.ReadOnly);
            database.Open();
            using var query = database.CreateCommand();
            query.CommandText = """
                SELECT user_version FROM pragma_user_version, pragma_quick_check
                WHERE quick_check = 'ok' AND EXISTS (SELECT 1 FROM sqlite_master)
                """;
            return query.ExecuteScalar() as long?;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    // A pooled connection would hold on to a file that has since been replaced.
    static SqliteConnection Connect(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
}
