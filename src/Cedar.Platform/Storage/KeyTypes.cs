namespace Cedar.Platform.Storage;

/// <summary>
/// The type that the game keeps under each of its saved keys, by families: one key, or every key that begins with a
/// stem. An exact key comes before any stem, and a longer stem before a shorter one. A key of no family is not the
/// game's, whatever it holds.
/// </summary>
public sealed class KeyTypes
{
    private readonly Dictionary<string, Type> keys = [];
    private readonly List<(string Stem, Type Type)> stems = [];

    /// <summary>One key, of type <typeparamref name="T"/>.</summary>
    public KeyTypes Key<T>(string key)
    {
        keys.Add(key, typeof(T));
        return this;
    }

    /// <summary>Every key that begins with <paramref name="stem"/>, of type <typeparamref name="T"/>.</summary>
    public KeyTypes Stem<T>(string stem)
    {
        stems.Add((stem, typeof(T)));
        stems.Sort((one, other) => other.Stem.Length.CompareTo(one.Stem.Length));
        return this;
    }

    /// <summary>Whether the value may be kept under the key: it is of the key's family's type, or of no family.</summary>
    public bool Fits(string key, object value) => Of(key) is not { } type || type.IsInstanceOfType(value);

    /// <summary>The type kept under the key, or null when the key is of no family.</summary>
    public Type? Of(string key)
    {
        if (keys.TryGetValue(key, out var type))
            return type;

        foreach ((var stem, var stemType) in stems)
        {
            if (key.StartsWith(stem, StringComparison.Ordinal))
                return stemType;
        }

        return null;
    }
}
