using System.Runtime.InteropServices;

namespace Aerolune.Desktop.Graphics;

/// <summary>
/// Tells which batches have drawn exactly the same copies for a while: the ground, the roads and the buildings, but
/// also a plane that waits at its gate. Their picture can be kept from frame to frame.
/// </summary>
sealed class StillBatches
{
    /// <summary>Frames a batch must stay the same before it counts as still.</summary>
    const int FirstPatience = 60;

    /// <summary>A batch that moved after it had counted as still must wait twice as long the next time, up to this.</summary>
    const int MostPatience = 3600;

    const int FramesKept = 600;

    readonly Dictionary<DrawBatch, Track> tracks = [];

    /// <summary>Compares each batch's copies with those of the frame before.</summary>
    public void Update(List<DrawBatch> batches, long frame)
    {
        foreach (var batch in batches)
        {
            if (!tracks.TryGetValue(batch, out var track)) tracks[batch] = track = new Track();
            var copies = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(batch.Instances));
            track.Changed = track.Seen != frame - 1 || !copies.SequenceEqual(track.Copies.AsSpan(0, track.Length));
            track.Seen = frame;
            if (!track.Changed)
            {
                track.StillFrames++;
                continue;
            }

            track.StillFrames = 0;
            if (track.Copies.Length < copies.Length) track.Copies = new byte[Math.Max(copies.Length, 2 * track.Copies.Length)];
            copies.CopyTo(track.Copies);
            track.Length = copies.Length;
        }

        if (frame % FramesKept != 0) return;
        foreach (var (batch, track) in tracks)
            if (frame - track.Seen > FramesKept) tracks.Remove(batch);
    }

    /// <summary>Whether the batch has kept its copies long enough to be kept in a picture.</summary>
    public bool IsStill(DrawBatch batch) => tracks.TryGetValue(batch, out var track) && track.StillFrames >= track.Patience;

    /// <summary>Whether the batch was drawn in this frame, exactly as in the one before.</summary>
    public bool IsUnchanged(DrawBatch batch, long frame) =>
        tracks.TryGetValue(batch, out var track) && track.Seen == frame && !track.Changed;

    /// <summary>The batch moved while it was kept in a picture: trust it less.</summary>
    public void Moved(DrawBatch batch)
    {
        if (tracks.TryGetValue(batch, out var track)) track.Patience = Math.Min(2 * track.Patience, MostPatience);
    }

    sealed class Track
    {
        public byte[] Copies = [];
        public int Length;
        public int StillFrames;
        public int Patience = FirstPatience;
        public long Seen = -2;
        public bool Changed;
    }
}
