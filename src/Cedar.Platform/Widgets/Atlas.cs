using System.Collections.Concurrent;

namespace Cedar.Platform.Widgets;

/// <summary>Every named sprite of the game. Safe to use from any thread.</summary>
public static class Atlas
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static IEnumerable<string> Names => Pictures.Keys;

    public static void Register(string name, Picture picture) => Pictures[name] = picture;

    public static Picture? Find(string name) => Pictures.GetValueOrDefault(name);
}
