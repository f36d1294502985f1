namespace Cedar.Platform.Graphics;

/// <summary>A fixed light without shadows, baked into the static world; it also lights what moves near it.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; init; } = Color.Hex(0xFFC880);
    public float Strength { get; init; } = 1.5f;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; init; } = 12;

    protected override void OnEnable() => Stage.Lamps.Add(this);

    protected override void OnDisable() => Stage.Lamps.Remove(this);
}
