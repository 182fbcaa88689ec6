namespace Aerolune.Engine.Maths;

/// <summary>Rotations in degrees: y is up, +z forward, and a positive yaw turns clockwise seen from above.</summary>
public static class Rotations
{
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathX.DegToRad, pitch * MathX.DegToRad, roll * MathX.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation without roll whose forward is the given direction.</summary>
    public static Quaternion Look(Vector3 forward) =>
        Euler(MathF.Atan2(-forward.Y, forward.WithY(0).Length()) * MathX.RadToDeg, YawOf(forward), 0);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * MathX.RadToDeg;
    public static float YawOf(Quaternion rotation) => YawOf(Vector3.Transform(Vector3.UnitZ, rotation));

    public static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * MathX.RadToDeg;
}
