using Cedar.Content.Maps.Drafting;
using Cedar.Game.Core;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Points;

/// <summary>
/// Picks the points that enemies start at, walk to and hide at, by testing what can be reached and what can be seen.
/// The same map always gives the same points.
/// </summary>
internal sealed class PointChooser
{
    private const float GridStep = 3, Elbowroom = 0.9f, BehindCover = 0.8f;
    private const int MapFreePoints = 24, MapHidePoints = 24, SniperFreePoints = 8, SniperHidePoints = 5;

    /// <summary>A sniper's raised spots: how many at most, how high at least, and how far in from a roof's edge.</summary>
    private const int SniperRaisedPoints = 3;

    private const float LowestRoof = 2.5f, RoofMargin = 0.8f, StandingRoom = 0.45f, Headroom = 2;

    /// <summary>How far apart two raised spots lie at least, so that no two gangsters stand in each other.</summary>
    private const float RaisedApart = 2;

    /// <summary>No wave appears nearer than this to where a walking player starts.</summary>
    private const float StartClearance = 22;

    /// <summary>A sniper's enemies keep within these distances of him, and this many degrees of his heading.</summary>
    private const float NearestEnemy = 25, FarthestEnemy = 70, HalfView = 32;

    /// <summary>How far from a lookout's target its free and hide points may lie.</summary>
    private const float FreeReach = 14, HideReach = 20;

    private const float KitDistance = 22, KitBase = 0.08f;

    /// <summary>Heights on a gangster: his shin, and the lowest and highest that his head is ever seen at.</summary>
    private const float Shin = 0.35f, LowHead = 1.1f, HighHead = 1.65f;

    /// <summary>A gangster stops about this far short of his point, and must still be in view there.</summary>
    private const float Slack = 0.9f;

    private readonly MapDraft draft;
    private readonly NavGrid ground;
    private readonly Vector3 start;
    private readonly Sightlines sight, shots;
    private readonly List<Vector3> open = [];

    public PointChooser(MapDraft draft, NavGrid ground)
    {
        (this.draft, this.ground, start) = (draft, ground, draft.Lookouts[SpawnPoint.OnFoot].Feet);
        shots = new Sightlines(draft.Solids);

        // Leaves and awnings stop no bullet, but a gangster behind them cannot be found.
        sight = new Sightlines(draft.World.Pieces.Select(piece => piece.Bulk).OfType<Shape>());

        var steps = Repeats.Every(GridStep, 2 * (MapDesign.Edge - GridStep));
        foreach (var x in steps)
        {
            foreach (var z in steps)
            {
                var point = new Vector3(
                    x + Noise.Hash((int)x, (int)z) - 0.5f, 0, z + Noise.Hash((int)z, (int)x) - 0.5f);
                if (CanBeWalkedTo(point) && Array.TrueForAll(Repeats.Corners, corner =>
                        IsFloor(point + new Vector3(corner.X, 0, corner.Z) * Elbowroom)))
                    open.Add(point);
            }
        }
    }

    public List<Vector3> FreePoints() =>
        Spaced(open.Where(point => point.FlatDistanceTo(start) > StartClearance), default, MapFreePoints);

    /// <summary>Places behind cover, as seen from the middle of the map.</summary>
    public List<Vector3> HidePoints() =>
        Spaced(draft.Covers.Select(cover => Behind(cover, default)).Where(CanBeWalkedTo), default, MapHidePoints);

    /// <summary>Open ground where the whole of a gangster is in view.</summary>
    public List<Vector3> FreePoints(Lookout lookout) => Spaced(
        open.Where(point =>
            IsInField(lookout, point, FreeReach) && Sees(lookout, point, Shin) && SeesHead(lookout, point)),
        lookout.Target, SniperFreePoints);

    /// <summary>Places where cover shields a gangster's legs but never his head.</summary>
    public List<Vector3> HidePoints(Lookout lookout) => Spaced(
        draft.Covers.Select(cover => Behind(cover, lookout.Feet)).Where(point =>
            IsInField(lookout, point, HideReach) && CanBeWalkedTo(point) && SeesHead(lookout, point)
            && !shots.IsClear(lookout.Eye, point + Vector3.UnitY * Shin)),
        lookout.Target, SniperHidePoints);

    /// <summary>
    /// Places on roofs and towers where a gangster stands in view, near the edge that faces the player, on tops that
    /// are drawn as they collide: never on a stand-in nor on a dome. The ground's mesh covers them, so that his agent
    /// keeps him up there, but no path leads up: he never walks.
    /// </summary>
    public List<Vector3> RaisedPoints(Lookout lookout) => Spaced(
        draft.Solids.Where(IsFlatTop).Except(draft.StandIns).Except(draft.RoundTops)
            .Select(top => NearEdge(top, lookout.Feet)).Where(point =>
            point.Y >= LowestRoof && IsInField(lookout, point, FarthestEnemy) && IsFloor(point)
            && !ground.Reachable(start, point) && HasRoom(point) && SeesHead(lookout, point)),
        lookout.Target, SniperRaisedPoints, RaisedApart);

