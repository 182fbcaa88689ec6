using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI.Outcome;

/// <summary>
/// Paper pieces that burst up from behind a victory card and flutter down over the whole window. They move on real time,
/// so they fall while the game stands paused behind the popup, and they take no taps.
/// </summary>
public sealed class Confetti : Component
{
    const int Pieces = 70;
    const float Gravity = 900, Drag = 0.6f, Lifetime = 4;

    readonly List<Piece> pieces = [];
    float age;

    /// <summary>The widget that the pieces are drawn in; it should cover the popup.</summary>
    public required Widget layer { get; init; }

    /// <summary>Seeded, so that every showing and every shot looks the same.</summary>
    public int seed { get; init; } = 7;

    public static Widget Layer() => new("Confetti") { IgnoresPointer = true };

    protected override void OnStart()
    {
        var random = new Random(seed);
        Color[] colours = [Theme.Coin, Theme.Go, Theme.Choose, Theme.Danger, Theme.Gem, Color.White];
        var size = layer.Rect.Size is { X: > 0, Y: > 0 } laidOut ? laidOut : Canvas.ReferenceSize;
        for (var i = 0; i < Pieces; i++)
        {
            var width = 14 + random.NextSingle() * 14;
            var paper = new Panel(colours[i % colours.Length], 3) { Name = "Paper" }.Sized(width, width * 0.55f);
            paper.At(Anchor.Center);
            layer.Add(paper);
            var angle = MathF.PI * (0.15f + 0.7f * random.NextSingle());
            var speed = 900 + random.NextSingle() * 900;
            var start = new Vector2((random.NextSingle() - 0.5f) * size.X * 0.5f, -size.Y * 0.05f);
            pieces.Add(new Piece(paper, start, new Vector2(MathF.Cos(angle) * speed * 0.7f, MathF.Sin(angle) * speed),
                (random.NextSingle() - 0.5f) * 720, random.NextSingle() * MathF.Tau));
        }

        Step(0.45f);
    }

    protected override void OnFrame() => Step(Time.UnscaledDelta);

    void Step(float delta)
    {
        if (pieces.Count == 0 || delta <= 0) return;
        age += delta;
        foreach (var piece in pieces)
        {
            piece.Velocity = new Vector2(piece.Velocity.X * (1 - Drag * delta), piece.Velocity.Y - Gravity * delta);
            if (piece.Velocity.Y < -260) piece.Velocity = piece.Velocity with { Y = -260 };
            piece.Position += piece.Velocity * delta;
            piece.Phase += delta * 6;
            piece.Paper.AnchoredPosition = piece.Position + new Vector2(MathF.Sin(piece.Phase) * 18, 0);
            piece.Paper.Angle += piece.Spin * delta;
            piece.Paper.Alpha = Math.Clamp((Lifetime - age) / 0.8f, 0, 1);
        }

        if (age < Lifetime) return;
        foreach (var piece in pieces) piece.Paper.Destroy();
        pieces.Clear();
    }

    sealed class Piece(Panel paper, Vector2 position, Vector2 velocity, float spin, float phase)
    {
        public Panel Paper { get; } = paper;
        public Vector2 Position { get; set; } = position;
        public Vector2 Velocity { get; set; } = velocity;
        public float Spin { get; } = spin;
        public float Phase { get; set; } = phase;
    }
}
