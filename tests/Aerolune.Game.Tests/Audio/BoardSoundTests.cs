/*
 * Plays board sounds through a whole GameSession and reads the outcome from AudioManager's list of
 * sources and the session's errors. One test drives a spawned plane and compares the names of the
 * clips that are playing. The other runs the game on a copied content folder with one damaged
 * score, and expects no music, no sources and one error.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.Simulation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Audio;

public sealed class BoardSoundTests
{
    [Fact]
    public void A_plane_touches_down_and_starts_its_engines_with_their_sounds()
    {
        using var game = new GameSession();
        game.FinishBoot();
        // The menu theme would otherwise be among the playing sources, and the exact list below
        // would not match.
        AudioManager.StopLoopingSoundEffect(AudioManager.Instance.menuMusic); // the game flow's opening theme
        var plane = SceneManager.Spawn(PlaneTemplates.OfSize(1)()).Get<PlaneIA>()!;
        game.Step();

        plane.ActivateBreaks();
        plane.ActivateEngine(1);
        var playing = AudioManager.Instance.audioSources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
        Assert.Equal(["effects/touchdown", "effects/engine-start", "effects/engine-start"], playing);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Broken_sound_files_leave_the_game_silent_with_one_error()
    {
        var folder = Directory.CreateTempSubdirectory("aerolune-content-").FullName;
        var content = Path.Combine(folder, "content");
        try
        {
            CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), content);

            // The texts database sits beside the content; the first level's story reads it.
            File.Copy(Path.Combine(AppContext.BaseDirectory, "LocalizationDB.db"), Path.Combine(folder, "LocalizationDB.db"));
            var menu = Path.Combine(content, "sounds", "themes", "menu.score");
            // The faulty line is appended, so its number is the old line count plus one. In
            // "melody | H4w |" the H stands at column 10, which the error must name.
            var line = File.ReadAllLines(menu).Length + 1;
            File.AppendAllText(menu, "melody | H4w |\n");
            using var game = new GameSession(options => options with { ContentFolder = content });
            // The session is declared inside the try, so it is disposed before the finally block
            // deletes the folder it reads from.
            game.FinishBoot();

            var manager = AudioManager.Instance;
            manager.PlayMenuMusic();
            AudioManager.DefaultClickSound();
            game.Run(0.5f);
            Assert.Null(manager.menuMusic);
            Assert.Empty(manager.audioSources);
            var error = Assert.Single(game.Errors);
            Assert.Contains($"sounds/themes/menu.score: line {line}, column 10: \"H4\" is not a note", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Folders are made first because File.Copy doesn't create them. The target root itself appears
    /// as the parent of the first subfolder made.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
