namespace Cedar.Content.Maps.Drafting;

/// <summary>The sequences that props are repeated over.</summary>
internal static class Repeats
{
    public static readonly int[] Sides = [-1, 1];

    public static readonly (int X, int Z)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>A list of places on the ground.</summary>
    public static (float X, float Z)[] Spots(params (float X, float Z)[] spots) => spots;

    /// <summary>Evenly spaced offsets from one end to the other of a length centred on 0.</summary>
    public static float[] Spread(int count, float length)
    {
        var offsets = new float[count];
        for (var i = 0; count > 1 && i < count; i++)
            offsets[i] = length * ((float)i / (count - 1) - 0.5f);
        return offsets;
    }

    /// <summary>Offsets from end to end of a length centred on 0, no farther apart than a gap.</summary>
    public static float[] Every(float gap, float length) => Spread((int)MathF.Ceiling(length / gap) + 1, length);

    /// <summary>Evenly spaced headings, in degrees.</summary>
    public static float[] Around(int count) => Spread(count, 360f * (count - 1) / count);

    /// <summary>The middle of each edge of a rectangle, facing out, and its length: front, right, back, left.</summary>
    public static (Site Edge, float Length)[] Edges(this Site site, float width, float depth) =>
    [
        (site.At(0, depth / 2), width), (site.At(width / 2, 0, 90), depth),
        (site.At(0, -depth / 2, 180), width), (site.At(-width / 2, 0, 270), depth),
    ];
}
