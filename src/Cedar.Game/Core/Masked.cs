namespace Cedar.Game.Core;

/// <summary>A number kept in memory less a constant, so that searching memory for its value does not find it.</summary>
internal struct Masked<T>(T mask) where T : INumber<T>
{
    private T stored = -mask;

    public T Value
    {
        readonly get => stored + mask;
        set => stored = value - mask;
    }
}
