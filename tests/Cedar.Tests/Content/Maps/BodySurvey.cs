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
/// and crouched, and lists each time that the camera comes nearer to what one of them draws than to a wall.
/// </summary>
internal sealed class BodySurvey(int map)
{
    /// <summary>
    /// The camera rides on the axis of the player's body, 0.35 m from its side, so no solid surface comes nearer: a
    /// drawn one that does, with a little to spare, pokes out of what stops the player and fills the view.
    /// </summary>
    private const float Reach = 0.3f;

    private const float Watched = 4;
    private const float StandingWalk = 1.5f, CrouchedWalk = 2.5f;
    private const float LongestRescue = 12;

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

    /// <summary>The crystal, and each tier of zombie as the waves bring them, standing, and a fallen boss.</summary>
    public void CheckZombieMode()
    {
        Begin(GameMode.ZombieMode, level: 4);
        WalkInto(Scene.RequireTagged(Tags.Crystal), "The crystal");
        for (var wave = 0; wave < MostWaves && AwaitWave() is { Count: > 0 } living; wave++)
        {
            foreach (var enemy in living.Take(SubjectsAWave))
                WalkInto(enemy.Owner, enemy.Owner.Name);
            living.ForEach(Kill);
        }

        seat.Seconds(2);
        foreach (var fallen in Scene.FindAll<Enemy>())
            WalkInto(fallen.Owner, $"A fallen {fallen.Owner.Name}");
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
            WalkInto(hostage.Owner, "A standing hostage");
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
        foreach (var enemy in living)
        {
            enemy.Enabled = false;
            enemy.Owner.Get<NavAgent>()?.Stop();
        }

        return living;
    }

    private void Kill(Enemy enemy)
    {
        enemy.Enabled = true;
        while (!enemy.IsDead)
            enemy.Owner.Send("ApplyDamage", true);
    }

    /// <summary>
    /// Walks at something from every side where there is room to, and returns the first place that a walk started
    /// from, or null when no side had room.
    /// </summary>
    private Vector3? WalkInto(SceneObject subject, string what)
    {
        Vector3? first = null;
        for (var heading = 0; heading < 360; heading += 360 / Headings)
        {
            // A rescued hostage moves, so each walk sets off from where the subject stands now.
            var centre = subject.Transform.Position;
            var way = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ);
            var from = StartDistances.Select(distance => centre - way * distance + Up * 0.05f)
                .FirstOrDefault(place => HasRoom(place, centre), centre);
            if (from == centre)
                continue;

            foreach (var crouched in (bool[])[false, true])
            {
                Place(from, way);
                Crouch(crouched);
                seat.Hold(Key.W, true);
                var nearest = Watch(subject, () => true, crouched ? CrouchedWalk : StandingWalk);
                seat.Hold(Key.W, false);
                var how = crouched ? "crouched" : "standing";
                Expect(nearest, $"{what} at {centre:0.0}, walked into {how} towards {heading} degrees");
                Crouch(false);
            }

            first ??= from;
        }

        Expect(first is not null, $"{what} at {subject.Transform.Position:0.0} has no side with room to walk up to it");
        return first;
    }

    /// <summary>Runs for a time, or while a condition holds, and returns the camera's nearest to a subject.</summary>
    private (float Distance, Vector3 Camera) Watch(SceneObject subject, Func<bool> holds, float seconds)
    {
        (float Distance, Vector3 Camera) nearest = (float.PositiveInfinity, default);
        for (var time = 0f; time < seconds && holds() && subject.Exists(); time += Headless.FrameSeconds)
        {
            seat.Frames();
            var camera = Camera.Main!.Transform.Position;
            if (Vector3.Distance(camera, subject.Transform.Position) > Watched)
                continue;
            var distance = DrawnSurface.DistanceTo(subject, camera);
            if (distance < nearest.Distance)
                nearest = (distance, camera);
        }

        return nearest;
    }

    /// <summary>Stands the player at a place, looking level along a way, with his speed spent.</summary>
    private void Place(Vector3 feet, Vector3 way)
    {
        Walker.Transform.Position = feet;
        seat.Frames();
        var turn = Maths.AngleBetween(Walker.Look.Transform.Forward.Heading, way.Heading);
        seat.Controls.MouseMove(default, new Vector2(turn / FiringRange.DegreesPerPixel, 0));
        seat.Seconds(0.4f);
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

    private void Expect((float Distance, Vector3 Camera) nearest, string what)
    {
        if (nearest.Distance < Reach)
            failures.Add($"{what}: the camera at {nearest.Camera:0.00} is {nearest.Distance:0.00} m from its surface.");
    }

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            failures.Add(fault + ".");
    }
}
