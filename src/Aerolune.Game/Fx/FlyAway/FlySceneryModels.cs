namespace Aerolune.Game.Fx;

/// <summary>The fly-away game's scenery: a sky that fades from deep blue to a pale horizon, fields, a runway, clouds.</summary>
public static class FlySceneryModels
{
    const int SkyBands = 24;
    const float SkyWidth = 5200, SkyHeight = 2600, RunwayLength = 260, RunwayWidth = 16;

    static readonly Color Zenith = Color.Hex(0x3F7FD9), Horizon = Color.Hex(0xCDE9FF), Haze = Color.Hex(0xFFE9D2);
    static readonly Color Field = Color.Hex(0x8CCB6A), FieldDark = Color.Hex(0x74B457), Tarmac = Color.Hex(0x5B6374);
    static readonly Color Stripe = Color.Hex(0xF4F6FA), Edge = Color.Hex(0xFFD35C), CloudWhite = Color.Hex(0xFDFEFF);
    static readonly Color CloudShade = Color.Hex(0xDCE7F5);

    /// <summary>A backdrop facing the camera from beyond the fields; it travels with the camera, so the sky never ends.</summary>
    public static Node Sky(Node camera, float distance)
    {
        var builder = new MeshBuilder();
        var band = SkyHeight / SkyBands;
        for (var i = 0; i < SkyBands; i++)
        {
            var t = i / (SkyBands - 1f);
            var colour = t < 0.18f ? Color.Lerp(Haze, Horizon, t / 0.18f) : Color.Lerp(Horizon, Zenith, (t - 0.18f) / 0.82f);
            var y0 = -SkyHeight * 0.2f + i * band;
            builder.Face([new(-SkyWidth / 2, y0, 0), new(SkyWidth / 2, y0, 0), new(SkyWidth / 2, y0 + band + 1, 0),
                new(-SkyWidth / 2, y0 + band + 1, 0)], -Vector3.UnitZ, colour);
        }

        return new Node("Sky") { new MeshRenderer(builder.Build(), Material.Unlit()), new SkyBackdrop { camera = camera, distance = distance } };
    }

    /// <summary>Fields in two greens with the runway along the x axis from the origin.</summary>
    public static Node Ground()
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(3000, -1, 300), new Vector3(8000, 2, 2400), Field);
        for (var i = -6; i < 40; i++)
        for (var j = 0; j < 4; j++)
            if ((i + j) % 2 == 0)
                builder.Box(new Vector3(i * 160 + 80, -0.05f, j * 200 + 60 - (i % 3) * 30), new Vector3(150, 0.2f, 170), FieldDark);
        builder.Box(new Vector3(RunwayLength / 2 - 30, 0.05f, 0), new Vector3(RunwayLength, 0.3f, RunwayWidth), Tarmac);
        for (var x = -20f; x < RunwayLength - 40; x += 14)
            builder.Box(new Vector3(x, 0.25f, 0), new Vector3(7, 0.1f, 0.8f), Stripe);
        foreach (var side in new[] { -1f, 1f })
        for (var x = -28f; x < RunwayLength - 30; x += 10)
            builder.Box(new Vector3(x, 0.4f, side * (RunwayWidth / 2 + 0.6f)), new Vector3(0.8f, 0.8f, 0.8f), Edge);
        return new Node("Ground") { new MeshRenderer(builder.Build(), Material.Lit()) };
    }

    /// <summary>Puffy clouds strewn along the climb, from low over the runway to high above; the layout is fixed.</summary>
    public static Node Clouds()
    {
        var builder = new MeshBuilder();
        var random = new Random(7);
        for (var i = 0; i < 80; i++)
        {
            var centre = new Vector3(i * 24 + 60 + random.Next(0, 30), 30 + i * 7 + random.Next(-20, 20), random.Next(40, 420));
            Puff(builder, centre, 6 + random.Next(0, 8), random);
        }

        return new Node("Clouds") { new MeshRenderer(builder.Build(), Material.Lit()) };
    }

    static void Puff(MeshBuilder builder, Vector3 centre, float size, Random random)
    {
        builder.Sphere(centre, new Vector3(size * 1.6f, size * 0.8f, size), CloudShade, 12);
        for (var k = 0; k < 4; k++)
        {
            var offset = new Vector3((k - 1.5f) * size * 0.8f, size * (0.3f + 0.1f * (k % 2)), random.Next(-2, 2));
            builder.Sphere(centre + offset, size * (0.7f + 0.15f * (k % 3)), CloudWhite, 12);
        }
    }
}
