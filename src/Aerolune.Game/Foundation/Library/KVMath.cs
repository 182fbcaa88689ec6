namespace Aerolune.Game.Foundation;

/// <summary>Geometry in the plane. Angles are in degrees, counter-clockwise from +x; a 3D vector's plane is x and z.</summary>
public static class KVMath
{
    public static float ProgressInterval(float value, float min, float max) => min == max ? 1 : MathX.InverseLerp(min, max, value);

    /// <summary>From 0 to 360; with <paramref name="upIsZero"/>, 90 minus that.</summary>
    public static float GetAngle(float dx, float dy, bool upIsZero)
    {
        var angle = dx == 0 ? dy > 0 ? 90 : 270 : MathX.Repeat(MathF.Atan2(dy, dx) * MathX.RadToDeg, 360);
        return upIsZero ? 90 - angle : angle;
    }

    public static float GetAngleY(Vector3 direction, bool upIsZero) => FixAngle(GetAngle(direction.X, direction.Z, upIsZero));

    /// <summary>Brings an angle into (-180, 180].</summary>
    public static float FixAngle(float angle) => MathX.DeltaAngle(0, angle);

    public static float Sin(float degrees) => MathF.Sin(degrees * MathX.DegToRad);

    public static float Cos(float degrees) => MathF.Cos(degrees * MathX.DegToRad);

    public static Vector2 RotateVector(Vector2 vector, float degrees) => vector * Cos(degrees) + Perpendicular(vector) * Sin(degrees);

    public static Vector3 RotateVector(Vector3 vector, float degrees) =>
        (vector * Cos(degrees) + Perpendicular(vector) * Sin(degrees)).WithY(vector.Y);

    public static Vector2 Perpendicular(Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector3 Perpendicular(Vector3 vector) => new(-vector.Z, 0, vector.X);

    public static Vector2 ReflectVector(Vector2 move, Vector2 normal) =>
        normal.Length() > 1e-5f ? Vector2.Reflect(move, Vector2.Normalize(normal)) : move;

    /// <summary>Where the line B1-B2 meets the line W1-W2; parallel lines give an empty result.</summary>
    public static HitVector FindIntersection(Vector2 B1, Vector2 B2, Vector2 W1, Vector2 W2)
    {
        var (move, wall, gap) = (B2 - B1, W2 - W1, W1 - B1);
        var turn = Cross(move, wall);
        if (turn == 0) return default;
        var alongWall = Cross(gap, move) / turn;
        return new HitVector(alongWall is >= 0 and <= 1, Cross(gap, wall) / turn, W1 + wall * alongWall);
    }

    /// <summary>Positive for counter-clockwise corners.</summary>
    public static float PolygonArea(IReadOnlyList<Vector2> corners) =>
        corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Count])).Sum() / 2;

    /// <summary>The foot of the point on the endless line through start and end.</summary>
    public static Vector2 ClosestPointonLine(Vector2 start, Vector2 end, Vector2 point) => start == end
        ? start
        : start + (end - start) * Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end);

    /// <summary>A moving circle that has run into the standing one is taken back along its velocity until they just touch.</summary>
    public static Circle DynamicCircleStaticCircleCollision(Circle moving, Circle standing)
    {
        Vector2 position = new(moving.x, moving.y), velocity = new(moving.vx, moving.vy), centre = new(standing.x, standing.y);
        var reach = moving.radius + standing.radius;
        if (velocity == default || Vector2.Distance(position, centre) > reach) return moving;

        var closest = ClosestPointonLine(position, position + velocity, centre);
        var back = MathF.Sqrt(MathF.Max(0, reach * reach - Vector2.DistanceSquared(closest, centre)));
        var touching = closest - Vector2.Normalize(velocity) * back;
        return moving with { x = touching.X, y = touching.Y, didCollide = true };
    }

    /// <summary>The same for a ball and a pole: in the horizontal plane for an upright pole, otherwise in the y-z plane.</summary>
    public static PosDir BallCollidePole(PosDir ball, float ballRadius, PolePos pole)
    {
        var upright = pole.axis is { X: 0, Z: 0 };
        var hit = DynamicCircleStaticCircleCollision(Section(ball.pos, ball.dir, ballRadius), Section(pole.pos, default, pole.radius));
        if (!hit.didCollide) return ball;
        return new PosDir(upright ? new(hit.x, ball.pos.Y, hit.y) : new(ball.pos.X, hit.x, hit.y), ball.dir, didCollide: true);

        Circle Section(Vector3 at, Vector3 move, float radius) =>
            upright ? new(at.X, at.Z, move.X, move.Z, radius) : new(at.Y, at.Z, move.Y, move.Z, radius);
    }

    internal static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public readonly record struct Circle(float x, float y, float vx, float vy, float radius, bool didCollide = false);
}
