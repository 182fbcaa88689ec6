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

    /// <summary>A change that cannot be written stays pending and is tried again with the next one.</summary>
    internal void WritePending()
    {
        var pending = text;
        if (pending is null || ReferenceEquals(pending, stored)) return;
        try
        {
            disk.Replace(pending);
            stored = pending;
            store.Saved();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            store.CouldNotSave(disk.Name, error);
        }
    }
}
