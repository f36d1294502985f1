namespace Cedar.Platform.Graphics;

/// <summary>An axis-aligned box around some geometry.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start of a series of <see cref="Including"/>.</summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    /// <summary>The distance from a point to the box; zero inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));
}
