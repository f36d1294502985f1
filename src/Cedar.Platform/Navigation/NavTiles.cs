/*
 * Turns the solid stretches of a lattice's columns into a graph of walkable tiles, and answers
 * movement queries by following its links. The constructor gathers tiles column by column, links
 * neighbouring columns, then cuts the links of tiles near an edge; each stage reads what the one
 * before it finished. Nothing changes afterwards, so a tile's index stays valid. Queries take the
 * starting tile from the spot, not from its position, because one column can hold several floors.
 */
using System.Runtime.CompilerServices;

namespace Cedar.Platform.Navigation;

/// <summary>The floor tiles an agent can stand on, several to a column, each linked to its neighbours.</summary>
internal sealed class NavTiles
{
    private const float Headroom = 1.75f;
    private const float StepHeight = 0.45f;

    /// <summary>
    /// Holds one entry more than there are columns, so a column's tiles end where the next column's
    /// begin; equal bounds mean an empty column.
    /// </summary>
    private readonly int[] firstInColumn;
    private readonly float[] heights;
    /// <summary>
    /// Four entries to a tile, at tile * 4 + direction, with -1 where there is no way through.
    /// </summary>
    private readonly int[] links;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavTiles(NavLattice lattice, SolidColumns solids)
    {
        Lattice = lattice;
        firstInColumn = new int[lattice.Count + 1];
        heights = new float[solids.Count];
        var ceilings = new float[solids.Count];
        for (var column = 0; column < lattice.Count; column++)
        {
            for (var index = solids.Lowest(column); index >= 0; index = solids[index].Above)
            {
                var stretch = solids[index];
                // The next stretch up limits the headroom even if it can't be walked on; the
                // topmost stretch is open to the sky.
                var ceiling = stretch.Above < 0 ? float.MaxValue : solids[stretch.Above].Bottom;
                if (stretch.Walkable && ceiling - stretch.Top >= Headroom)
                    (heights[Count], ceilings[Count++]) = (stretch.Top, ceiling);
            }

            firstInColumn[column + 1] = Count;
        }

        links = new int[Count * 4];
        links.AsSpan().Fill(-1);
        Link(ceilings);
        KeepOffEdges();
    }

    public NavLattice Lattice { get; }

    public int Count { get; }

    public float Height(int tile) => heights[tile];

    /// <summary>The tile one step away in a direction of <see cref="NavLattice"/>, or -1.</summary>
    public int Neighbour(int tile, int direction) => links[tile * 4 + direction];

    /// <summary>The tiles of a column, lowest first; none outside the lattice.</summary>
    public (int First, int End) Column(int x, int z) => Lattice.Contains(x, z)
        ? (firstInColumn[Lattice.Index(x, z)], firstInColumn[Lattice.Index(x, z) + 1])
        : default;

    /// <summary>Whether an agent can walk from one spot to the other in a straight line.</summary>
    public bool IsStraightWalk(in NavSpot from, in NavSpot to)
    {
        int x = Lattice.ColumnX(from.Position.X), z = Lattice.ColumnZ(from.Position.Z);
        int leftX = Math.Abs(Lattice.ColumnX(to.Position.X) - x), leftZ = Math.Abs(Lattice.ColumnZ(to.Position.Z) - z);
        var line = to.Position - from.Position;
        var alongX = line.X > 0 ? NavLattice.East : NavLattice.West;
        var alongZ = line.Z > 0 ? NavLattice.North : NavLattice.South;

        // Distances to the next column border, each scaled by the other axis so that they compare without dividing.
        float strideX = NavLattice.Cell * MathF.Abs(line.Z), strideZ = NavLattice.Cell * MathF.Abs(line.X);
        // In cells: starting 0.2 east of the centre gives -0.2, so the east border is 0.5 - 0.2 =
        // 0.3 away and the west one 0.7.
        var toCentre = (new Vector3(Lattice.CentreX(x), 0, Lattice.CentreZ(z)) - from.Position) / NavLattice.Cell;
        var borderX = strideX * (0.5f + MathF.Sign(line.X) * toCentre.X);
        var borderZ = strideZ * (0.5f + MathF.Sign(line.Z) * toCentre.Z);
        var tile = from.Tile;
        while (tile >= 0 && leftX + leftZ > 0)
        {
            // The counts of columns left decide when an axis is finished, so rounding in the
            // border distances can't carry the walk past the target column.
            if (leftZ == 0 || (leftX > 0 && borderX < borderZ))
            {
                tile = Neighbour(tile, alongX);
                borderX += strideX;
                leftX--;
            }
            else
            {
                tile = Neighbour(tile, alongZ);
                borderZ += strideZ;
                leftZ--;
            }
        }

        // Reaching the right column is not enough: the links may have led to a floor above or
        // below the target.
        return tile == to.Tile;
    }

