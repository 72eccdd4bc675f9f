namespace Emberdelve.Engine.Physics;

/// <summary>A set of the 32 layers that a node can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The one layer that rays pass through unless a mask names it.</summary>
    public const int UnseenLayer = 2;

    public static LayerMask All => new(~0);

    public static LayerMask SeenByRays => All.Without(UnseenLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
