namespace Aerolune.Engine.Storage;

/// <summary>
/// Lands the files of one save together. Their new copies are written beside them first; then the journal names them;
/// then each takes its file's place. A kill before the journal is written leaves every old file; a kill after it is
/// finished when the folder is next opened. So a spent balance never lands without the plane it paid for.
/// </summary>
sealed class SaveJournal(string folder)
{
    const string FileName = "saving.txt";
    bool checkedFolder;

    string JournalPath => Path.Combine(folder, FileName);

    public void Begin(IEnumerable<string> names)
    {
        var temporary = JournalPath + ".tmp";
        File.WriteAllLines(temporary, names);
        File.Move(temporary, JournalPath, overwrite: true);
    }

    public void End() => File.Delete(JournalPath);

    /// <summary>Once a run, before the first file is read: finishes the save that a kill cut short, if there was one.</summary>
    public void FinishInterrupted()
    {
        if (checkedFolder) return;
        checkedFolder = true;
        try
        {
            if (!File.Exists(JournalPath)) return;
            var names = File.ReadAllLines(JournalPath).Where(IsNameInFolder).ToList();
            foreach (var name in names) new DiskFile(Path.Combine(folder, name)).CommitStaged();
            End();
            Log.Info($"The save cut short last time is finished: {string.Join(", ", names)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not finish the save cut short last time; its files are left as they are. {error.Message}");
        }
    }

    /// <summary>The journal names files of this folder only, whatever else a changed journal may hold.</summary>
    static bool IsNameInFolder(string name) =>
        name.Length > 0 && name == Path.GetFileName(name) && name is not "." and not ".." && name != FileName;
}
