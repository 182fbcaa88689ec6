namespace Aerolune.Engine.Physics;

/// <summary>Which layers touch which, for contacts and triggers alike. At first every layer meets every other.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;
    public const int All = -1;

    readonly int[] masks = [.. Enumerable.Repeat(All, LayerCount)];

    public int MaskOf(int layer) => masks[layer];
    public bool Meets(int layer, int other) => (masks[layer] & 1 << other) != 0;

    public void Set(int layer, int other, bool meet)
    {
        masks[layer] = meet ? masks[layer] | 1 << other : masks[layer] & ~(1 << other);
        masks[other] = meet ? masks[other] | 1 << layer : masks[other] & ~(1 << layer);
    }

    /// <summary>Makes the layer meet the given ones and no others.</summary>
    public void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < LayerCount; other++) Set(layer, other, others.Contains(other));
    }
}
