using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cedar.Platform.Navigation;

/// <summary>
/// The tiles gathered into rectangles joined by gates. Any two points of a room see each other, so a search visits
/// a few hundred rooms in place of a hundred thousand tiles.
/// </summary>
internal sealed class NavRooms
{
    private const int LongestSide = 24;

    /// <summary>Islands of fewer tiles (the top of a crate or a wall) are no place for an agent.</summary>
    private const int SmallestIsland = 24;

    private const int NoIsland = -1;

    private readonly NavTiles tiles;
    private readonly int[] roomOfTile;
    private readonly List<Room> rooms = [];
    private readonly List<Gate> gates = [];

    public NavRooms(NavTiles tiles)
    {
        this.tiles = tiles;
        roomOfTile = new int[tiles.Count];
        roomOfTile.AsSpan().Fill(-1);
        GatherRooms();
        for (var room = 0; room < rooms.Count; room++)
            FindGates(ref All[room]);
        FindIslands();
    }

    public Span<Room> All => CollectionsMarshal.AsSpan(rooms);

    public ReadOnlySpan<Gate> Gates => CollectionsMarshal.AsSpan(gates);

    /// <summary>The room of a tile, or -1 for a tile too near an edge to stand on.</summary>
    public int RoomOf(int tile) => roomOfTile[tile];

    /// <summary>A number shared by all the tiles between which an agent can walk, or -1.</summary>
    public int IslandOf(int tile) => roomOfTile[tile] < 0 ? NoIsland : All[roomOfTile[tile]].Island;

    /// <summary>The spot of a room under or over a point that lies within the room's outline.</summary>
    public NavSpot SpotIn(int room, Vector3 point)
    {
        var tile = tiles.Column(tiles.Lattice.ColumnX(point.X), tiles.Lattice.ColumnZ(point.Z)).First;
        while (roomOfTile[tile] != room)
            tile++;
        return new NavSpot(point with { Y = tiles.Height(tile) }, tile);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherRooms()
    {
        for (var z = 0; z < tiles.Lattice.Depth; z++)
        {
            for (var x = 0; x < tiles.Lattice.Width; x++)
            {
                for (var (tile, end) = tiles.Column(x, z); tile < end; tile++)
                {
                    if (roomOfTile[tile] < 0 && IsLinked(tile))
                        Grow(tile, x, z);
                }
            }
        }
    }

    private bool IsLinked(int tile) =>
        tiles.Neighbour(tile, NavLattice.East) >= 0 || tiles.Neighbour(tile, NavLattice.North) >= 0
        || tiles.Neighbour(tile, NavLattice.West) >= 0 || tiles.Neighbour(tile, NavLattice.South) >= 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Grow(int corner, int x, int z)
    {
        Span<int> row = stackalloc int[LongestSide];
        int width = 0, depth = 0;
        for (var tile = corner; IsFree(tile) && width < LongestSide; tile = tiles.Neighbour(tile, NavLattice.East))
            row[width++] = tile;
        row = row[..width];

        float low = float.MaxValue, high = float.MinValue;
        do
        {
            foreach (var tile in row)
            {
                roomOfTile[tile] = rooms.Count;
                (low, high) = (MathF.Min(low, tiles.Height(tile)), MathF.Max(high, tiles.Height(tile)));
            }
        }
        while (++depth < LongestSide && AdvanceRow(row));

        var lattice = tiles.Lattice;
        rooms.Add(new Room
        {
            Min = new Vector3(lattice.CentreX(x), low, lattice.CentreZ(z)),
            Max = new Vector3(lattice.CentreX(x + width - 1), high, lattice.CentreZ(z + depth - 1)),
            Corner = corner,
            Width = width,
            Depth = depth,
            Island = NoIsland,
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool AdvanceRow(Span<int> row)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = tiles.Neighbour(row[i], NavLattice.North);
            if (!IsFree(row[i]) || (i > 0 && tiles.Neighbour(row[i - 1], NavLattice.East) != row[i]))
                return false;
        }

        return true;
    }

    private bool IsFree(int tile) => tile >= 0 && roomOfTile[tile] < 0;

    /// <summary>Walks round a room and makes a gate of each run of its rim that faces one other room.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindGates(ref Room room)
    {
        room.FirstGate = gates.Count;
        var tile = room.Corner;
        var centre = room.Min;
        for (var along = 0; along < 4; along++)
        {
            int outward = (along + 3) % 4, length = along % 2 == 0 ? room.Width : room.Depth, previous = -1;
            for (var i = 0; i < length; i++)
            {
                if (i > 0)
                {
                    tile = tiles.Neighbour(tile, along);
                    centre += Gate.Stride(along);
                }

                var beyond = tiles.Neighbour(tile, outward);
                var facing = beyond < 0 ? -1 : roomOfTile[beyond];
                if (facing >= 0 && facing == previous)
                    gates[^1] = gates[^1].Including(centre);
                else if (facing >= 0)
                    gates.Add(new Gate(facing, outward, centre, centre));
                previous = facing;
            }
        }

        room.GateCount = gates.Count - room.FirstGate;
    }

    private void FindIslands()
    {
        var all = All;
        var seen = new bool[all.Length];
        List<int> island = [];
        for (var first = 0; first < all.Length; first++)
        {
            if (seen[first])
                continue;
            seen[first] = true;
            island.Clear();
            island.Add(first);
            var area = 0;
            for (var i = 0; i < island.Count; i++)
            {
                var room = all[island[i]];
                area += room.Width * room.Depth;
                foreach (var gate in Gates.Slice(room.FirstGate, room.GateCount))
                {
                    if (!seen[gate.To])
                        island.Add(gate.To);
                    seen[gate.To] = true;
                }
            }

            foreach (var room in island)
                all[room].Island = area < SmallestIsland ? NoIsland : first;
        }
    }

    /// <summary>A rectangle of tiles; <see cref="Min"/> and <see cref="Max"/> bound their centres.</summary>
    public struct Room
    {
        public Vector3 Min, Max;
        public int Corner, Width, Depth, FirstGate, GateCount, Island;
    }
}
