using Cedar.Content.Maps;
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;

namespace Cedar.Tests.Content.Maps;

/// <summary>Inspects a live map with the game's own casts and bodies, and lists each point that fails.</summary>
internal sealed class MapSurvey
{
    private const float Eye = 1.65f, StandingHead = 1.6f, KneelingHead = 1.2f, Shin = 0.35f, Stride = 0.15f;

    /// <summary>
    /// A raised gangster stands on a level disc this wide, on a flat top; on less he seems to float or to perch.
    /// </summary>
    private const float FootDisc = 0.8f;

    /// <summary>How far apart the points chooser keeps a position's raised spots, so that no two gangsters meet.</summary>
    private const float RaisedApart = 2;

    /// <summary>
    /// The nearest that the camera may come to what is drawn: its near plane, 0.15 m ahead of it, reaches 0.23 m at
    /// the corners of a 16:9 view, and a surface nearer than that is cut open.
    /// </summary>
    private const float EyeRoom = 0.25f;

    /// <summary>How far a body is walked from each place of the grid.</summary>
    private const float ApproachWalk = 1.2f;

    private static readonly LayerMask Shots = LayerMask.Of(Layers.World), Walls = Shots.With(Layers.Boundary);
    private static readonly Vector3 Up = Vector3.UnitY;

    private readonly List<string> failures = [];
    private readonly MapR record;
    private readonly BuiltMap map;
    private readonly SceneObject positions, points;
    private readonly NavGrid ground;
    private readonly Vector3 start;
    private List<DrawnTriangle>? drawn;

    public MapSurvey(int number)
    {
        record = MapManagerR.All[number - 1];
        map = GameMaps.Build(number);
        SceneLoader.LoadNow("Survey", draft => draft.Add(map.Root));
        Headless.Frames(2);
        positions = Scene.FindTagged(Tags.PlayerPosition)!.RequireChild($"Map{number}");
        points = Scene.FindTagged(Tags.GenerateGangstersPoints)!.RequireChild($"Map{number}");
        ground = NavGround.Current!;
        start = positions.RequireChild($"PlayerPos{SpawnPoint.OnFoot}").Transform.Position;
    }

    public void Report() => Assert.True(failures.Count == 0, $"{record.name}:\n{string.Join('\n', failures)}");

    public void CheckPositions()
    {
        Expect(positions.Children.Count == Math.Max(1, record.playerPosCount), positions,
            "has the wrong number of positions");
        var withRaisedSpots = 0;
        for (var index = 0; index < record.playerPosCount; index++)
        {
            var position = positions.RequireChild($"PlayerPos{index}");
            var feet = position.Transform.Position;
            Expect(feet.Y > 3 == record.posPlayerAtUp[index], position, "is at the wrong height");
            Expect(CanStand(feet), position, "cannot be stood at");
            Expect(feet.Y > 3 || ground.Reachable(start, feet), position, "is cut off");

            var hides = Group($"Pos{index}/HidePoint", atLeast: 3);
            foreach (var point in Group($"Pos{index}/FreePoint", atLeast: 5).Concat(hides))
            {
                var offset = (point.Transform.Position - feet).Flat;
                Expect(offset.Length() is >= 25 and <= 70, point, "is out of range");
                Expect(Vector3.Dot(offset.Unit, position.Transform.Forward) > 0.8f, point,
                    "is not in front of the player");
                Expect(Sees(point, StandingHead) && Sees(point, KneelingHead), point, "hides a gangster's head");
                Expect(Sees(point, Shin) != hides.Contains(point), point, "gives the wrong cover");
            }
            var raised = Group($"Pos{index}/RaisedPoint", atLeast: 0);
            withRaisedSpots += raised.Count > 0 ? 1 : 0;
            foreach (var spot in raised)
            {
                var offset = (spot.Transform.Position - feet).Flat;
                Expect(spot.Transform.Position.Y > 2 && CanStand(spot.Transform.Position), spot, "is no roof to stand on");
                Expect(IsFlatTop(spot.Transform.Position), spot, $"is no flat top with a {FootDisc} m disc to stand on");
                Expect(!raised.Exists(other => other != spot && other.Transform.Position.FlatDistanceTo(
                    spot.Transform.Position) < RaisedApart), spot, "is where another raised gangster stands");
                Expect(offset.Length() is >= 25 and <= 70 && Vector3.Dot(offset.Unit, position.Transform.Forward) > 0.8f,
                    spot, "is out of the sniper's view");
                Expect(Sees(spot, StandingHead) && Sees(spot, KneelingHead), spot, "hides a gangster's head");
            }
            foreach (var kit in Group($"Pos{index}/Medical", atLeast: 1))
                Expect(Sees(kit, 0.2f) && kit.Transform.Position.FlatDistanceTo(feet) < 50, kit, "cannot be shot");

            bool Sees(SceneObject point, float height) =>
                !Casts.Line(feet + Up * Eye, point.Transform.Position + Up * height, Shots);
        }

        // Sniper levels show gangsters up on roofs and towers too, at two positions at least.
        Expect(withRaisedSpots >= Math.Min(2, record.playerPosCount), points,
            $"has raised spots at only {withRaisedSpots} of {record.playerPosCount} positions");
    }

