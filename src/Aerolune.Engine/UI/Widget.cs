namespace Aerolune.Engine.UI;

/// <summary>
/// A rectangle of the interface. Units are the canvas's, y points up, and the node's position is the pivot. An axis that
/// neither stretches nor has a size of its own fits the widget's content.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    /// <summary>The opacity of this widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls here and below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops at this rectangle. Controls do; pictures and texts let it through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When true, the pointer passes through this widget and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>How far outside its rectangle the widget still catches the pointer.</summary>
    public float HitMargin { get; set; }
    public bool ClipsChildren { get; set; }

    public Canvas? Canvas
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
                if (node is Canvas canvas) return canvas;
            return null;
        }
    }

    public bool InteractableInHierarchy => Interactable && (Parent is not Widget parent || parent.InteractableInHierarchy);
    public float AlphaInHierarchy => Parent is Widget parent ? Alpha * parent.AlphaInHierarchy : Alpha;

    /// <summary>The turn about the pivot in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W) * MathX.RadToDeg;
        set => LocalRotation = Rotations.Euler(0, 0, value);
    }

    /// <summary>Takes local points to screen pixels, which count from the top left.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            UpdateLayout();
            return Canvas?.Project(WorldMatrix) ?? default;
        }
    }

    /// <summary>The upright box around this widget in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = ScreenMatrix;
            var (across, up) = (new Vector2(matrix.M11, matrix.M12) * size.X, new Vector2(matrix.M21, matrix.M22) * size.Y);
            var extent = Vector2.Abs(across) + Vector2.Abs(up);
            return new Rect(Vector2.Transform(LaidOutRect.Center, matrix) - extent / 2, extent);
        }
    }

    public Vector2 ScreenCenter => ScreenRect.Center;

    /// <summary>The local point under a screen point; not a number while the widget is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ScreenMatrix, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Grown(HitMargin).Contains(ScreenToLocal(screenPoint));
}
