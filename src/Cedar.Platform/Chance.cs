namespace Cedar.Platform;

/// <summary>The two random streams of a run. Both belong to the main thread.</summary>
public static class Chance
{
    /// <summary>For whatever can change a match: the same seed and input give the same match.</summary>
    public static RandomStream Rules { get; private set; } = new(0);

    /// <summary>For looks and sounds, which may or may not be made without disturbing the rules.</summary>
    public static RandomStream Decoration { get; private set; } = new(~0);

    public static void Seed(int seed) => (Rules, Decoration) = (new RandomStream(seed), new RandomStream(~seed));
}
