using Cedar.Platform.Animation;

namespace Cedar.Game.Promotion;

/// <summary>Pulses its object's size on real time, so also while the game is paused.</summary>
public sealed class IconAni : Component
{
    private static readonly Curve ani = new((0, 0), (0.5f, 1), (1, 0));

    private float curTime;
    private Vector3 startSize;

    public float maxSize { get; init; } = 1;

    public float minSize { get; init; } = 0.92f;

    /// <summary>The pulse takes a second; a longer loop rests at full size for the remainder.</summary>
    public float loopTime { get; init; } = 1;

    protected override void OnStart() => startSize = Transform.LocalScale;

    protected override void OnFrame()
    {
        Transform.LocalScale = startSize * (maxSize - (maxSize - minSize) * ani.At(curTime));
        curTime += Clock.RealDelta;
        if (curTime >= loopTime)
            curTime -= loopTime;
    }
}
