namespace Aerolune.Game.Boards;

/// <summary>Turns headings, and converts them to and from arrows and world directions.</summary>
public static class Headings
{
    const string Arrows = "^>v<";

    public static Heading? FromArrow(char arrow) => Arrows.IndexOf(arrow) is >= 0 and var index ? (Heading)index : null;

    public static Heading Right(this Heading heading) => (Heading)(((int)heading + 1) % 4);

    public static Heading Opposite(this Heading heading) => heading.Right().Right();

    public static Heading Left(this Heading heading) => heading.Opposite().Right();

    public static Vector3 Direction(this Heading heading) => heading switch
    {
        Heading.North => Vector3.UnitZ,
        Heading.East => Vector3.UnitX,
        Heading.South => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    /// <summary>The rotation that makes a node face this way.</summary>
    public static Quaternion Rotation(this Heading heading) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, (int)heading * MathF.PI / 2);
}
