/*
 * Hands each draw, both counters and disposal straight to the SceneRenderer it is given, so
 * disposing the pass ends the renderer too.
 */
using Aerolune.Desktop.Graphics;

namespace Aerolune.Desktop.Frames;

/// <summary>Draws the 3D scene with the board's renderer.</summary>
sealed class BoardPass(SceneRenderer renderer) : IScenePass
{
    public void Draw(uint framebuffer, int width, int height) => renderer.Draw(framebuffer, width, height);

    public int DrawCalls => renderer.DrawCalls;

    public int Textures => renderer.Textures;

    public void Dispose() => renderer.Dispose();
}
