namespace Aerolune.Game.Simulation;

/// <summary>A cubic Bézier curve, sampled and measured once, that is addressed by travelled distance.</summary>
public sealed class KVPath
{
    public const int lineSteps = 20;

    readonly Vector3[] samples = new Vector3[lineSteps];

    /// <summary>The directions are used as given: a longer one pulls the curve harder.</summary>
    public KVPath(Vector3 startPos, Vector3 startDir, Vector3 endPos, Vector3 endDir, float curveSharpness)
    {
        var reach = MathF.Max(MathF.Abs(startPos.Z - endPos.Z), MathF.Abs(startPos.X - endPos.X)) * curveSharpness;
        p0 = startPos;
        p1 = startPos + startDir * reach;
        p2 = endPos - endDir * reach;
        p3 = endPos;

        for (var i = 0; i < lineSteps; i++)
        {
            samples[i] = Bezier.GetPoint(p0, p1, p2, p3, i / (float)(lineSteps - 1));
            if (i > 0)
                length += Vector3.Distance(samples[i], samples[i - 1]);
        }
    }

    public IReadOnlyList<Vector3> spline => samples;
    public Vector3 p0 { get; }
    public Vector3 p1 { get; }
    public Vector3 p2 { get; }
    public Vector3 p3 { get; }
    public float length { get; }

    /// <summary>The point after travelling <paramref name="t"/> units; the end point from there on.</summary>
    public Vector3 GetPos(float t) => length > 0 ? Bezier.GetPoint(p0, p1, p2, p3, t / length) : p3;

    public Vector3 GetEndPos() => p3;

    /// <summary>The heading after travelling <paramref name="t"/> units; zero beyond the end.</summary>
    public Vector3 GetForward(float t) => (GetPos(t + 0.02f) - GetPos(t)).Normalized();

    public void SetupLineRenderer(LineRenderer line)
    {
        line.Points.Clear();
        line.Points.AddRange(samples);
    }
}
