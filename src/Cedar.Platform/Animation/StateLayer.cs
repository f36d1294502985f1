namespace Cedar.Platform.Animation;

/// <summary>The read-only states of one layer of an animator, which begins in the first of them.</summary>
/// <param name="Name">The layer's name, which with a dot comes before a state's in its full name.</param>
/// <param name="RequestParameter">The whole-number parameter whose value asks for a state.</param>
/// <param name="States">Its states.</param>
public sealed record StateLayer(string Name, string RequestParameter, params MotionState[] States)
{
    /// <summary>The joints that a layer above the base one takes over.</summary>
    public int[] Joints { get; init; } = [];

    /// <summary>Each state's name with the layer's before it.</summary>
    public IReadOnlyList<string> FullNames { get; } = [.. States.Select(state => $"{Name}.{state.Name}")];

    internal int RequestKey { get; } = StateAnimator.Key(RequestParameter);
}
