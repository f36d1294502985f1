using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering.Baking;

/// <summary>
/// A scene's light in linear terms, where light may be summed; a square root turns it back to colour.
/// </summary>
internal sealed class Lighting
{
    public Lighting(Atmosphere atmosphere, ReadOnlySpan<Lamp> lamps)
    {
        Atmosphere = atmosphere;
        ToSun = atmosphere.ToSun;
        Sun = Linear(atmosphere.SunColor) * atmosphere.SunStrength;
        Sky = Linear(atmosphere.SkyFill);
        Ground = Linear(atmosphere.GroundFill);
        Lamps = Array.ConvertAll(lamps.ToArray(), lamp =>
            new PlacedLamp(lamp.Transform.Position, Linear(lamp.Color) * lamp.Strength, lamp.Range));
    }

    public Atmosphere Atmosphere { get; }
    public Vector3 ToSun { get; }
    public Vector3 Sun { get; }
    public Vector3 Sky { get; }
    public Vector3 Ground { get; }
    public PlacedLamp[] Lamps { get; }

    /// <summary>
    /// The light on a surface in shadow. The sun's side of the sky is brighter, which tells walls apart.
    /// </summary>
    public Vector3 Fill(Vector3 normal) =>
        Vector3.Lerp(Ground, Sky, normal.Y * 0.5f + 0.5f) * (1 + 0.2f * (normal.X * ToSun.X + normal.Z * ToSun.Z));

    /// <summary>The lamps' light on a surface; a zero normal stands for something that faces all ways.</summary>
    public Vector3 LampLight(Vector3 position, Vector3 normal)
    {
        var light = Vector3.Zero;
        foreach (var lamp in Lamps)
        {
            var toLamp = lamp.Position - position;
            if (toLamp.LengthSquared() >= lamp.Range * lamp.Range)
                continue;
            var distance = toLamp.Length() + 0.01f;
            var fade = 1 - distance / lamp.Range;
            var facing = normal == Vector3.Zero ? 0.7f : Vector3.Dot(normal, toLamp) / distance * 0.8f + 0.2f;
            light += lamp.Light * (fade * fade * MathF.Max(facing, 0));
        }
        return light;
    }

    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;
}

/// <summary>A lamp as it stood when the scene was lit.</summary>
internal readonly record struct PlacedLamp(Vector3 Position, Vector3 Light, float Range);
