namespace Cedar.Platform.Navigation;

/// <summary>The square columns into which the ground plane is cut.</summary>
internal readonly record struct NavLattice(float Left, float Back, int Width, int Depth)
{
    public const float Cell = 0.25f;

    /// <summary>Directions in turning order, so that <c>(d + 1) % 4</c> is at a right angle to <c>d</c>.</summary>
    public const int East = 0, North = 1, West = 2, South = 3;

    public static ReadOnlySpan<int> StepX => [1, 0, -1, 0];

    public static ReadOnlySpan<int> StepZ => [0, 1, 0, -1];

    public int Count => Width * Depth;

    public int ColumnX(float x) => (int)MathF.Floor((x - Left) / Cell);

    public int ColumnZ(float z) => (int)MathF.Floor((z - Back) / Cell);

    public float CentreX(int x) => Left + (x + 0.5f) * Cell;

    public float CentreZ(int z) => Back + (z + 0.5f) * Cell;

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int Index(int x, int z) => z * Width + x;
}
