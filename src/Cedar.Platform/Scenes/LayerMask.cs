/*
 * Holds one bit per layer, so union is an OR: Of(0, 3) gives binary 1001.
 */
namespace Cedar.Platform.Scenes;

/// <summary>A set of the 32 layers that objects lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers run from 0 to 31; a shift uses only the low five bits.
        uint bits = 0;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);
}
