/*
 * Derives corners, centre and overlaps from a corner and a size, which must be positive for
 * Contains to accept any point.
 */
namespace Cedar.Platform;

/// <summary>An upright rectangle, given by its corner of least x and y and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The far edges are left out, so a point on the edge between two neighbours belongs to one
    /// only.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Sharing an edge is not enough: spans 0 to 2 and 2 to 4 stay apart.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}
