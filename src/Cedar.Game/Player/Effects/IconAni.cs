using Cedar.Platform.Animation;

namespace Cedar.Game.Player.Effects;

/// <summary>Pulses its object's size, on real time, so that it goes on during a pause.</summary>
public sealed class IconAni : Component
{
    private static readonly Curve ani = new((0, 0), (0.5f, 1), (1, 0));

    private Vector3 startSize;

    public float maxSize { get; init; } = 1;
    public float minSize { get; init; } = 0.92f;

    /// <summary>The pulse takes a second; a longer loop rests at full size for the remainder.</summary>
    public float loopTime { get; init; } = 1;

    public float curTime { get; private set; }

    protected override void OnStart() => startSize = Transform.LocalScale;

    protected override void OnFrame()
    {
        Transform.LocalScale = startSize * float.Lerp(maxSize, minSize, ani.At(curTime));
        curTime += Clock.RealDelta;
        if (curTime >= loopTime)
            curTime -= loopTime;
    }
}
