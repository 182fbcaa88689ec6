namespace Aerolune.Game.Boards;

/// <summary>Places nodes by world position under parents that are not in a scene yet.</summary>
static class Markers
{
    public static Node Place(this Node parent, Node child, Vector3 position, Heading heading = Heading.North)
    {
        parent.Add(child);
        child.Position = position;
        child.Rotation = heading.Rotation();
        return child;
    }

    public static Node Mark(this Node parent, string name, Vector3 position, Heading heading = Heading.North) =>
        parent.Place(new Node(name), position, heading);

    /// <summary>Marks the place of an on-screen element that takes this much room on the ground.</summary>
    public static Node MarkRoom(this Node parent, string name, Vector3 position, Vector2 room, Heading heading = Heading.North) =>
        parent.Place(new Node(name) { LocalScale = new Vector3(room.X, 1, room.Y) }, position, heading);
}