    public void CheckGroups()
    {
        Expect(start.Y == 0 && CanStand(start), positions, "does not start a walking player on the ground");
        Group("FreePoint", atLeast: 5);
        Group("HidePoint", atLeast: 5);
        Group("DestroyObjPos", atLeast: 1);
        foreach (var place in Group("BombBreak", atLeast: 5))
        {
            Expect(!Casts.Overlap(place.Transform.Position + Up, place.Transform.Position + Up, 0.9f, Walls, out _),
                place, "is cramped");
        }
    }

    /// <summary>
    /// Every hostage's and bomb's place is a walk from the start that takes at most half of the shortest time that
    /// any level of either mode gives: the other half is for the gunmen and the rescue or the defusing.
    /// </summary>
    public void CheckObjectiveWalks()
    {
        var (seconds, level, mode) = ShortestObjectiveLevel();
        foreach (var place in Group("BombBreak", atLeast: 5))
        {
            var walk = ground.FindPath(start, place.Transform.Position, []);
            var walking = walk / FPSRigidBodyWalker.WalkSpeed;
            Expect(ground.Reachable(start, place.Transform.Position) && walking <= seconds / 2f, place,
                $"is a walk of {walk:0.0} m, {walking:0.0} s, from the start, where {mode} level {level} gives {seconds} s");
        }
    }

    /// <summary>The level of the hostage and bomb modes with the least time, which repeat their levels every 30.</summary>
    private static (int Seconds, int Level, GameMode Mode) ShortestObjectiveLevel()
    {
        const int Cycle = 30;
        return Enumerable.Range(1, Cycle).SelectMany(level => (IEnumerable<(int, int, GameMode)>)
            [
                (NumericalHostageRescueModeManager.getTimeLimit(level), level, GameMode.HostageRescue),
                (NumericalBreakBombModeManager.getTimeLimit(level), level, GameMode.BreakBomb),
            ]).Min();
    }

    /// <summary>Walks the player's body along the enemies' path to every point.</summary>
    public void CheckWalks()
    {
        List<Vector3> path = [];

        // No one walks to a raised spot: a gangster appears there and stays.
        var raised = points.Subtree().Where(point => point.Name == "RaisedPoint").SelectMany(group => group.Subtree());
        foreach (var point in points.Subtree().Except(raised)
                     .Where(point => point != points && !point.Name.StartsWith("Pos")))
        {
            var place = point.Transform.Position;
            Expect(Vector3.Distance(ground.Nearest(place), place) < 0.15f, point, "is off the walkable ground");
            Expect(ground.Reachable(start, place), point, "cannot be reached by an enemy");

            var body = Body(start);
            ground.FindPath(start, place, path);
            foreach (var corner in path)
            {
                for (var step = 0; step < 1000 && body.Position.FlatDistanceTo(corner) > Stride; step++)
                    body.Move(((corner - body.Position).Flat.Unit - Up / 2) * Stride);
            }
            Expect(Vector3.Distance(body.Position, place) < 0.5f, point,
                $"stops a walking player at {body.Position:0.0}");
        }
    }

