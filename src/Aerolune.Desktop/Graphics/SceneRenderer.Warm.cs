using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>Readies the card's shading for every state a pass may meet before the frame that first needs it.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>A triangle without area: drawing it lights no pixel, but readies the state it is drawn in.</summary>
    static readonly Mesh Speck = new([new(default, Vector3.UnitY, Color.White), new(default, Vector3.UnitY, Color.White),
        new(default, Vector3.UnitY, Color.White)], [0, 1, 2]);

    static readonly Blend[] AllBlends = Enum.GetValues<Blend>(), Opaque = [Blend.Opaque], SeeThrough = [Blend.Alpha, Blend.Additive];

    readonly HashSet<(Pass Pass, int Samples)> warmed = [];

    /// <summary>
    /// The first time a pass runs at this many samples, draws a speck in every blend it may meet, with and without
    /// culling. A software renderer builds the shading of each such state on its first draw, which would otherwise
    /// stall a frame in the middle of play, such as that of the first explosion.
    /// </summary>
    void WarmUp(Pass pass, int samples)
    {
        if (list.Batches.Count == 0 || !warmed.Add((pass, samples))) return;
        var mesh = meshes.Get(Speck, frame);
        mesh.Bind(instances.FirstOf(0));
        foreach (var blend in BlendsOf(pass))
        {
            SetBlend(blend);
            scene.SetSurface(lit: true, blend == Blend.Opaque);
            gl.Disable(EnableCap.CullFace);
            mesh.Draw(1);
            gl.Enable(EnableCap.CullFace);
            mesh.Draw(1);
            calls += 2;
        }

        SetBlend(Blend.Opaque);
        gl.BindVertexArray(0);
    }

    static Blend[] BlendsOf(Pass pass) => pass switch
    {
        Pass.All => AllBlends,
        Pass.KeptOpaque or Pass.Moving => Opaque,
        _ => SeeThrough,
    };
}
