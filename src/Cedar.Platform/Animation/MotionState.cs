namespace Cedar.Platform.Animation;

/// <summary>A state of an animator's layer: the request that leads to it and the clips that it shows.</summary>
/// <param name="Name">Its name within the layer.</param>
/// <param name="Request">The value of the layer's request parameter that asks for it, from any other state.</param>
/// <param name="Motions">
/// Its clips by rising value of <see cref="BlendBy"/>; the first gives the state's length.
/// </param>
public sealed record MotionState(string Name, int Request, params (float At, Motion Motion)[] Motions)
{
    /// <summary>A state with one clip.</summary>
    public MotionState(string name, int request, Motion motion)
        : this(name, request, (0, motion))
    {
    }

    /// <summary>Whether it repeats; otherwise it holds its last pose until another state is asked for.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The number parameter that chooses between, and blends, its clips.</summary>
    public string? BlendBy { get; init; }

    /// <summary>Its seconds.</summary>
    public float Length => Motions[0].Motion.Length;

    internal void AddTo(ref PoseBlend blend, float time, float value, Vector3 travel, float weight)
    {
        var progress = Loops ? time / Length % 1 : MathF.Min(time / Length, 1);
        var next = 0;
        while (next < Motions.Length - 1 && Motions[next].At < value)
            next++;

        var (below, above) = (Motions[Math.Max(next - 1, 0)], Motions[next]);
        var share = next == 0 ? 1 : MathF.Min((value - below.At) / (above.At - below.At), 1);
        blend.Add(below.Motion, progress * below.Motion.Length, travel, weight * (1 - share));
        blend.Add(above.Motion, progress * above.Motion.Length, travel, weight * share);
    }
}
