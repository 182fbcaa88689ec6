namespace Aerolune.Desktop.Graphics;

/// <summary>
/// A few pixel rectangles that together cover every rectangle added, merged so that they cover as little else as they
/// can: drawing within them costs a draw call a rectangle, and the pixels they cover.
/// </summary>
sealed class ScreenBoxes(int most)
{
    readonly Box[] boxes = new Box[most];
    int width, height;

    public int Count { get; private set; }

    public Box this[int index] => boxes[index];

    /// <summary>Starts afresh on a screen of that size.</summary>
    public void Clear(int screenWidth, int screenHeight) => (Count, width, height) = (0, screenWidth, screenHeight);

    /// <summary>Adds the screen part that lies between these corners in clip space, x and y from -1 to 1, with a margin.</summary>
    public void AddClip(Vector2 low, Vector2 high, int margin)
    {
        var box = Box.FromClip(low, high, width, height, margin);
        if (!box.IsEmpty) Add(box);
    }

    public void Add(Box box)
    {
        for (var i = 0; i < Count; i++)
            if (boxes[i].Contains(box)) return;

        if (Count < boxes.Length)
        {
            boxes[Count++] = box;
            return;
        }

        // Full: merge the two, of the boxes and the new one, whose union adds the least area.
        var (best, first, second) = (long.MaxValue, -1, -1);
        for (var i = -1; i < Count; i++)
        for (var j = i + 1; j < Count; j++)
        {
            var (a, b) = (i < 0 ? box : boxes[i], boxes[j]);
            var growth = a.Union(b).Area - a.Area - b.Area;
            if (growth < best) (best, first, second) = (growth, i, j);
        }

        if (first < 0) boxes[second] = boxes[second].Union(box);
        else
        {
            boxes[first] = boxes[first].Union(boxes[second]);
            boxes[second] = box;
        }

        // A merge may swallow other boxes.
        for (var i = Count - 1; i >= 0; i--)
        for (var j = 0; j < Count; j++)
        {
            if (i == j || !boxes[j].Contains(boxes[i])) continue;
            boxes[i] = boxes[--Count];
            break;
        }
    }

    /// <summary>A pixel rectangle from its low corner up to, not including, its high one; rows count from the bottom.</summary>
    public readonly record struct Box(int X0, int Y0, int X1, int Y1)
    {
        public bool IsEmpty => X1 <= X0 || Y1 <= Y0;
        public long Area => IsEmpty ? 0 : (long)(X1 - X0) * (Y1 - Y0);

        public Box Union(Box other) =>
            new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

        public bool Contains(Box other) => X0 <= other.X0 && Y0 <= other.Y0 && X1 >= other.X1 && Y1 >= other.Y1;

        public bool Overlaps(Box other) => X0 < other.X1 && other.X0 < X1 && Y0 < other.Y1 && other.Y0 < Y1;

        /// <summary>The pixels of a screen of that size between these corners in clip space, with a margin.</summary>
        public static Box FromClip(Vector2 low, Vector2 high, int width, int height, int margin) => new Box(
            (int)MathF.Floor((low.X + 1) / 2 * width) - margin, (int)MathF.Floor((low.Y + 1) / 2 * height) - margin,
            (int)MathF.Ceiling((high.X + 1) / 2 * width) + margin, (int)MathF.Ceiling((high.Y + 1) / 2 * height) + margin)
            .Within(width, height);

        public Box Within(int width, int height) =>
            new(Math.Max(X0, 0), Math.Max(Y0, 0), Math.Min(X1, width), Math.Min(Y1, height));
    }
}
