namespace Cedar.Game.Enemies.Zombies;

/// <summary>The decoy: while it lasts, every zombie goes for it. The statics describe the latest one.</summary>
public sealed class Egg : Component
{
    private const float DegreesASecond = Maths.RadiansToDegrees;

    private float eggStartTime;

    public static bool bHasEgg { get; private set; }

    public static Transform? eggTran { get; private set; }

    /// <summary>The seconds that a decoy lasts.</summary>
    public static float liveTime { get; set; } = 20;

    protected override void OnStart() => (eggTran, bHasEgg, eggStartTime) = (Transform, true, Clock.Now);

    protected override void OnLateFrame()
    {
        Transform.Rotation = Quaternion.FromEuler(0, Transform.Forward.Heading + DegreesASecond * Clock.Delta, 0);
        if (Clock.Now - eggStartTime >= liveTime)
            Owner.Destroy();
    }

    protected override void OnDestroy() => bHasEgg = false;
}
