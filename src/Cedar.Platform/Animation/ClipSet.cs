namespace Cedar.Platform.Animation;

/// <summary>The clips of one kind of model by name, with the skeleton that they move.</summary>
public sealed class ClipSet(Skeleton skeleton, params IEnumerable<Motion> motions)
{
    private readonly Dictionary<string, Motion> byName = motions.ToDictionary(motion => motion.Name);

    /// <summary>The joints that the clips move.</summary>
    public Skeleton Skeleton => skeleton;

    /// <summary>Every clip of the set.</summary>
    public IReadOnlyCollection<Motion> Motions => byName.Values;

    /// <summary>The clip of a name; asking for one that the set lacks is a fault in the content.</summary>
    public Motion this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no clip \"{name}\".");
}
