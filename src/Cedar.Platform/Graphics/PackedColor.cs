namespace Cedar.Platform.Graphics;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color) => From(color.Rgba);

    public static PackedColor From(Vector4 color) =>
        new(ToByte(color.X), ToByte(color.Y), ToByte(color.Z), ToByte(color.W));

    /// <summary>Maps 0 to 1 onto a byte, clamping.</summary>
    public static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    public Vector4 ToVector() => new Vector4(R, G, B, A) * (1f / 255);
}
