namespace Cedar.Platform.Navigation;

/// <summary>A run of tile centres on a room's rim from which one step outward enters the room <c>To</c>.</summary>
internal readonly record struct Gate(int To, int Outward, Vector3 Min, Vector3 Max)
{
    /// <summary>One tile's step in a direction of <see cref="NavLattice"/>.</summary>
    public static Vector3 Stride(int direction) =>
        new Vector3(NavLattice.StepX[direction], 0, NavLattice.StepZ[direction]) * NavLattice.Cell;

    public Gate Including(Vector3 centre) =>
        this with { Min = Vector3.Min(Min, centre), Max = Vector3.Max(Max, centre) };

    /// <summary>The point of the gate that makes the way between two points through it shortest.</summary>
    public Vector3 Crossing(Vector3 from, Vector3 to)
    {
        var acrossX = Outward % 2 == 0;
        var before = MathF.Abs(acrossX ? from.X - Min.X : from.Z - Min.Z) + 1e-3f;
        var after = MathF.Abs(acrossX ? to.X - Min.X : to.Z - Min.Z) + 1e-3f;
        return Vector3.ClampNative(from + (to - from) * (before / (before + after)), Min, Max);
    }
}
