using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>The platform's values in the forms that painting needs.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKMatrix ToSkia(this in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>The share of a line's spare room that lies to its left.</summary>
    public static float Fraction(this TextAlign align) => (int)align / 2f;

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
