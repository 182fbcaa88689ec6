/*
 * Checks how preferences and safe files survive restarts, damaged content, unwritable folders and
 * saves cut short, and how one process claims a data folder. The tests change values, let
 * host.Step or host.Restart save them, and look at the real files in the app's data folder. To
 * imitate damage or a kill they write files by hand right after a Restart, before the first read,
 * because stored data is loaded when first asked for. The file names used for this (.tmp, .bak,
 * .damaged- and saving.txt) are therefore part of what is tested.
 */
namespace Aerolune.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessHost host = new();

    string PreferenceFile => PathOf(Preferences.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void PreferencesKeepTheirKindsOverARestart()
    {
        Preferences.SetInt("whole", int.MinValue);
        Preferences.SetFloat("real", 0.1f);
        Preferences.SetFloat("round", 2);
        Preferences.SetString("text", "Zoë \"7\"\n");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        // No frame runs before this, so the restart itself has to save the changes.
        host.Restart();

        Assert.Equal(int.MinValue, Preferences.GetInt("whole"));
        Assert.Equal((0.1f, 2f), (Preferences.GetFloat("real"), Preferences.GetFloat("round")));
        Assert.Equal("Zoë \"7\"\n", Preferences.GetString("text"));
        // Asking for an int under a key that holds text gives the caller's default and does not
        // throw.
        Assert.Equal(5, Preferences.GetInt("text", 5));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void AChangedPreferenceTakesTheFramesOtherChangesToTheDiskWithIt()
    {
        SafeFile.Open("progress.txt", _ => true).Write("plane bought");
        Preferences.SetInt("coins", 7);
        host.Step();

        Assert.Contains("\"coins\": 7", File.ReadAllText(PreferenceFile));
        Assert.Equal("plane bought", File.ReadAllText(PathOf("progress.txt")));
    }

    /// <summary>
    /// The rows cover empty, cut-off and zero-filled files, and also valid JSON of the wrong shape:
    /// no object at the top, or an object where a plain value belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {\"a\": 1}}")]
    public void DamagedPreferencesAreSetAsideAndTheLastGoodCopyComesBack(string damage)
    {
        // Two separate saves are needed: the second leaves coins 2 in the file and the earlier
        // coins 1 in the .bak copy, which is why 1 comes back below.
        foreach (var coins in new[] { 1, 2 })
        {
            Preferences.SetInt("coins", coins);
            host.Step();
        }
        host.Restart();
        File.WriteAllText(PreferenceFile, damage);
        Assert.Equal(1, Preferences.GetInt("coins"));
        // A second start must find a sound file, so the value stays and the damage is reported
        // just once.
        host.Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Single(host.Logged, entry => entry.Message.Contains("damaged"));

        host.Restart();
        File.WriteAllText(PreferenceFile, damage);
        File.WriteAllText(PreferenceFile + ".bak", damage);
        // With both copies damaged nothing is left to restore, and the preferences start empty
        // without throwing.
        Assert.False(Preferences.HasKey("coins"));
        // One file from the first round and two from the second, each set aside with its content
        // unchanged.
        Assert.Equal([damage, damage, damage], Directory.GetFiles(host.App.DataFolder, "*.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void AFolderThatTakesNoWritesKeepsTheOldFilesSaysSoOnceForAllAndIsTriedAgain()
    {
        var progress = SafeFile.Open("progress.json", _ => true);
        Preferences.SetInt("coins", 1);
        progress.Write("level 1");
        host.Step();

        // A full or read-only folder fails every file; a folder where the new copy cannot be made stands for it.
        var obstacles = new[] { PreferenceFile, PathOf("progress.json") }.Select(file => Directory.CreateDirectory(file + ".tmp")).ToList();
        foreach (var coins in new[] { 2, 3 })
        {
            Preferences.SetInt("coins", coins);
            progress.Write($"level {coins}");
            host.Step();
        }
        Assert.Contains("\"coins\": 1", File.ReadAllText(PreferenceFile));
        Assert.Equal("level 1", File.ReadAllText(PathOf("progress.json")));
        // Two files failed in two frames each, yet a single error is logged.
        Assert.Contains("cannot save to its data folder", Assert.Single(host.Errors).Message);

        obstacles.ForEach(obstacle => obstacle.Delete());
        // The unsaved values are still held in memory, so once the obstacles are gone the restart
        // writes the latest ones.
        host.Restart();
        Assert.Equal(3, Preferences.GetInt("coins"));
        Assert.Equal("level 3", SafeFile.Open("progress.json", _ => true).Text);
    }

    [Fact]
    public void ASaveCutShortByAKillLandsWholeAtTheNextStartOrNotAtAll()
    {
        Preferences.SetInt("coins", 100);
        SafeFile.Open("progress.json", _ => true).Write("no plane");
        host.Step();
        // The journal exists only while a save is under way; a finished save removes it.
        Assert.False(File.Exists(PathOf("saving.txt")));

        // Killed after both new copies and the journal were written, one copy already in its file's place.
        host.Restart();
        File.WriteAllText(PreferenceFile, "{\"coins\": 20}");
        File.WriteAllText(PathOf("progress.json.tmp"), "plane bought");
        // The journal lists both files although only progress.json still has a .tmp copy, so
        // recovery has to accept a listed file that is already in place.
        File.WriteAllLines(PathOf("saving.txt"), [Preferences.FileName, "progress.json"]);
        // This first open finishes the interrupted save for both files, not just for the one asked
        // for.
        Assert.Equal("plane bought", SafeFile.Open("progress.json", _ => true).Text);
        Assert.Equal(20, Preferences.GetInt("coins"));
        Assert.False(File.Exists(PathOf("saving.txt")));

        // Killed before the journal: the new copies never count, and the next save writes over them.
        host.Restart();
        File.WriteAllText(PreferenceFile + ".tmp", "{\"coins\": 0}");
        File.WriteAllText(PathOf("progress.json.tmp"), "second plane");
        var progress = SafeFile.Open("progress.json", _ => true);
        // Without a journal the .tmp copies are ignored, so both files show the state of the last
        // completed save.
        Assert.Equal(("plane bought", 20), (progress.Text, Preferences.GetInt("coins")));
        progress.Write("level 2");
        host.Step();
        host.Restart();
        Assert.Equal("level 2", SafeFile.Open("progress.json", _ => true).Text);

        // A journal names files of the data folder only.
        host.Restart();
        var outside = Path.Combine(Path.GetDirectoryName(host.App.DataFolder)!, "outside.txt");
        File.WriteAllText(outside + ".tmp", "moved in");
        // A relative and an absolute way of naming the same file outside the folder; neither may
        // be followed.
        File.WriteAllLines(PathOf("saving.txt"), ["../outside.txt", outside]);
        // The read is what makes the journal be looked at; without it the next check would prove
        // nothing.
        Assert.Equal(20, Preferences.GetInt("coins"));
        Assert.False(File.Exists(outside));
        File.Delete(outside + ".tmp");
    }

    [Fact]
    public void AFolderWithAnOldLockThatTakesNoNewFileIsRefusedAsUnwritable()
    {
        var folder = PathOf("read-only");
        // Taking the lock and letting it go leaves the folder as an earlier run would.
        DataFolderLock.TryAcquire(folder)!.Dispose();
        // Makes the probe path a directory that is not empty, so no probe file can be written
        // there. The type of exception depends on the platform, hence the two accepted below.
        var obstacle = Directory.CreateDirectory(Path.Combine(DataFolderLock.ProbePath(folder), "in-the-way"));
        Assert.True(Record.Exception(() => DataFolderLock.TryAcquire(folder)) is IOException or UnauthorizedAccessException);

        // The refusal let go of the lock.
        obstacle.Parent!.Delete(recursive: true);
        using var next = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void OnlyOneCopyHoldsADataFolder()
    {
        var folder = PathOf("new");
        using (var first = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            // A folder held by someone else gives null, whereas one that cannot be written throws;
            // callers can tell the two apart.
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }
        using var next = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(next);
    }

    /// <summary>
    /// Reads the data folder from the current app on each call, so paths stay right after
    /// host.Restart.
    /// </summary>
    string PathOf(string name) => Path.Combine(host.App.DataFolder, name);
}
