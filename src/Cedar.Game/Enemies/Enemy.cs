using Cedar.Game.Core;
using Cedar.Platform.Navigation;

namespace Cedar.Game.Enemies;

/// <summary>
/// What all enemies share: an agent, a timed phase, and the ways of seeing, facing and hurting the player.
/// </summary>
public abstract partial class Enemy : Component
{
    protected const float TurnRate = 5;

    /// <summary>An enemy faces its target once a frame turns it by no more than this many degrees.</summary>
    private const float Facing = 0.1f;

    private const float MissSpread = 0.8f;

    private float? starTime;
    private float TIMELONG;

    /// <summary>The tag by which <see cref="playerObj"/> is found.</summary>
    public static string playerTag { get; set; } = Tags.Player;

    /// <summary>The tag by which <see cref="towardPlayer"/> is found.</summary>
    public static string towardTag { get; set; } = Tags.TowardTo;

    /// <summary>The player, looked up again after a change of scene.</summary>
    public static Transform? playerObj { get => field = Find(field, playerTag); set; }

    /// <summary>The point on the player that enemies look for and aim at.</summary>
    public static Transform? towardPlayer { get => field = Find(field, towardTag); set; }

    /// <summary>The damage that one hit does to the player.</summary>
    public float attackforce { get; set; } = 1;

    /// <summary>The chance that a shot hits the player.</summary>
    public float hitPlayRandom { get; set; } = 1;

    /// <summary>The enemy's agent, which it loses when it dies.</summary>
    protected NavAgent? man { get; private set; }

    /// <summary>The level distance to where the agent's walk ends.</summary>
    protected float DistanceToGoal => man is null ? 0 : Distance2Pos(Transform.Position, man.Destination);

    /// <summary>The distance between two points with their heights ignored.</summary>
    public static float Distance2Pos(Vector3 pos1, Vector3 pos2) => pos1.FlatDistanceTo(pos2);

    protected override void OnCreate() => man = Owner.Require<NavAgent>();

    protected void SetSpeed(float speed) => man?.Speed = speed;

    protected void StartPhase(float shortest, float longest) =>
        (starTime, TIMELONG) = (Clock.Now, Chance.Rules.Float(shortest, longest));

    protected void ClearPhase() => starTime = null;

    /// <summary>Starts a phase of a random length unless one runs. True, once, when the phase has run out.</summary>
    protected bool PhaseRanOut(float shortest, float longest)
    {
        if (starTime is null)
            StartPhase(shortest, longest);
        if (Clock.Now - starTime <= TIMELONG)
            return false;
        ClearPhase();
        return true;
    }

    /// <summary>Turns the upright body a share of the way to a target and tells whether it already faced it.</summary>
    protected bool Turn(Transform? target, float share)
    {
        if (!target.Exists())
            return false;
        var yaw = Transform.Forward.Heading;
        var turn = Maths.AngleBetween(yaw, (target.Position - Transform.Position).Heading) * Maths.Clamp01(share);
        Transform.Rotation = Quaternion.FromEuler(0, yaw + turn, 0);
        return MathF.Abs(turn) <= Facing;
    }

    protected void HurtPlayer() => playerObj?.Owner.Send(nameof(ApplyDamage), attackforce);

    /// <summary>Hurts the player with the chance <see cref="hitPlayRandom"/> and tells whether it did.</summary>
    protected bool TryToHit()
    {
        if (Chance.Rules.Float() > hitPlayRandom || playerObj is null)
            return false;
        HurtPlayer();
        return true;
    }

    protected static void DrawTracer(Vector3 muzzle, bool hit)
    {
        if (towardPlayer is not { } target)
            return;
        var aim = target.Position;
        if (!hit)
            aim += new Vector3(Chance.Decoration.Float(-1, 1), Chance.Decoration.Float(-1, 1), 0) * MissSpread;
        Tracer.Fire(muzzle, aim);
    }

    private static Transform? Find(Transform? known, string tag) =>
        known.Exists() ? known : Scene.FindTagged(tag)?.Transform;
}
