namespace Cedar.Platform.Graphics;

/// <summary>A scene's light, haze and sky. The defaults are a clear afternoon.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere Default = new();
    private static Atmosphere? live;

    /// <summary>The scene's atmosphere, or the defaults when it has none.</summary>
    public static Atmosphere Current => live ?? Default;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 48;

    /// <summary>Where the sun stands, in degrees from +z towards +x.</summary>
    public float SunBearing { get; init; } = 140;

    public Color SunColor { get; init; } = Color.Hex(0xFFEFD2);

    /// <summary>At 1, a white sun alone shows a surface that faces it in its own colour.</summary>
    public float SunStrength { get; init; } = 1;

    /// <summary>The light from above: what white ground looks like in shadow.</summary>
    public Color SkyFill { get; init; } = Color.Hex(0x97A8C6);

    /// <summary>The light thrown back from below: what a white ceiling looks like.</summary>
    public Color GroundFill { get; init; } = Color.Hex(0x958878);

    public Color Zenith { get; init; } = Color.Hex(0x3F7FD0);

    /// <summary>The colour of the sky at the horizon, and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFDFEA);

    /// <summary>The distance at which haze begins.</summary>
    public float HazeStart { get; init; } = 25;

    /// <summary>The distance at which haze hides half of a surface's colour. It never hides all.</summary>
    public float HazeHalf { get; init; } = 220;

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The height of the main ground, which darkens around whatever stands on it.</summary>
    public float GroundLevel { get; init; }

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun
    {
        get
        {
            var (rise, run) = float.SinCosPi(SunElevation / 180);
            var (east, north) = float.SinCosPi(SunBearing / 180);
            return new Vector3(east * run, rise, north * run);
        }
    }

    protected override void OnEnable() => live = this;

    protected override void OnDisable()
    {
        if (live == this)
            live = null;
    }
}
