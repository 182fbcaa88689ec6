/*
 * Stores a node's transform relative to its parent and works out the world values only when they
 * are read. Setting a local value marks the node and its descendants as moved; the next read of a
 * world value goes through Resolve, which brings the ancestors up to date on the way. The setters
 * of Position and Rotation convert to the parent's space and store the local value.
 */
namespace Aerolune.Engine.Scenes;

public partial class Node
{
    bool moved = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    int version;

    public Vector3 LocalPosition { get; set { field = value; MarkMoved(); } }
    public Quaternion LocalRotation { get; set { field = value; MarkMoved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; MarkMoved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Resolve(); return worldRotation; }
        // The world rotation is parent * local, so the parent's conjugate on the left undoes it; a
        // conjugate is an inverse only at unit length, hence the normalising.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale { get { Resolve(); return worldScale; } }
    public ref readonly Matrix4x4 WorldMatrix { get { Resolve(); return ref worldMatrix; } }

    /// <summary>Changes whenever the world transform may have, for those who cache what follows from it.</summary>
    public int TransformVersion { get { Resolve(); return version; } }
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as when one axis is scaled to 0, gives the zero vector.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    void MarkMoved()
    {
        // A moved node's descendants are always marked too, so the walk can stop here.
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }

    void Resolve()
    {
        if (!moved) return;
        // Counts resolves, not changes: three setters followed by one read add 1.
        version++;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale, moved) = (LocalRotation, LocalScale, false);
        if (Parent is null) return;
        // Reading the parent's WorldMatrix resolves the parent, so this must come before its two
        // fields are read below.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * LocalRotation;
        worldScale *= Parent.worldScale;
    }
}
