namespace Cedar.Platform.Animation;

/// <summary>Poses a skeleton from layers of states, which the rules steer through named parameters.</summary>
public sealed class StateAnimator : Poser
{
    /// <summary>The value of a request parameter that asks for nothing, which is how each begins.</summary>
    public const int NoRequest = -1;

    private readonly Dictionary<int, float> parameters = [];
    private readonly LayerPlayback[] layers;

    /// <summary>An animator whose first layer poses every joint, and whose others lie over it in order.</summary>
    public StateAnimator(Skeleton skeleton, params StateLayer[] layers)
        : base(skeleton)
    {
        this.layers = [.. layers.Select(layer => new LayerPlayback(layer))];
        foreach (var layer in layers)
            parameters[layer.RequestKey] = NoRequest;
    }

    /// <summary>Its layers as they run; 0 is the base layer.</summary>
    public IReadOnlyList<LayerPlayback> Layers => layers;

    /// <summary>The parameter of a <see cref="Key"/>. A request is served at the next animation step.</summary>
    public float this[int key]
    {
        get => parameters.GetValueOrDefault(key);
        set => parameters[key] = value;
    }

    /// <summary>The hash by which a parameter's name is known for the length of a run.</summary>
    public static int Key(string name) => name.GetHashCode();

    /// <inheritdoc/>
    protected override bool Advance(float seconds)
    {
        foreach (var layer in layers)
            layer.Advance(seconds, (int)this[layer.Definition.RequestKey]);
        return true;
    }

    /// <inheritdoc/>
    protected override void Sample(Span<JointPose> pose)
    {
        var travel = Travel;
        layers[0].Sample(this, travel, pose);

        Span<JointPose> overlay = stackalloc JointPose[pose.Length];
        foreach (var layer in layers.AsSpan(1))
        {
            if (layer.ShownWeight <= 0)
                continue;
            Skeleton.Rest.CopyTo(overlay);
            layer.Sample(this, travel, overlay);
            foreach (var joint in layer.Definition.Joints)
                pose[joint] = JointPose.Mix(pose[joint], overlay[joint], layer.ShownWeight);
        }
    }
}
