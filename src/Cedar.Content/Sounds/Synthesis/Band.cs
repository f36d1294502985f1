namespace Cedar.Content.Sounds.Synthesis;

/// <summary>A filter whose frequency, in hertz, glides from one value to another over a layer's length.</summary>
internal readonly record struct Band(BandShape Shape, float From, float To, float Resonance)
{
    public static Band Low(float from, float? to = null, float resonance = 0.7f) =>
        new(BandShape.Low, from, to ?? from, resonance);

    public static Band Mid(float from, float? to = null, float resonance = 1) =>
        new(BandShape.Mid, from, to ?? from, resonance);

    public static Band High(float from, float? to = null) => new(BandShape.High, from, to ?? from, 0.7f);

    public float At(float progress) => From * MathF.Pow(To / From, progress);
}

/// <summary>Which frequencies a <see cref="Band"/> lets through.</summary>
internal enum BandShape
{
    Low,
    Mid,
    High,
}
