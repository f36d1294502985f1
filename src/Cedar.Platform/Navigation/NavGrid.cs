namespace Cedar.Platform.Navigation;

/// <summary>
/// The walkable ground of a map, made by <see cref="NavBaker"/>. Queries share working memory, so one thread at a
/// time may ask.
/// </summary>
public sealed class NavGrid
{
    private const int AnyIsland = -1;

    /// <summary>A point up to this far over a floor (a head, a jump) or under it belongs to that floor.</summary>
    private const float Above = 1.9f, Below = 0.5f;

    private readonly NavRooms rooms;
    private readonly List<NavSpot> scratch = [];
    private (Vector3 Point, int Island, NavSpot Spot)? lastScan;

    internal NavGrid(NavTiles tiles)
    {
        Tiles = tiles;
        rooms = new NavRooms(tiles);
        Search = new NavSearch(tiles, rooms);
    }

    internal NavTiles Tiles { get; }

    internal NavSearch Search { get; }

    /// <summary>The walkable point nearest to <paramref name="point"/>.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point).Position;

    /// <summary>
    /// The point nearest to <paramref name="to"/> that can be walked to from <paramref name="from"/>.
    /// </summary>
    public Vector3 NearestReachable(Vector3 from, Vector3 to) => LocateFrom(Locate(from), to).Position;

    /// <summary>Whether the walkable points nearest to the two given are joined by a path.</summary>
    public bool Reachable(Vector3 from, Vector3 to) =>
        rooms.IslandOf(Locate(from).Tile) == rooms.IslandOf(Locate(to).Tile);

    /// <summary>
    /// Replaces <paramref name="corners"/> with the turning points of a path, the start left out. The path ends at
    /// the reachable point nearest to <paramref name="to"/>.
    /// </summary>
    /// <returns>The length of the path.</returns>
    public float FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var start = Locate(from);
        Search.Find(start, LocateFrom(start, to), scratch);
        corners.Clear();
        float length = 0;
        foreach (var corner in scratch)
        {
            length += Vector3.Distance(corners.Count > 0 ? corners[^1] : start.Position, corner.Position);
            corners.Add(corner.Position);
        }

        return length;
    }

    internal NavSpot LocateFrom(NavSpot from, Vector3 point) => Locate(point, rooms.IslandOf(from.Tile));

    internal NavSpot Locate(Vector3 point, int island = AnyIsland)
    {
        var (first, end) = Tiles.Column(Tiles.Lattice.ColumnX(point.X), Tiles.Lattice.ColumnZ(point.Z));
        for (var tile = end - 1; tile >= first; tile--)
        {
            if (point.Y - Tiles.Height(tile) is < Above and > -Below && Matches(rooms.IslandOf(tile), island))
                return new NavSpot(point with { Y = Tiles.Height(tile) }, tile);
        }

        // Everyone who chases the same target asks the same question in one frame.
        if (lastScan is not { } last || last.Point != point || last.Island != island)
            lastScan = last = (point, island, Scan(point, island));
        return last.Spot;
    }

    private static bool Matches(int island, int wanted) => island >= 0 && (wanted == AnyIsland || island == wanted);

    private NavSpot Scan(Vector3 point, int island)
    {
        NavSpot? nearest = null;
        var least = float.MaxValue;
        var all = rooms.All;
        for (var room = 0; room < all.Length; room++)
        {
            var inside = Vector3.ClampNative(point, all[room].Min, all[room].Max);
            if (Vector3.DistanceSquared(point, inside) >= least || !Matches(all[room].Island, island))
                continue;
            var spot = rooms.SpotIn(room, inside);
            var distance = Vector3.DistanceSquared(point, spot.Position);
            if (distance < least)
                (nearest, least) = (spot, distance);
        }

        return nearest ?? throw new InvalidOperationException("The map has no walkable ground.");
    }
}
