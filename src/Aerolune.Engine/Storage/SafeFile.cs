namespace Aerolune.Engine.Storage;

/// <summary>
/// A text file of the data folder that survives a kill during a write, and damage. Its text is kept in memory, so reading
/// and writing cost a frame nothing; what was written leaves for the disk when the frame ends.
/// </summary>
public sealed class SafeFile
{
    readonly DataStore store;
    readonly DiskFile disk;
    volatile string? text;
    volatile string? stored;

    internal SafeFile(DataStore store, DiskFile disk, Func<string, bool> isSound)
    {
        this.store = store;
        this.disk = disk;
        text = stored = disk.ReadOrRecover(isSound);
    }

    /// <summary>The text last written, or null when there is no such file.</summary>
    public string? Text => text;

    /// <summary>
    /// This app's file of that name. When it is first opened, a text that fails <paramref name="isSound"/> is set aside and
    /// the last good copy takes its place.
    /// </summary>
    public static SafeFile Open(string name, Func<string, bool> isSound) => DataStore.Current.Open(name, isSound);

    /// <summary>Puts every pending change, the preferences' too, on the disk before it returns.</summary>
    public static void FlushAll() => DataStore.Current.Flush();

    public void Write(string newText)
    {
        if (newText == text) return;
        text = newText;
        store.FileChanged();
    }

    internal string Name => disk.Name;

    /// <summary>
    /// Writes the change beside the file and returns it, or null when there is none to write. A file that could not be
    /// read when the game started is never written, so that a good save it may hold is not lost.
    /// </summary>
    internal string? StagePending()
    {
        var pending = text;
        if (pending is null || ReferenceEquals(pending, stored) || disk.Unreadable) return null;
        disk.Stage(pending);
        return pending;
    }

    internal void CommitStaged(string staged)
    {
        disk.CommitStaged();
        stored = staged;
    }

    internal void DiscardStaged() => disk.DiscardStaged();
}
