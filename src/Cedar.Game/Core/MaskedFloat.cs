namespace Cedar.Game.Core;

/// <summary>A float kept in memory as its bits crossed with a constant, so that a search of memory misses it.</summary>
/// <remarks>Only the bits are changed, never the number, so every value comes back exactly as it went in.</remarks>
internal struct MaskedFloat
{
    private readonly int mask;
    private int stored;

    /// <summary>Starts at zero.</summary>
    public MaskedFloat(int mask) => stored = this.mask = mask;

    public float Value
    {
        readonly get => BitConverter.Int32BitsToSingle(stored ^ mask);
        set => stored = BitConverter.SingleToInt32Bits(value) ^ mask;
    }
}
