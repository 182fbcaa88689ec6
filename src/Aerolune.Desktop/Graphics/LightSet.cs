namespace Aerolune.Desktop.Graphics;

/// <summary>The small lights of a frame, packed as the scene shader reads them.</summary>
sealed class LightSet
{
    /// <summary>As many as the shader's arrays hold, which is the most any quality level lets shine.</summary>
    public const int Capacity = 16;

    /// <summary>Where a spot's cone starts to fade, as a share of its half angle.</summary>
    const float FullBeam = 0.8f;

    public float[] Positions { get; } = new float[4 * Capacity];
    public float[] Colors { get; } = new float[4 * Capacity];
    public float[] Directions { get; } = new float[4 * Capacity];
    public int Count { get; private set; }

    public void Pack(List<Light> lights)
    {
        Count = Math.Min(lights.Count, Capacity);
        for (var i = 0; i < Count; i++)
        {
            var light = lights[i];
            var (position, forward) = (light.Node.Position, light.Node.Forward);
            var color = light.Color.ToVector() * light.Intensity;
            var halfAngle = light.SpotAngle / 2 * MathX.DegToRad;

            // An all-round light gets a cone wider than any angle.
            var (edge, full) = light.SpotAngle >= 360 ? (-2f, -1.5f) : (MathF.Cos(halfAngle), MathF.Cos(halfAngle * FullBeam));
            Set(Positions, i, position, MathF.Max(light.Range, 0.001f));
            Set(Colors, i, new Vector3(color.X, color.Y, color.Z), edge);
            Set(Directions, i, forward, full);
        }
    }

    /// <summary>Whether the other set shines exactly the same lights.</summary>
    public bool SameAs(LightSet other) =>
        Count == other.Count && Positions.AsSpan().SequenceEqual(other.Positions) && Colors.AsSpan().SequenceEqual(other.Colors)
        && Directions.AsSpan().SequenceEqual(other.Directions);

    public void CopyFrom(LightSet other)
    {
        Count = other.Count;
        other.Positions.CopyTo(Positions);
        other.Colors.CopyTo(Colors);
        other.Directions.CopyTo(Directions);
    }

    static void Set(float[] array, int index, Vector3 value, float w)
    {
        (array[4 * index], array[4 * index + 1], array[4 * index + 2], array[4 * index + 3]) = (value.X, value.Y, value.Z, w);
    }
}
