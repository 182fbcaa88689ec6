namespace Aerolune.Game.Foundation;

/// <summary>A vector in a form that a save record can hold.</summary>
public readonly record struct SerializableVector3(float X, float Y, float Z)
{
    public SerializableVector3(Vector3 vector) : this(vector.X, vector.Y, vector.Z) { }

    public Vector3 Get() => new(X, Y, Z);
}
