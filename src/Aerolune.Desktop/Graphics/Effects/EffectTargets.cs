using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics.Effects;

/// <summary>The graphics card's texture and framebuffer of each effect texture, made on first use.</summary>
sealed class EffectTargets(GL gl) : IDisposable
{
    const int FramesKept = 300;

    readonly Dictionary<EffectTexture, (GlTarget Target, long LastUsed)> targets = [];

    public GlTarget Of(EffectTexture texture, long frame)
    {
        var target = targets.TryGetValue(texture, out var known) ? known.Target : GlTarget.Create(gl, texture);
        targets[texture] = (target, frame);
        return target;
    }

    /// <summary>Frees the textures that effects have stopped drawing into, such as a mask made for an older mode.</summary>
    public void Forget(long frame)
    {
        if (frame % FramesKept != 0) return;
        foreach (var (texture, (target, lastUsed)) in targets)
        {
            if (frame - lastUsed <= FramesKept) continue;
            target.Dispose();
            targets.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var (target, _) in targets.Values) target.Dispose();
        targets.Clear();
    }
}
