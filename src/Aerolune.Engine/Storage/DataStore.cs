using System.Collections.Concurrent;

namespace Aerolune.Engine.Storage;

/// <summary>
/// Decides when the data folder's files are written. A frame that changed a preference writes everything before it ends, so
/// that a balance and the progress it paid for stay together. Other changes, which may come every frame, go to a worker.
/// </summary>
sealed class DataStore : AppSystem
{
    readonly ConcurrentDictionary<string, SafeFile> files = new();
    readonly Lock diskGate = new();
    readonly string folder = App.Current.DataFolder;
    readonly SaveJournal journal;
    PreferenceTable? preferences;
    Task worker = Task.CompletedTask;
    volatile bool fileChanged;
    bool disposed;
    bool failing;

    public DataStore() => journal = new SaveJournal(folder);

    public static DataStore Current => App.Current.System<DataStore>();

    public PreferenceTable Preferences => preferences ??= new PreferenceTable(this);

    public SafeFile Open(string name, Func<string, bool> isSound) =>
        files.TryGetValue(name, out var known) ? known : Load(name, isSound);

    public void FileChanged()
    {
        fileChanged = true;
        if (disposed) WritePending();
    }

    public void PreferenceChanged()
    {
        if (disposed) Flush();
    }

    public void Flush()
    {
        preferences?.HandToFile();
        fileChanged = false;
        WritePending();
    }

    public override void OnFrameEnd()
    {
        if (preferences is { HasChanged: true })
        {
            Flush();
        }
        else if (fileChanged && worker.IsCompleted)
        {
            fileChanged = false;
            worker = Task.Run(WritePending);
        }
    }

    public override void Dispose()
    {
        disposed = true;
        Flush();
    }

    /// <summary>
    /// A folder that is full or has become read-only fails every file: the player hears of it once, and again only after
    /// saving has worked in between. Called under the disk gate.
    /// </summary>
    internal void CouldNotSave(string name, Exception error)
    {
        if (failing) return;
        failing = true;
        Log.Error($"Aerolune cannot save to its data folder {folder} ({name}: {error.Message}). "
            + "The files saved before are kept as they were; saving is tried again with every change.");
    }

    internal void Saved()
    {
        if (!failing) return;
        failing = false;
        Log.Info($"Saving to {folder} works again.");
    }

    SafeFile Load(string name, Func<string, bool> isSound)
    {
        lock (diskGate)
        {
            journal.FinishInterrupted();
            return files.GetOrAdd(name, _ => new SafeFile(this, new DiskFile(Path.Combine(folder, name)), isSound));
        }
    }

    /// <summary>
    /// Every changed file lands, or none does: all new copies are written first, and only then do they take their files'
    /// places, under a journal that finishes the job after a kill. A change that cannot be written stays pending and is
    /// tried again with the next one.
    /// </summary>
    void WritePending()
    {
        lock (diskGate)
        {
            var staged = new List<(SafeFile File, string Text)>();
            var (journalled, current) = (false, "");
            try
            {
                foreach (var (name, file) in files)
                {
                    current = name;
                    if (file.StagePending() is { } text) staged.Add((file, text));
                }
                current = string.Join(", ", staged.Select(entry => entry.File.Name));
                if (staged.Count == 0) return;
                journal.Begin(staged.Select(entry => entry.File.Name));
                journalled = true;
                foreach (var (file, text) in staged) file.CommitStaged(text);
                journal.End();
                Saved();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                CouldNotSave(current, error);
                // Once journalled, the copies left are the rest of this save: the next start puts them in place.
                if (!journalled) DiscardQuietly(staged);
            }
        }
    }

    static void DiscardQuietly(List<(SafeFile File, string Text)> staged)
    {
        try
        {
            foreach (var (file, _) in staged) file.DiscardStaged();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What stays behind is overwritten by the next attempt and never read in the file's place without a journal.
        }
    }
}
