namespace Aerolune.Engine.State;

/// <summary>One app's values of every <see cref="AppLocal{T}"/>.</summary>
sealed class SlotTable
{
    static int slotCount;

    readonly Lock gate = new();
    volatile object?[] values = new object?[256];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public object? Find(int slot)
    {
        var known = values;
        return slot < known.Length ? known[slot] : null;
    }

    /// <summary>Stores the value unless another thread got there first, and returns the one that stands.</summary>
    public object Claim(int slot, object value)
    {
        lock (gate)
        {
            var grown = values;
            if (slot >= grown.Length) Array.Resize(ref grown, slot * 2);
            values = grown;
            return grown[slot] ??= value;
        }
    }
}
