using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Scripted;

/// <summary>The scripted player's sight and mouse hand.</summary>
public sealed class Eyes(Seat seat)
{
    private const float Range = 95;

    /// <summary>The share of the remaining angle that the hand covers in a second, were it to keep its pace.</summary>
    private const float Quickness = 14;
    private const float FastestTurn = 540;

    /// <summary>The view trails the hand, so a moving target is led by this many seconds.</summary>
    private const float Lead = 1 / Quickness;

    private const float DegreesPerPixel = 0.0167f * 0.18f;

    private readonly List<SceneObject> enemies = [];
    private Collider? watched;
    private Vector3 lastPlace;
    private float lastSeenTime = Clock.Now;

    public static Vector3 Position => Camera.Main!.Transform.Position;

    public static Vector3 Forward => Camera.Main!.Transform.Forward;

    public static bool CrosshairIsOnEnemy => Cast(Forward) is { Layer: Layers.GRayCast };

    public float SecondsWithoutTarget => Clock.Now - lastSeenTime;

    /// <summary>Where to aim: at the enemy watched so far while he shows, else at the nearest one that does.</summary>
    public Vector3? FindTarget()
    {
        Scene.CollectTagged(Tags.Gangsters, enemies);
        if (!watched.Exists() || !enemies.Contains(RootOf(watched.Owner)) || !Shows(watched))
        {
            watched = NearestInSight();
            if (watched is null)
                return null;
            lastPlace = RootOf(watched.Owner).Transform.Position;
        }

        var place = RootOf(watched.Owner).Transform.Position;
        var velocity = (place - lastPlace) / Headless.FrameSeconds;
        (lastPlace, lastSeenTime) = (place, Clock.Now);
        return CentreOf(watched) + velocity * Lead;
    }

    /// <summary>Moves the mouse part of the way towards a point.</summary>
    public void TurnTowards(Vector3 point)
    {
        var wanted = Quaternion.LookingAlong(point - Position).ToEuler();
        var now = Quaternion.LookingAlong(Forward).ToEuler();
        var error = new Vector2(Maths.AngleBetween(now.Y, wanted.Y), now.X - wanted.X);
        var limit = new Vector2(FastestTurn);
        var degrees = Vector2.Clamp(error * Quickness, -limit, limit) * Headless.FrameSeconds;
        seat.Controls.MouseMove(
            Screen.Size / 2, degrees / (GameR.sensitivityValue * Camera.Main!.FieldOfView * DegreesPerPixel));
    }

    private static SceneObject? Cast(Vector3 direction) =>
        Casts.Ray(Position, direction, Range, PlayerMasks.Bullets, out var hit) ? hit.Object : null;

    private static SceneObject RootOf(SceneObject part) => part.Parent is { } parent ? RootOf(parent) : part;

    private static Vector3 CentreOf(Collider part) => (part.WorldShape.Bounds.Min + part.WorldShape.Bounds.Max) / 2;

    private static bool Shows(Collider part) => Cast((CentreOf(part) - Position).Unit) is { Layer: Layers.GRayCast };

    /// <summary>A part of the body that shows, or failing that the head.</summary>
    private static Collider? PartInSight(SceneObject part, string tag)
    {
        for (var i = 0; part.Tag == tag && i < part.Components.Count; i++)
        {
            if (part.Components[i] is Collider collider && Shows(collider))
                return collider;
        }

        Collider? found = null;
        for (var i = 0; found is null && i < part.Children.Count; i++)
            found = PartInSight(part.Children[i], tag);
        return found;
    }

    private Collider? NearestInSight()
    {
        Collider? nearest = null;
        var least = Range;
        foreach (var enemy in enemies)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, Position);
            if (distance >= least)
                continue;

            // Hit colliders take their pose only when a cast comes near them.
            Cast((enemy.Transform.Position + 1.5f * Vector3.UnitY - Position).Unit);
            if ((PartInSight(enemy, Tags.GangsterBody) ?? PartInSight(enemy, Tags.GangsterHead)) is { } part)
                (nearest, least) = (part, distance);
        }

        return nearest;
    }
}
