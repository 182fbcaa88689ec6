using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Frames;

/// <summary>Chooses what draws the 3D scene.</summary>
static class ScenePasses
{
    /// <summary>Makes the pass for a GL context, and gives the app the means to draw on demand when the pass has one.</summary>
    /// <remarks>Until the board's renderer is in, the scene is its camera's background.</remarks>
    public static IScenePass Create(GL gl, App app) => new BackgroundPass(gl);
}
