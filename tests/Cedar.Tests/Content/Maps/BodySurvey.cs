using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Game.Player;

namespace Cedar.Tests.Content.Maps;

/// <summary>
/// Walks the player's own rig, with the keys, into everything that the matches put on a map, from all sides, standing
/// and crouched, lets the zombies come at him, and lists each time that the camera or the feet come nearer to what
/// one of them draws than to a wall.
/// </summary>
internal sealed class BodySurvey(int map)
{
    /// <summary>
    /// The camera and the feet ride on the axis of the player's body, 0.35 m from its side, so no solid surface comes
    /// nearer: a drawn one that does, with a little to spare, pokes out of what stops the player, fills the view or
    /// is walked through.
    /// </summary>
    private const float Reach = 0.3f;

    /// <summary>How long the zombies of a wave have to reach the crystal, and how long they beset it.</summary>
    private const float LongestRun = 40, Besetting = 4;

    private const float Watched = 4;

    /// <summary>How far from the crystal's axis the player's axis is when he leans on it.</summary>
    private const float CrystalTouch = 1.35f;

    /// <summary>How far from where the player leans on the crystal the zombies are when they are let go.</summary>
    private const float ClearOfEnemies = 3;
    private const float StandingWalk = 1.5f, CrouchedWalk = 2.5f;
    private const float LongestRescue = 12;

    /// <summary>The seconds in which a rescued hostage comes up to a player who has walked off.</summary>
    private const float FollowingSettles = 3;

