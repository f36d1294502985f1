namespace Cedar.Platform;

/// <summary>A seeded sequence of random numbers that is the same on every machine (SplitMix64).</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = (uint)seed;

    /// <summary>A whole number from min up to, but without, max; min itself when the range is empty.</summary>
    public int Int(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number between two others, both included, in either order.</summary>
    public float Float(float from = 0, float to = 1) => from + (to - from) * ((Next() >> 40) / (float)0xFFFFFF);

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public T Take<T>(List<T> items)
    {
        var index = Int(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
