/*
 * Keeps a colour as four floats and calculates directly on the stored sRGB values, without
 * converting to linear light. The parts are not clamped, so brightening can push them above 1.
 */
namespace Cedar.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// Black underneath, so mixing towards it darkens as well as fades: White halfway to Clear is
    /// 0.5 in all four parts.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Mix(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    /// <summary>
    /// Multiplies alpha too, unlike scaling by a number.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Darkens or brightens; the alpha stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