    /// <summary>Where a medical kit lies in plain view, a little nearer than the enemies.</summary>
    public List<Vector3> MedicalPoint(Lookout lookout)
    {
        var ideal = lookout.Feet.Flat + (lookout.Target - lookout.Feet).Flat.Unit * KitDistance;
        return [.. open.OrderBy(point => point.FlatDistanceTo(ideal)).Where(IsPlain).Take(1)];

        bool IsPlain(Vector3 point) =>
            Sees(lookout, point, KitBase) && Sees(lookout, point, Shin) && Sees(lookout, point, LowHead);
    }

    private static bool IsInField(Lookout lookout, Vector3 point, float reach)
    {
        var aside = Maths.AngleBetween((lookout.Target - lookout.Feet).Heading, (point - lookout.Feet).Heading);
        return point.FlatDistanceTo(lookout.Target) <= reach && MathF.Abs(aside) < HalfView
            && point.FlatDistanceTo(lookout.Feet) is >= NearestEnemy and <= FarthestEnemy;
    }

    /// <summary>The place just past a footprint on the line from a viewer through its middle.</summary>
    private static Vector3 Behind(Shape cover, Vector3 viewer)
    {
        var away = (cover.Center - viewer).Flat.Unit;
        var local = Vector3.Abs(Quaternion.Conjugate(cover.Rotation).Rotate(away));
        var room = cover.HalfSize + new Vector3(BehindCover);
        return cover.Center.Flat + away * MathF.Min(room.X / local.X, room.Z / local.Z);
    }

    /// <summary>An upright box or cylinder, such as a roof or the top of a tank, with room to stand on.</summary>
    private static bool IsFlatTop(Shape solid) =>
        solid.Kind is ShapeKind.Box or ShapeKind.Cylinder && solid.Rotation.Rotate(Vector3.UnitY).Y > 0.999f
        && MathF.Min(solid.HalfSize.X, solid.HalfSize.Z) > RoofMargin;

    /// <summary>The point on a top that lies a little in from its edge on the side of a viewer.</summary>
    private static Vector3 NearEdge(Shape top, Vector3 viewer)
    {
        var toward = (viewer - top.Center).Flat.Unit;
        var local = Vector3.Abs(Quaternion.Conjugate(top.Rotation).Rotate(toward));
        var room = top.HalfSize - new Vector3(RoofMargin);
        var inward = top.Kind == ShapeKind.Cylinder ? room.X : MathF.Min(room.X / local.X, room.Z / local.Z);
        return (top.Center + toward * inward) with { Y = top.Center.Y + top.HalfSize.Y };
    }

    /// <summary>
    /// Whether nothing stands on the spot up to a head's height, not even what stops no bullet, such as the cap drawn
    /// over a roof. The lines run down, so that they meet what the feet would be inside.
    /// </summary>
    private bool HasRoom(Vector3 point) => Array.TrueForAll(Repeats.Corners, corner =>
    {
        var foot = point + new Vector3(corner.X, 0, corner.Z) * StandingRoom + Vector3.UnitY * 0.05f;
        return sight.IsClear(foot + Vector3.UnitY * Headroom, foot);
    }) && sight.IsClear(point + Vector3.UnitY * Headroom, point + Vector3.UnitY * 0.05f);

    /// <summary>
    /// Starts with the candidate nearest to a point, then always takes the one farthest from those taken, while that
    /// is at least <paramref name="apart"/> from them.
    /// </summary>
    private static List<Vector3> Spaced(IEnumerable<Vector3> candidates, Vector3 around, int count, float apart = 0)
    {
        List<Vector3> left = [.. candidates], taken = [];
        var gaps = left.ConvertAll(point => 1000 - point.FlatDistanceTo(around));
        while (taken.Count < Math.Min(count, left.Count) && gaps.Max() >= apart)
        {
            var next = left[gaps.IndexOf(gaps.Max())];
            taken.Add(next);
            for (var i = 0; i < left.Count; i++)
                gaps[i] = MathF.Min(gaps[i], left[i].FlatDistanceTo(next));
        }
        return taken;
    }

    private bool IsFloor(Vector3 point) => Vector3.Distance(ground.Nearest(point), point) < 0.1f;

    private bool CanBeWalkedTo(Vector3 point) => IsFloor(point) && ground.Reachable(start, point);

    private bool Sees(Lookout lookout, Vector3 point, float height) =>
        sight.IsClear(lookout.Eye, point + Vector3.UnitY * height)
            && shots.IsClear(lookout.Eye, point + Vector3.UnitY * height);

    private bool SeesHead(Lookout lookout, Vector3 point)
    {
        var aside = Vector3.Cross(Vector3.UnitY, (point - lookout.Feet).Flat.Unit) * Slack;
        for (var step = -2; step <= 2; step++)
        {
            if (!Sees(lookout, point + aside * step / 2, LowHead))
                return false;
        }
        return Sees(lookout, point, HighHead) && Sees(lookout, point, (LowHead + HighHead) / 2);
    }
}
