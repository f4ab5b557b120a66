namespace Zephrana.Platform;

/// <summary>Which layers' colliders meet. Every pair does until one of the two is restricted.</summary>
public sealed class LayerMatrix
{
    readonly int[] masks = [.. Enumerable.Repeat(Physics.AllLayers, 32)];

    public LayerMatrix Restrict(int layer, params ReadOnlySpan<int> meetsOnly)
    {
        masks[layer] = 0;
        foreach (var other in meetsOnly)
            masks[layer] |= 1 << other;
        return this;
    }

    public bool Meet(int a, int b) => (masks[a] >> b & masks[b] >> a & 1) != 0;
}