    /// <summary>Moves a spot over the ground, sliding along whatever is in the way. False if anything was.</summary>
    public bool Slide(ref NavSpot spot, Vector3 move)
    {
        // Keeps each piece under one cell, since Step follows a single link; a move of two cells
        // makes 1 + (int)2.22 = 3 pieces.
        var pieces = 1 + (int)(move.Length() / (NavLattice.Cell * 0.9f));
        var alongX = new Vector3(move.X / pieces, 0, 0);
        var alongZ = new Vector3(0, 0, move.Z / pieces);
        var free = true;
        for (var piece = 0; piece < pieces; piece++)
        {
            var movedX = Step(ref spot, alongX);
            free &= Step(ref spot, alongZ);
            // A blocked X step gets a second try, because the Z step may have cleared the corner
            // that stopped it.
            free &= movedX || Step(ref spot, alongX);
        }

        return free;
    }

    /// <summary>
    /// Expects a move along one axis only. A missing link leaves the spot untouched; otherwise its
    /// height snaps to the tile reached.
    /// </summary>
    private bool Step(ref NavSpot spot, Vector3 move)
    {
        var target = spot.Position + move;
        var acrossX = Lattice.ColumnX(target.X) - Lattice.ColumnX(spot.Position.X);
        var acrossZ = Lattice.ColumnZ(target.Z) - Lattice.ColumnZ(spot.Position.Z);
        var tile = acrossX != 0 ? Neighbour(spot.Tile, acrossX > 0 ? NavLattice.East : NavLattice.West)
            : acrossZ != 0 ? Neighbour(spot.Tile, acrossZ > 0 ? NavLattice.North : NavLattice.South)
            : spot.Tile;
        if (tile < 0)
            return false;
        spot = new NavSpot(target with { Y = heights[tile] }, tile);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Link(float[] ceilings)
    {
        for (var z = 0; z < Lattice.Depth; z++)
        {
            for (var x = 0; x < Lattice.Width; x++)
            {
                for (var (tile, end) = Column(x, z); tile < end; tile++)
                {
                    // East and north suffice because LinkTo writes both ends of a link; beyond the
                    // lattice, Column gives an empty range.
                    LinkTo(tile, Column(x + 1, z), NavLattice.East, ceilings);
                    LinkTo(tile, Column(x, z + 1), NavLattice.North, ceilings);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void LinkTo(int tile, (int First, int End) column, int direction, float[] ceilings)
    {
        for (var other = column.First; other < column.End; other++)
        {
            // The opening shared by both tiles must fit an agent: floors at 0 and 0.4 under
            // ceilings at 2 and 3 leave only 1.6, so they stay unlinked.
            var gap = MathF.Min(ceilings[tile], ceilings[other]) - MathF.Max(heights[tile], heights[other]);
            if (gap >= Headroom && MathF.Abs(heights[tile] - heights[other]) <= StepHeight)
                (links[tile * 4 + direction], links[other * 4 + direction + 2]) = (other, tile);
        }
    }

    /// <summary>Cuts off the tiles beside a wall or a drop, so that an agent's body stays clear of both.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepOffEdges()
    {
        var atEdge = new bool[Count];
        for (var tile = 0; tile < Count; tile++)
        {
            for (var direction = 0; direction < 4; direction++)
            {
                var side = Neighbour(tile, direction);
                // Looking one further step round from each neighbour also catches a missing
                // diagonal tile, as at the outer corner of a wall.
                atEdge[tile] |= side < 0 || Neighbour(side, (direction + 1) % 4) < 0;
            }
        }

        // Cutting waits until every tile is marked; otherwise fresh cuts would look like edges and
        // spread inwards. Testing both ends keeps links two-way.
        for (var link = 0; link < links.Length; link++)
        {
            if (links[link] >= 0 && (atEdge[link / 4] || atEdge[links[link]]))
                links[link] = -1;
        }
    }
}
