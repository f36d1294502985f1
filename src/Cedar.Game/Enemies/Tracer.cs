using Cedar.Game.Core;

namespace Cedar.Game.Enemies;

/// <summary>
/// Puts an enemy's tracer aside when it has flown, to be fired again: a firefight takes dozens a second.
/// </summary>
public sealed class Tracer : Component
{
    private static readonly Stack<Tracer> Spent = [];

    private float firedAt;

    /// <summary>The seconds that it flies.</summary>
    public required float Duration { get; init; }

    /// <summary>Sends a copy of the scene's tracer template from one point towards another.</summary>
    public static void Fire(Vector3 from, Vector3 towards)
    {
        var rotation = Quaternion.LookingAlong(towards - from);
        if (Spent.TryPop(out var tracer))
        {
            tracer.Transform.Place(from, rotation);
            tracer.Owner.Active = true;
        }
        else
        {
            GamePlayR.gameRes.lineEf.Spawn(from, rotation);
        }
    }

    protected override void OnEnable() => firedAt = Clock.Now;

    protected override void OnFrame()
    {
        if (Clock.Now - firedAt <= Duration)
            return;
        Owner.Active = false;
        Spent.Push(this);
    }

    // Spent tracers are destroyed only all together, with their scene.
    protected override void OnDestroy()
    {
        if (!Owner.Active)
            Spent.Clear();
    }
}
