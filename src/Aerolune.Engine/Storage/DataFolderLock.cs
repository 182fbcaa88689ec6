namespace Aerolune.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream held;

    DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Creates the folder if need be and claims it; null when another copy of the game has it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written to, or it is full.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not the player's to write to.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var full = Directory.CreateDirectory(folder).FullName;

        // First, or a read-only folder's old lock file, which cannot be opened for writing, would pass for another copy.
        Probe(full);
        var path = Path.Combine(full, ".lock");
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>The file by which this process tests that the folder takes new files.</summary>
    public static string ProbePath(string folder) => Path.Combine(folder, $".write-probe-{Environment.ProcessId}");

    /// <summary>
    /// Saves go to a new file that then takes the old one's name, so the folder itself must take a new file with something
    /// in it: a lock file left by an earlier run opens even in a folder that has since become read-only or full.
    /// </summary>
    static void Probe(string folder)
    {
        var probe = ProbePath(folder);
        try
        {
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.WriteThrough))
            {
                stream.Write(new byte[4096]);
                stream.Flush(flushToDisk: true);
            }
        }
        finally
        {
            if (File.Exists(probe)) File.Delete(probe);
        }
    }

    public void Dispose() => held.Dispose();
}
