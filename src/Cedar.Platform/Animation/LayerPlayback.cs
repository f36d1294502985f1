namespace Cedar.Platform.Animation;

/// <summary>One layer of one animator as it runs: its state, and those it is still fading out of.</summary>
public sealed class LayerPlayback
{
    private const float FadeSeconds = 0.25f;

    private readonly (float Time, float Weight)[] clocks;
    private int current;

    internal LayerPlayback(StateLayer layer)
    {
        Definition = layer;
        clocks = new (float, float)[layer.States.Length];
        clocks[0].Weight = 1;
    }

    /// <summary>The states that it can be in.</summary>
    public StateLayer Definition { get; }

    /// <summary>The full name of its state, such as "Base Layer.run", from the start of the fade into it.</summary>
    public string State => Definition.FullNames[current];

    /// <summary>The time in its state over the state's length; it counts on past 1.</summary>
    public float Progress => clocks[current].Time / Definition.States[current].Length;

    /// <summary>How far, from 0 to 1, a layer above the base one takes over its joints. A change is eased in.</summary>
    public float Weight { get; set; }

    internal float ShownWeight { get; private set; }

    internal void Advance(float seconds, int request)
    {
        var step = seconds / FadeSeconds;
        ShownWeight += Math.Clamp(Weight - ShownWeight, -step, step);
        for (var state = 0; state < clocks.Length; state++)
        {
            var definition = Definition.States[state];
            if (state == current || definition.Request != request)
                continue;

            // A loop that is still fading out carries on, so that a wavering request does not make it jerk.
            if (!definition.Loops || clocks[state].Weight == 0)
                clocks[state].Time = 0;
            current = state;
        }

        for (var state = 0; state < clocks.Length; state++)
        {
            ref var clock = ref clocks[state];
            clock = (clock.Time + seconds, Math.Clamp(clock.Weight + (state == current ? step : -step), 0, 1));
        }
    }

    internal void Sample(StateAnimator animator, Vector3 travel, Span<JointPose> pose)
    {
        var blend = new PoseBlend(animator.Skeleton, pose, stackalloc JointPose[pose.Length]);
        for (var state = 0; state < clocks.Length; state++)
        {
            if (clocks[state].Weight == 0)
                continue;
            var definition = Definition.States[state];
            var value = definition.BlendBy is { } name ? animator[StateAnimator.Key(name)] : 0;
            definition.AddTo(ref blend, clocks[state].Time, value, travel, clocks[state].Weight);
        }
    }
}
