using System.Collections.Concurrent;

namespace Cedar.Platform.Scenes;

/// <summary>
/// Content that the rules ask for by name and type. Each is made when first asked for, on any thread.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<(Type, string), Lazy<object>> Known = [];

    public static void Register<T>(string name, Func<T> make) where T : class =>
        Known[(typeof(T), name)] = new Lazy<object>(make);

    public static T? Find<T>(string name) where T : class => (T?)Known.GetValueOrDefault((typeof(T), name))?.Value;

    public static T Require<T>(string name) where T : class =>
        Find<T>(name) ?? throw new InvalidOperationException($"No {typeof(T).Name} is named \"{name}\".");
}
