/*
 * Turns two spots into a short list of turning points. If no straight walk joins them, a search
 * over rooms and gates yields a corridor, its crossings are pulled towards a taut line, and those
 * that a straight walk can skip are dropped. The three steps hand their results on through the
 * shared visits and corridor, so they must run in this order and one search at a time.
 */
namespace Cedar.Platform.Navigation;

/// <summary>Finds the way between two spots of one island: A* over the rooms, then pulled taut.</summary>
internal sealed class NavSearch(NavTiles tiles, NavRooms rooms)
{
    /// <summary>Overrating the distance left makes a search several times cheaper and its path hardly longer.</summary>
    private const float Greed = 1.2f;

    private const int TighteningPasses = 4;

    /// <summary>
    /// One entry for each room, kept between searches; an entry counts only if its stamp is the
    /// current one, which saves clearing the array.
    /// </summary>
    private readonly Visit[] visits = new Visit[rooms.All.Length];
    private readonly PriorityQueue<int, float> open = new(1024);
    private readonly List<int> corridor = new(256);
    private int stamp;

    /// <summary>Replaces <paramref name="corners"/> with the turning points after the start, the goal last.</summary>
    public void Find(NavSpot start, NavSpot goal, List<NavSpot> corners)
    {
        corners.Clear();
        if (!tiles.IsStraightWalk(start, goal))
        {
            FindCorridor(start, goal);
            Tighten(start.Position, goal.Position);
            KeepCorners(start, goal, corners);
        }

        corners.Add(goal);
    }

    private void FindCorridor(NavSpot start, NavSpot goal)
    {
        int first = rooms.RoomOf(start.Tile), last = rooms.RoomOf(goal.Tile);
        var all = rooms.All;
        var gates = rooms.Gates;
        visits[first] = new Visit { Stamp = ++stamp, Entry = start.Position.Flat };
        var target = goal.Position.Flat;
        open.Clear();
        // The goal must be on the start's island, or the queue runs empty and Dequeue throws.
        for (var room = first; room != last; room = open.Dequeue())
        {
            ref var here = ref visits[room];
            // A room is queued again whenever a better way to it turns up, so its later, outdated
            // entries are skipped here.
            if (here.Closed)
                continue;
            here.Closed = true;
            for (int gate = all[room].FirstGate, end = gate + all[room].GateCount; gate < end; gate++)
            {
                ref var next = ref visits[gates[gate].To];
                var known = next.Stamp == stamp;
                if (known && next.Closed)
                    continue;
                var entry = gates[gate].Crossing(here.Entry, target).Flat;
                var cost = here.Cost + Vector3.Distance(here.Entry, entry);
                // With 10 m walked and 5 m left, the estimate is 10 + 5 * 1.2 = 16.
                var estimate = cost + Vector3.Distance(entry, target) * Greed;
                if (known && estimate >= next.Estimate)
                    continue;
                next = new Visit { Stamp = stamp, From = room, Gate = gate, Entry = entry };
                (next.Cost, next.Estimate) = (cost, estimate);
                open.Enqueue(gates[gate].To, estimate);
            }
        }

        corridor.Clear();
        for (var room = last; room != first; room = visits[room].From)
            corridor.Add(room);
        corridor.Reverse();
    }

    /// <summary>Slides each crossing along its gate towards the line between its neighbours.</summary>
    private void Tighten(Vector3 start, Vector3 goal)
    {
        for (var pass = 0; pass < TighteningPasses; pass++)
        {
            var after = goal;
            // Runs from the goal backwards: the crossing after has already moved in this pass, the
            // one before has not, hence several passes.
            for (var i = corridor.Count - 1; i >= 0; i--)
            {
                ref var visit = ref visits[corridor[i]];
                var before = i > 0 ? visits[corridor[i - 1]].Entry : start;
                after = visit.Entry = rooms.Gates[visit.Gate].Crossing(before, after);
            }
        }
    }

    /// <summary>
    /// Goes through both sides of every gate, keeping only the points that a straight walk cannot skip.
    /// </summary>
    private void KeepCorners(NavSpot start, NavSpot goal, List<NavSpot> corners)
    {
        NavSpot anchor = start, reached = start;
        foreach (var room in corridor)
        {
            ref var visit = ref visits[room];
            // The entry lies on the rim of the room being left; one stride outward gives its
            // partner in the room entered.
            Reach(rooms.SpotIn(visit.From, visit.Entry));
            Reach(rooms.SpotIn(room, visit.Entry + Gate.Stride(rooms.Gates[visit.Gate].Outward)));
        }

        Reach(goal);

        void Reach(NavSpot spot)
        {
            // If start sees A but not B, A becomes a corner and the new anchor; if A then sees the
            // goal, the path is A, goal.
            if (!tiles.IsStraightWalk(anchor, spot))
                corners.Add(anchor = reached);
            reached = spot;
        }
    }

    private struct Visit
    {
        public int Stamp, From, Gate;
        public bool Closed;
        public float Cost, Estimate;
        public Vector3 Entry;
    }
}
