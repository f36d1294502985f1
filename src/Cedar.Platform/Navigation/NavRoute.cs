namespace Cedar.Platform.Navigation;

/// <summary>One agent's place on a grid and the corners left on its way.</summary>
internal sealed class NavRoute(NavGrid grid, Vector3 start)
{
    private const float CornerReach = 0.02f;
    private const float ArrivalReach = 0.1f;

    /// <summary>A goal may drift by this share of its distance before the way to it is searched afresh.</summary>
    private const float Drift = 0.25f;

    private readonly List<NavSpot> corners = new(32);
    private NavSpot here = grid.Locate(start);
    private Vector3 searchedGoal;
    private int next;

    public NavGrid Grid => grid;

    public Vector3 Position => here.Position;

    public Vector3 Goal => corners.Count > 0 ? corners[^1].Position : here.Position;

    public bool IsDone => next >= corners.Count;

    public float Remaining
    {
        get
        {
            float length = 0;
            for (var i = next; i < corners.Count; i++)
                length += Vector3.Distance(i == next ? here.Position : corners[i - 1].Position, corners[i].Position);
            return length;
        }
    }

    public void Aim(Vector3 destination)
    {
        var goal = grid.LocateFrom(here, destination);
        var drifted = corners.Count - next >= 2
            && Vector3.Distance(goal.Position, searchedGoal) < Drift * Vector3.Distance(goal.Position, here.Position);
        if (drifted && grid.Tiles.IsStraightWalk(corners[^2], goal))
            corners[^1] = goal;
        else if (drifted && grid.Tiles.IsStraightWalk(corners[^1], goal))
            corners.Add(goal);
        else
            Search(goal);
    }

    /// <summary>Walks up to a distance towards the next corner and returns the level direction taken.</summary>
    public Vector3 Advance(float distance)
    {
        var offset = (corners[next].Position - here.Position).Flat;
        var gap = offset.Length();
        var direction = gap > 1e-4f ? offset / gap : Vector3.Zero;
        if (grid.Tiles.Slide(ref here, direction * MathF.Min(distance, gap))
            && gap - distance <= (next == corners.Count - 1 ? ArrivalReach : CornerReach)
            && MathF.Abs(corners[next].Position.Y - here.Position.Y) < 1)
        {
            next++;
        }

        return direction;
    }

    public void Push(Vector3 move) => grid.Tiles.Slide(ref here, move);

    /// <summary>
    /// Cuts a corner that is no longer needed, or finds the way back after being pushed off the path.
    /// </summary>
    public void Review()
    {
        if (next + 1 < corners.Count && grid.Tiles.IsStraightWalk(here, corners[next + 1]))
            next++;
        else if (!IsDone && !grid.Tiles.IsStraightWalk(here, corners[next]))
            Search(corners[^1]);
    }

    private void Search(NavSpot goal)
    {
        grid.Search.Find(here, goal, corners);
        searchedGoal = goal.Position;
        next = 0;
    }
}