    /// <summary>Walks a body at everything on the map that is lower than the knee: nothing of that stops it.</summary>
    public void CheckLowObstacles()
    {
        const float Least = 0.4f;
        var knees = FPSRigidBodyWalker.KneeHeight;
        var body = Body(default);
        foreach (var (feet, heading, way) in Approaches(body))
        {
            // Only where all that stands in the way is lower than the knee.
            var above = feet + Up * (knees + 0.05f + body.Radius);
            if (Casts.Capsule(above, feet + Up * 1.45f, body.Radius, way, ApproachWalk, Walls, out _))
                continue;

            WalkFrom(body, feet, way);
            var made = Vector3.Dot(body.Position - feet, way);
            Expect(made > Least || body.Position.Y < feet.Y - 0.3f, map.Root,
                $"stops a player at {body.Position:0.0} who walks towards {heading} degrees from {feet:0.0}");
        }
    }

    /// <summary>
    /// Walks a body about the map into everything from all sides, and watches the camera, standing and crouched, all
    /// the way: it never comes so near to what is drawn, a thin bar or a cone as much as a wheel or a wall, that the
    /// corners of the view would cut into it, except at the places that are known.
    /// </summary>
    public void CheckEyes()
    {
        float[] eyes = [FPSRigidBodyWalker.StandingHeight - 0.15f, FPSRigidBodyWalker.CrouchedHeight - 0.15f];
        var world = new DrawnGrid(map.Root.RequireChild("World").Require<MeshView>());
        var known = Array.FindAll(KnownNearEyes.Places, place => place.Map == record.index + 1);
        var excused = new bool[known.Length];
        Dictionary<(int, int, int), (Vector3 Camera, float Distance, Vector3 Drawn)> nearest = [];
        var body = Body(default);
        foreach (var (feet, _, way) in Approaches(body))
        {
            if (Vector3.Distance(ground.NearestReachable(start, feet), feet) <= 0.4f)
                WalkFrom(body, feet, way, Watch);
        }

        foreach (var (camera, distance, drawn) in nearest.Values)
            failures.Add($"A camera at {camera:0.00} comes {distance:0.00} m from what is drawn at {drawn:0.00}.");
        for (var i = 0; i < known.Length; i++)
        {
            if (!excused[i])
                failures.Add($"No camera comes near {known[i].At:0.0} any more: \"{known[i].Reason}\" is mended.");
        }

        void Watch(Vector3 at)
        {
            foreach (var eye in eyes)
            {
                var camera = at + Up * eye;
                if (!world.Nearest(camera, EyeRoom, out var drawn, out var distance))
                    continue;
                var excuse = false;
                for (var i = 0; i < known.Length; i++)
                {
                    if (Vector3.Distance(known[i].At, drawn) < known[i].Radius)
                        excuse = excused[i] = true;
                }
                if (excuse)
                    continue;

                // Each metre of what is drawn is reported once, at the nearest that a camera came to it.
                var cell = ((int)MathF.Round(drawn.X), (int)MathF.Round(drawn.Y), (int)MathF.Round(drawn.Z));
                if (!nearest.TryGetValue(cell, out var before) || distance < before.Distance)
                    nearest[cell] = (camera, distance, drawn);
            }
        }
    }

