namespace Aerolune.Engine.Rendering;

/// <summary>
/// Looks along its node's forward. Of the enabled cameras without a target, the one of the highest
/// <see cref="Priority"/> fills the screen. Screen points are pixels from the top left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>How far up the screen a unit of height moves a point on the board.</summary>
    public const float BoardShear = 0.35f;

    /// <summary>The camera on the screen, or null when there is none.</summary>
    public static Camera? Main => RenderWorld.Current.MainCamera;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 200;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;
    public float Near { get; set; } = 1;
    public float Far { get; set; } = 2000;

    /// <summary>World z gained per unit of height, which shows the sides of things seen from straight above.</summary>
    public float HeightShear { get; set; }
    public Color Background { get; set; } = Color.Hex(0x20304F);
    public int Priority { get; set; }

    /// <summary>One bit for each node layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>When set, only renderers and lights under this node are seen, as on a stage of their own.</summary>
    public Node? Stage { get; set; }
    public RenderTexture? Target { get; set; }

    /// <summary>How far ahead a perspective view has shadows.</summary>
    public float ShadowDistance { get; set; } = 400;

    public Vector2 PixelSize => Target is null ? App.Current.ScreenSize : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Pixels per world unit in an orthographic view.</summary>
    public float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>From the world to clip space, whose x, y and z all run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var shear = Matrix4x4.Identity with { M23 = HeightShear };
            var view = Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);
            var projection = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathX.DegToRad, Aspect, Near, Far);
            return shear * view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }

    /// <summary>
    /// A node with the board's camera: orthographic, straight down, +z up the screen. Before a board is in view it shows a
    /// clear sky, so that what is told over it (a level's first story) sits on the game's sky.
    /// </summary>
    public static Node TopDown(float height = 500)
    {
        var node = new Node("Main Camera") { new Camera { HeightShear = BoardShear, Background = Color.Hex(0x5AB4F2) } };
        (node.LocalPosition, node.LocalRotation) = (new Vector3(0, height, 0), Rotations.Euler(90, 0, 0));
        return node;
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, ViewProjection);
        return new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * PixelSize / 2;
    }

    /// <summary>The line of all world points that show at a screen point, starting on the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 screen)
    {
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var flat = (screen / PixelSize * 2 - Vector2.One) * new Vector2(1, -1);
        var (near, far) = (Vector4.Transform(new Vector3(flat, -1), inverse), Vector4.Transform(new Vector3(flat, 1), inverse));
        var origin = near.AsVector3() / near.W;
        return (origin, (far.AsVector3() / far.W - origin).Normalized());
    }

    /// <summary>The point at the given height that shows at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float height = 0)
    {
        var (origin, direction) = ScreenToRay(screen);
        return direction.Y == 0 ? origin : origin + direction * ((height - origin.Y) / direction.Y);
    }

    /// <summary>Draws into <see cref="Target"/> at once.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException($"{this} has no target to draw into.");
        target.Store(App.Current.Find<IGraphicsDevice>()?.Render(this, target.Width, target.Height));
    }

    public bool Sees(Node node)
    {
        if (!node.ActiveInHierarchy || (CullingMask >> node.Layer & 1) == 0) return false;
        if (Stage is null) return true;
        for (var ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == Stage) return true;
        return false;
    }

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);
    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
