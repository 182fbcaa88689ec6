namespace Aerolune.Game.Boards;

/// <summary>A place and direction on the ground from which markings are measured: x to its right, y ahead.</summary>
readonly record struct Spot(Vector3 Origin, Heading Heading)
{
    public Vector2 this[float right, float ahead] =>
        Flat(Origin + Heading.Right().Direction() * right + Heading.Direction() * ahead);

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public Spot Moved(float right, float ahead) =>
        this with { Origin = Origin + Heading.Right().Direction() * right + Heading.Direction() * ahead };
}
