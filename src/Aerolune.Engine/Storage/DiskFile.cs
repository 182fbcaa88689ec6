namespace Aerolune.Engine.Storage;

/// <summary>The disk side of a <see cref="SafeFile"/>: the file, its last good copy and any damaged ones set aside.</summary>
sealed class DiskFile(string path)
{
    readonly string lastGoodPath = path + ".bak";
    readonly string temporaryPath = path + ".tmp";
    bool unreadable;

    public string Name => Path.GetFileName(path);

    public string? ReadOrRecover(Func<string, bool> isSound)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var text = File.ReadAllText(path);
            return isSound(text) ? text : Recover(isSound);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It may be a perfectly good save, so this run must not write over it.
            unreadable = true;
            Log.Error($"Could not read {Name}; it is left as it is. {error.Message}");
            return null;
        }
    }

    public bool Unreadable => unreadable;

    /// <summary>Writes the new copy beside the file; <see cref="CommitStaged"/> puts it in the file's place.</summary>
    public void Stage(string text)
    {
        if (unreadable) throw new IOException("It could not be read when the game started.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(temporaryPath, text);
    }

    /// <summary>The staged copy takes the file's place, the file becoming the last good copy; nothing staged, nothing done.</summary>
    public void CommitStaged()
    {
        if (!File.Exists(temporaryPath)) return;
        if (File.Exists(path)) File.Replace(temporaryPath, path, lastGoodPath);
        else File.Move(temporaryPath, path);
    }

    public void DiscardStaged()
    {
        if (File.Exists(temporaryPath)) File.Delete(temporaryPath);
    }

    string? Recover(Func<string, bool> isSound)
    {
        var aside = UnusedNameFor(path);
        var lastGood = File.Exists(lastGoodPath) ? File.ReadAllText(lastGoodPath) : null;
        if (lastGood is not null && isSound(lastGood))
        {
            File.WriteAllText(temporaryPath, lastGood);
            File.Replace(temporaryPath, path, aside);
            Log.Warning($"{Name} was damaged and is kept as {Path.GetFileName(aside)}; the last good copy takes its place.");
            return lastGood;
        }

        if (lastGood is not null) File.Move(lastGoodPath, UnusedNameFor(lastGoodPath));
        File.Move(path, aside);
        Log.Warning($"{Name} was damaged and is kept as {Path.GetFileName(aside)}; with no good copy, it starts anew.");
        return null;
    }

    static string UnusedNameFor(string damaged) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{damaged}.damaged-{number}").First(name => !Path.Exists(name));
}
