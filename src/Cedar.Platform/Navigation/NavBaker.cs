using Cedar.Platform.Physics;

namespace Cedar.Platform.Navigation;

/// <summary>
/// Works out where agents can walk among a map's shapes. It touches no live state, so any thread may bake.
/// </summary>
/// <remarks>
/// An agent needs 1.75 m of headroom and 1 m of clear width (1.4 m where the way runs diagonally), and climbs steps
/// of 0.45 m and slopes of 45 degrees.
/// </remarks>
public static class NavBaker
{
    /// <param name="solids">Everything that carries or stops a walker, in world space.</param>
    /// <param name="area">The playable area; its height is ignored.</param>
    /// <param name="keptOut">Volumes that agents neither enter nor stand on, such as deep water.</param>
    public static NavGrid Bake(IEnumerable<Shape> solids, Bounds area, params IEnumerable<Shape> keptOut)
    {
        var cells = (area.Max - area.Min) / NavLattice.Cell;
        var lattice = new NavLattice(area.Min.X, area.Min.Z, (int)MathF.Ceiling(cells.X), (int)MathF.Ceiling(cells.Z));
        var columns = new SolidColumns(lattice);
        foreach (var shape in solids)
            columns.Add(shape, walkable: true);
        foreach (var shape in keptOut)
            columns.Add(shape, walkable: false);
        return new NavGrid(new NavTiles(lattice, columns));
    }
}