    /// <summary>Long enough for every walk of the survey; a match that ran out of time would rescue nobody.</summary>
    private const float LongMatch = 3600;
    private const int Headings = 8, MostWaves = 8, SubjectsAWave = 2;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World), Solids = PlayerMasks.Body;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A walk begins at the first of these distances with room, so that a crowded corner is tried.</summary>
    private static readonly float[] StartDistances = [3, 2, 1.5f];

    private readonly Seat seat = new();
    private readonly List<string> failures = [];

    private static FPSRigidBodyWalker Walker => PlayerWeapons.Current.Player.Walker;

    public void Report() => Assert.True(failures.Count == 0, $"Map{map}:\n{string.Join('\n', failures)}");

    /// <summary>
    /// The crystal; each tier of zombie as the waves bring them, coming at a player who leans on the crystal, then
    /// standing; and a fallen boss, which is walked over.
    /// </summary>
    public void CheckZombieMode()
    {
        Begin(GameMode.ZombieMode, level: 4);
        ZombieQModeManager.crystalBlood = float.MaxValue;
        var crystal = Scene.RequireTagged(Tags.Crystal);
        WalkInto(crystal, "The crystal");
        var beset = 0;
        for (var wave = 0; wave < MostWaves && AwaitWave() is { Count: > 0 } living; wave++)
        {
            beset += BeSetUpon(crystal, living) ? 1 : 0;
            foreach (var enemy in living.Take(SubjectsAWave))
                WalkInto(enemy.Owner, enemy.Owner.Name);
            living.ForEach(Kill);
        }

        Expect(beset > 0, "No wave of zombies came at a player who leaned on the crystal");
        seat.Seconds(2);
        foreach (var fallen in Scene.FindAll<Enemy>())
            WalkInto(fallen.Owner, $"A fallen {fallen.Owner.Name}", overIt: true);
    }

    /// <summary>Every hostage lying, getting up beside the player, and following him; and their guards.</summary>
    public void CheckHostageRescue()
    {
        Begin(GameMode.HostageRescue, level: 5);
        Guards();
        foreach (var hostage in Scene.FindAll<Hostage>())
        {
            var lying = hostage.Transform.Position;
            if (WalkInto(hostage.Owner, "A lying hostage") is not { } from)
                continue;

            // Walked up to him, the player stays there while the bar fills and the hostage stands up.
            Place(from, (lying - from).Flat.Unit);
            seat.Hold(Key.W, true);
            var nearest = Watch(hostage.Owner, () => !hostage.bRescued, LongestRescue);
            seat.Hold(Key.W, false);
            Expect(hostage.bRescued, $"The hostage at {lying:0.0} was not rescued by a player who walked up to him");
            Expect(nearest, $"The hostage at {lying:0.0}, getting up as the player stands by him");

            // He steps out of the way of a player who stands by him, as like as not into a corner with no room for a
            // walk to begin: back where his own walk began, the player has him follow, and walks at him from there.
            Place(from, (lying - from).Flat.Unit);
            seat.Seconds(FollowingSettles);
            WalkInto(hostage.Owner, $"A standing hostage, rescued at {lying:0.0},", fromHere: true);
        }
    }

    /// <summary>Every bomb, and the gunmen that guard them.</summary>
    public void CheckBombDefusal()
    {
        Begin(GameMode.BreakBomb, level: 5);
        Guards();
        foreach (var bomb in Scene.FindAll<BreakBomb>())
            WalkInto(bomb.Owner, "A bomb");
    }

    private void Begin(GameMode mode, int level)
    {
        QuickMatch.Start(mode, map, level);
        seat.Seconds(1);
        PlayerRManager.player.blood = float.MaxValue;
        (HostageRescueModeManager.timeLimit, BreakBombModeManager.timeLimit) = (LongMatch, LongMatch);
    }

    /// <summary>Holds the first wave of gunmen where they stand, and walks into some of them.</summary>
    private void Guards()
    {
        foreach (var guard in AwaitWave().Take(SubjectsAWave))
            WalkInto(guard.Owner, guard.Owner.Name);
    }

    /// <summary>Waits for a wave, and stops its enemies where they stand so that they neither walk nor shoot.</summary>
    private List<Enemy> AwaitWave()
    {
        List<Enemy> living = [];
        for (var waited = 0f; waited < 6 && living.Count == 0; waited += 0.1f)
        {
            seat.Seconds(0.1f);
            living = Scene.FindAll<Enemy>().FindAll(enemy => !enemy.IsDead);
        }

        seat.Seconds(0.5f);
        Freeze(living);
        return living;
    }

    /// <summary>
    /// Walks the player squarely into the crystal from the first side where nothing stops him short of it, and
    /// returns where it stopped him, with W still held; null if no side lets him. A side where enemies already stand
    /// is passed over: they would strike as he comes, from nearer than they ever stop.
    /// </summary>
    private Vector3? LeanOn(Vector3 centre, List<Enemy> enemies)
    {
        for (var heading = 0; heading < 360; heading += 360 / Headings)
        {
            var way = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ);
            var from = centre - way * StartDistances[0] + Up * 0.05f;
            var spot = centre - way * CrystalTouch;
            if (!HasRoom(from, centre)
                || enemies.Exists(enemy => enemy.Transform.Position.FlatDistanceTo(spot) < ClearOfEnemies))
                continue;

            Place(from, way);
            seat.Hold(Key.W, true);
            seat.Seconds(1);
            var leaning = Walker.Capsule.Position;
            if (Vector3.Distance(leaning.Flat, (centre - way * CrystalTouch).Flat) < 0.05f)
                return leaning;
            seat.Hold(Key.W, false);
        }

        return null;
    }

    private static void Freeze(List<Enemy> enemies)
    {
        foreach (var enemy in enemies)
        {
            enemy.Enabled = false;
            enemy.Owner.Get<NavAgent>()?.Stop();
        }
    }

    /// <summary>
    /// Leans the player on the crystal, holding W, then lets a wave of zombies, held until then, come at him there and
    /// beset him: they move him nowhere, neither round the crystal nor into it, and his camera and feet stay out of
    /// them. They are held again afterwards. Answers false when no side of the crystal was clear of them to begin
    /// with.
    /// </summary>
    private bool BeSetUpon(SceneObject crystal, List<Enemy> wave)
    {
        var centre = crystal.Transform.Position;
        if (LeanOn(centre, wave) is not { } leaning)
            return false;

        var (nearest, farthest, arrived) = (Approach.None, 0f, float.PositiveInfinity);
        Vector3? sunk = null;
        wave.ForEach(zombie => zombie.Enabled = true);
        for (var time = 0f; time < arrived + Besetting && time < LongestRun; time += Headless.FrameSeconds)
        {
            seat.Frames();
            var feet = Walker.Capsule.Position;
            farthest = MathF.Max(farthest, feet.FlatDistanceTo(leaning));
            if (Casts.Overlap(feet + Up * 0.4f, feet + Up * 1.4f, 0.33f, PlayerMasks.Walking, out _))
                sunk ??= feet;
            var standing = wave.FindAll(zombie => zombie.Owner.Exists() && !zombie.IsDead);
            foreach (var zombie in standing)
                nearest = nearest.Nearer(Near(zombie.Owner));
            if (arrived == float.PositiveInfinity
                && standing.TrueForAll(zombie => zombie.Transform.Position.FlatDistanceTo(feet) < Watched))
                arrived = time;
        }

        seat.Hold(Key.W, false);
        Freeze(wave);
        Expect(sunk is null,
            $"A player leaning on the crystal at {centre:0.0}, beset by zombies, was inside it or a wall at {sunk:0.00}");
        Expect(farthest < 0.1f,
            $"A player leaning on the crystal at {centre:0.0}, beset by zombies, was carried {farthest:0.00} m");
        Expect(nearest, $"A zombie besetting a player who leans on the crystal at {centre:0.0}");
        return true;
    }

    private void Kill(Enemy enemy)
    {
        enemy.Enabled = true;
        while (!enemy.IsDead)
            enemy.Owner.Send("ApplyDamage", true);
    }

    /// <summary>
    /// Walks at something from every side where there is room to, and returns the first place that a walk started
    /// from, or null when no side had room. What lies low enough to be walked over is watched from the camera alone.
    /// A subject that moves may first be walked at from where the player stands, which then counts as a side.
    /// </summary>
    private Vector3? WalkInto(SceneObject subject, string what, bool overIt = false, bool fromHere = false)
    {
        Vector3? first = null;
        if (fromHere)
        {
            var here = Walker.Transform.Position;
            WalkFrom(subject, here, (subject.Transform.Position - here).Flat.Unit, what, "from where he stood", overIt);
            first = here;
        }

        for (var heading = 0; heading < 360; heading += 360 / Headings)
        {
            // A rescued hostage moves, so each walk sets off from where the subject stands now.
            var centre = subject.Transform.Position;
            var way = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ);
            var from = StartDistances.Select(distance => centre - way * distance + Up * 0.05f)
                .FirstOrDefault(place => HasRoom(place, centre), centre);
            if (from == centre)
                continue;

            WalkFrom(subject, from, way, what, $"towards {heading} degrees", overIt);
            first ??= from;
        }

        Expect(first is not null, $"{what} at {subject.Transform.Position:0.0} has no side with room to walk up to it");
        return first;
    }

    /// <summary>Walks at something from a place, standing and then crouched.</summary>
    private void WalkFrom(SceneObject subject, Vector3 from, Vector3 way, string what, string whence, bool overIt)
    {
        var centre = subject.Transform.Position;
        foreach (var crouched in (bool[])[false, true])
        {
            Place(from, way);
            Crouch(crouched);
            seat.Hold(Key.W, true);
            var nearest = Watch(subject, () => true, crouched ? CrouchedWalk : StandingWalk);
            seat.Hold(Key.W, false);
            var how = crouched ? "crouched" : "standing";
            Expect(overIt ? nearest with { Feet = Nearest.Never } : nearest,
                $"{what} at {centre:0.0}, walked into {how} {whence}");
            Crouch(false);
        }
    }

    /// <summary>
    /// Runs for a time, or while a condition holds, and returns the camera's and the feet's nearest to a subject.
    /// </summary>
    private Approach Watch(SceneObject subject, Func<bool> holds, float seconds)
    {
        var nearest = Approach.None;
        for (var time = 0f; time < seconds && holds() && subject.Exists(); time += Headless.FrameSeconds)
        {
            seat.Frames();
            nearest = nearest.Nearer(Near(subject));
        }

        return nearest;
    }

    /// <summary>
    /// How near the camera and the feet are to what a subject draws, the feet being the middle of the body's lowest
    /// sphere, which is as near to the subject as any part of its axis below the eyes.
    /// </summary>
    private static Approach Near(SceneObject subject)
    {
        var camera = Camera.Main!.Transform.Position;
        var feet = Walker.Capsule.Position + Up * Walker.Capsule.Radius;
        if (Vector3.Distance(camera, subject.Transform.Position) > Watched)
            return Approach.None;
        var distances = DrawnSurface.DistancesTo(subject, camera, feet);
        return new Approach(new(distances[0], camera), new(distances[1], feet));
    }

    /// <summary>Stands the player at a place, looking level along a way, with his speed spent.</summary>
    private void Place(Vector3 feet, Vector3 way)
    {
        Walker.Transform.Position = feet;
        seat.Frames();
        FiringRange.Face(seat, way);
    }

    /// <summary>Crouches or stands up, where there is room to.</summary>
    private void Crouch(bool crouched)
    {
        if (Walker.crouched == crouched)
            return;
        seat.Tap(Key.C);
        seat.Seconds(0.3f);
    }

    /// <summary>Whether a player can stand at a place and walk straight from it to a point, walls aside.</summary>
    private static bool HasRoom(Vector3 feet, Vector3 goal) =>
        Casts.Line(feet + Up * 0.3f, feet - Up * 0.3f, Walls)
        && !Casts.Overlap(feet + Up * 0.45f, feet + Up * 1.45f, 0.36f, Solids, out _)
        && !Casts.Capsule(feet + Up * 0.9f, feet + Up * 1.45f, 0.3f, (goal - feet).Flat.Unit,
            goal.FlatDistanceTo(feet), Walls, out _);

    private void Expect(Approach nearest, string what)
    {
        if (nearest.Camera.Distance < Reach)
        {
            failures.Add(
                $"{what}: the camera at {nearest.Camera.At:0.00} is {nearest.Camera.Distance:0.00} m from its surface.");
        }

        if (nearest.Feet.Distance < Reach)
            failures.Add($"{what}: the feet at {nearest.Feet.At:0.00} are {nearest.Feet.Distance:0.00} m from its surface.");
    }

    /// <summary>The nearest that a point came to something, and where it was then.</summary>
    private readonly record struct Nearest(float Distance, Vector3 At)
    {
        public static readonly Nearest Never = new(float.PositiveInfinity, default);
    }

    /// <summary>The nearest that the camera and the feet came to something.</summary>
    private readonly record struct Approach(Nearest Camera, Nearest Feet)
    {
        public static readonly Approach None = new(Nearest.Never, Nearest.Never);

        public Approach Nearer(Approach other) => new(
            other.Camera.Distance < Camera.Distance ? other.Camera : Camera,
            other.Feet.Distance < Feet.Distance ? other.Feet : Feet);
    }

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            failures.Add(fault + ".");
    }
}
