using Aerolune.Desktop.Graphics;
using Aerolune.Desktop.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Frames;

/// <summary>Chooses what draws the 3D scene.</summary>
static class ScenePasses
{
    /// <summary>Makes the pass for a GL context, and gives the app the means to draw on demand.</summary>
    public static IScenePass Create(GL gl, App app)
    {
        var renderer = new SceneRenderer(gl);
        app.Provide<IGraphicsDevice>(new GlGraphicsDevice(renderer));
        if (!app.IsDeveloperRun) return new BoardPass(renderer);

        // Only a developer's run has screen effects, such as the selection outline and the mirror.
        var effects = new EffectScenePass(gl, new BoardPass(renderer));
        app.Provide<IEffectDevice>(effects);
        return effects;
    }
}