    /// <summary>Drops a body all over the map: it always lands, and never in a pit with no way out.</summary>
    public void CheckEdgesAndPits()
    {
        const float Sky = 30, Radius = 0.35f, Inside = 47.4f;
        var water = map.Root.Subtree().Where(part => part.Get<WaterVolume>() is not null)
            .Select(part => part.Require<Collider>().WorldShape.Bounds).ToList();
        for (var x = -Inside; x <= Inside; x += 0.6f)
        {
            for (var z = -Inside; z <= Inside; z += 0.6f)
            {
                var lands = Casts.Sphere(new(x, Sky, z), Radius, -Up, 2 * Sky, Walls, out var hit);
                var feet = new Vector3(x, Sky - hit.Distance - Radius, z);
                if (!lands)
                    failures.Add($"There is no ground at {x:0.0}, {z:0.0}.");
                else if (feet.Y < 0.1f && !water.Exists(pool => pool.Contains(feet + Up / 2)) && !CanGetOut(feet))
                    failures.Add($"A player who falls to {feet:0.0} is trapped.");
            }
        }
        for (var heading = 0; heading < 360; heading += 5)
        {
            var outward = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ);
            foreach (var height in (float[])[-2, 1, 12, 25])
            {
                var stopped = Casts.Ray(Up * height, outward, 70, LayerMask.Of(Layers.Boundary), out _);
                Expect(stopped, map.Root, $"is open towards {heading} degrees at a height of {height} m");
            }
        }
    }

    /// <summary>Every ladder can be walked up to, has a clear shaft, and ends at something to stand on.</summary>
    public void CheckLadders()
    {
        var ladders = map.Root.Subtree().FindAll(part => part.Get<Ladder>() is not null);
        Expect(ladders.Count > 0, map.Root, "has no ladder");
        foreach (var ladder in ladders)
        {
            var inward = ladder.Transform.Forward;
            var foot = ladder.Transform.Position - inward * 0.45f + Up * 0.05f;
            Expect(foot.Y is < 0 or > 2 || CanGetOut(foot), ladder, "cannot be walked up to");

            var body = Body(foot);
            var top = ladder.Require<Ladder>().Top;
            body.Move(Up * (top + 0.1f - foot.Y));
            body.Move(inward);
            body.Move(-Up);
            Expect(body.Grounded && body.Position.Y > top - 0.5f, ladder, $"leaves a climber at {body.Position:0.0}");
        }
    }

    private static bool Touch(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    /// <summary>Every place on a grid over the map where the body can stand, with the eight ways to walk from it.</summary>
    private IEnumerable<(Vector3 Feet, int Heading, Vector3 Way)> Approaches(CharacterCapsule body)
    {
        const float Inside = 46, Spacing = 1.3f;
        for (var x = -Inside; x <= Inside; x += Spacing)
        {
            for (var z = -Inside; z <= Inside; z += Spacing)
            {
                if (!Casts.Sphere(new(x, 30, z), body.Radius, -Up, 60, Walls, out var hit))
                    continue;
                var feet = new Vector3(x, 30 - hit.Distance - body.Radius + 0.01f, z);
                if (!CanStand(feet))
                    continue;
                for (var heading = 0; heading < 360; heading += 45)
                    yield return (feet, heading, Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ));
            }
        }
    }

    /// <summary>Puts the body down at its feet and walks it a little way, as a player holding a key would.</summary>
    private static void WalkFrom(CharacterCapsule body, Vector3 feet, Vector3 way, Action<Vector3>? watch = null)
    {
        body.Transform.Position = feet;
        body.Move(-Up * Stride);
        for (var step = 0f; step < ApproachWalk; step += Stride / 2)
        {
            body.Move(way * (Stride / 2) - Up * Stride);
            watch?.Invoke(body.Position);
        }
    }

    private static CharacterCapsule Body(Vector3 feet)
    {
        var walker = new SceneObject("Walker") { Layer = Layers.Player };
        walker.Transform.Position = feet;
        var body = walker.Add(new CharacterCapsule { BlockedBy = Walls, StepHeight = FPSRigidBodyWalker.KneeHeight });
        Scene.Add(walker);
        return body;
    }

    /// <summary>
    /// Whether what is drawn under a standing body is level all across its disc, at the height of its feet. The
    /// colliders alone cannot tell: a dome collides as the cylinder round it, whose top is flat.
    /// </summary>
    private bool IsFlatTop(Vector3 feet)
    {
        const float Level = 0.05f, Probe = 0.3f;
        var reach = FootDisc / 2;
        var disc = new Bounds(feet - new Vector3(reach, Probe, reach), feet + new Vector3(reach, Probe, reach));
        var near = DrawnTriangles().Where(triangle => Touch(triangle.Bounds, disc)).ToList();
        for (var heading = -30; heading < 360; heading += 30)
        {
            var under = heading < 0 ? feet : feet + Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ) * reach;
            var top = near.Select(triangle => triangle.HeightAt(under)).Where(height => height < feet.Y + Probe)
                .DefaultIfEmpty(float.NegativeInfinity).Max();
            if (MathF.Abs(top - feet.Y) > Level)
                return false;
        }
        return true;
    }

    /// <summary>The triangles of the map's world as it is drawn, made once.</summary>
    private List<DrawnTriangle> DrawnTriangles()
    {
        if (drawn is not null)
            return drawn;
        var geometry = map.Root.RequireChild("World").Require<MeshView>().Mesh.Geometry;
        drawn = [];
        foreach (var part in geometry.Parts)
        {
            for (var i = 0; i < part.Indices.Length; i += 3)
            {
                drawn.Add(new DrawnTriangle(geometry.Vertices[part.Indices[i]].Position,
                    geometry.Vertices[part.Indices[i + 1]].Position, geometry.Vertices[part.Indices[i + 2]].Position));
            }
        }
        return drawn;
    }

    private static bool CanStand(Vector3 feet) =>
        Casts.Line(feet + Up * 0.2f, feet - Up * 0.1f, Walls)
        && !Casts.Overlap(feet + Up * 0.45f, feet + Up * 1.45f, 0.35f, Walls, out _);

    /// <summary>Whether a straight walk, or a jump over something low, leads to the main walkable ground.</summary>
    private bool CanGetOut(Vector3 feet)
    {
        if (OnMainGround(feet))
            return true;
        for (var heading = 0; heading < 360; heading += 15)
        {
            var way = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ);
            var room = Casts.Sphere(feet + Up * 1.25f, 0.33f, way, 12, Walls, out var hit) ? hit.Distance : 12;
            for (var along = 0.3f; along <= room; along += 0.3f)
            {
                if (OnMainGround(feet + way * along))
                    return true;
            }
        }
        return false;

        bool OnMainGround(Vector3 point) => ground.NearestReachable(start, point).FlatDistanceTo(point) < 0.4f;
    }

    private List<SceneObject> Group(string path, int atLeast)
    {
        var members = points.Child(path)?.Subtree() ?? [];
        Expect(members.Count >= atLeast, points, $"has {members.Count} points in {path}, and needs {atLeast}");
        return members;
    }

    private void Expect(bool holds, SceneObject subject, string fault)
    {
        if (!holds)
            failures.Add($"{subject} at {subject.Transform.Position:0.0} {fault}.");
    }
}

/// <summary>One triangle of a drawn mesh, with the height at which an upright line meets it.</summary>
internal readonly record struct DrawnTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    /// <summary>Where the upright line through a point meets the triangle; below everything if it misses.</summary>
    public float HeightAt(Vector3 point)
    {
        var (ab, ac) = ((B - A).Flat, (C - A).Flat);
        var area = ab.X * ac.Z - ab.Z * ac.X;
        if (MathF.Abs(area) < 1e-6f)
            return float.NegativeInfinity;
        var to = (point - A).Flat;
        var u = (to.X * ac.Z - to.Z * ac.X) / area;
        var v = (ab.X * to.Z - ab.Z * to.X) / area;
        return u < 0 || v < 0 || u + v > 1 ? float.NegativeInfinity : A.Y + u * (B.Y - A.Y) + v * (C.Y - A.Y);
    }
}
