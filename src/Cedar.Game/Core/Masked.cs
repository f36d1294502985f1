namespace Cedar.Game.Core;

/// <summary>A whole number kept in memory less a constant, so that a search of memory for it finds nothing.</summary>
/// <remarks>Integer arithmetic wraps round, so every value comes back exactly as it went in.</remarks>
internal struct Masked<T>(T mask) where T : IBinaryInteger<T>
{
    private T stored = -mask;

    public T Value
    {
        readonly get => unchecked(stored + mask);
        set => stored = unchecked(value - mask);
    }
}
