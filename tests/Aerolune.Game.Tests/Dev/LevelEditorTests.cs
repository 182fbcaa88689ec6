/*
 * Checks that a board file provided through LevelEditorStart opens in the level editor in a
 * developer's run, is ignored in a player's run, and is refused by name when it is unusable. xUnit
 * creates the class anew for each test, so each works on its own temporary copy of a board, which
 * Dispose deletes.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Dev;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Dev;

public sealed class LevelEditorTests : IDisposable
{
    readonly string board = Path.Combine(Path.GetTempPath(), $"aerolune-editor-{Guid.NewGuid():N}.board");

    public LevelEditorTests() =>
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "boards", "clover-field", "2.board"), board);

    [Fact]
    public void A_developer_plays_a_board_file_in_the_level_editor_with_the_selected_levels_traffic()
    {
        using var game = new GameSession(options => options with { IsDeveloperRun = true },
            app => app.Provide(new LevelEditorStart(board)));
        Assert.True(game.RunUntil(() => SceneManager.ActiveScene.Name == LevelEditorScene.Name, 10));
        var data = LevelManager.Instance.data;
        Assert.True(game.RunUntil(() => data.activePlanes.Count > 0, 120));

        Assert.True(data.isLevelEditorMode);
        Assert.Equal(Path.GetFileName(board), data.levelController!.Node.Name);
        Assert.Equal(AirportHelper.GetCurrentLevelConfig().passengers, data.currentLevelConfig!.passengers);
        // The traffic equals the selected level's but sits in a separate object, so changes made
        // in the editor do not reach the loaded level.
        Assert.NotSame(AirportHelper.GetCurrentLevelConfig(), data.currentLevelConfig);
        Assert.Empty(SceneManager.FindAll<KVGameManager>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_players_run_ignores_the_request_and_a_board_that_cannot_be_played_is_named_with_its_problem()
    {
        using (var game = new GameSession(prepare: app => app.Provide(new LevelEditorStart(board))))
        {
            game.FinishBoot();
            Assert.Equal(MainScene.Name, SceneManager.ActiveScene.Name);
        }

        File.WriteAllText(board, "landscape: meadow\n\n.  .\n");
        var error = Assert.Throws<BoardFormatException>(() => LevelEditorStart.ReadBoard(board));
        Assert.StartsWith($"The board {board} cannot be played:", error.Message, StringComparison.Ordinal);
        // A missing file raises the same exception type as a malformed one; only the wording
        // differs, "read" instead of "played".
        File.Delete(board);
        error = Assert.Throws<BoardFormatException>(() => LevelEditorStart.ReadBoard(board));
        Assert.StartsWith($"The board {board} cannot be read:", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// File.Delete accepts a file that is already gone, as it is after the test that deletes the
    /// board itself.
    /// </summary>
    public void Dispose() => File.Delete(board);
}
