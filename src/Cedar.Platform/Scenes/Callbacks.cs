/*
 * Keeps a list for each recurring callback of the started components that override it, sorted by
 * age, and calls them in that order. New components wait in a queue that Run empties before each
 * pass. Destroyed ones stay listed until ForgetDestroyed sweeps them out.
 */
using System.Reflection;

namespace Cedar.Platform.Scenes;

/// <summary>The calls that a component gets from the scene. The first four recur.</summary>
internal enum Callback { Step, Frame, LateFrame, Gui, Create, Enable, Start, Disable, Destroy }

/// <summary>Starts new components and runs the recurring callbacks of those that override them.</summary>
internal static class Callbacks
{
    /// <summary>
    /// Indexed by the callback's number, so the four recurring callbacks must stay first in the
    /// enum.
    /// </summary>
    private static readonly List<Component>[] Passes = [[], [], [], []];
    private static readonly Dictionary<Type, Callback[]> Overridden = [];
    private static readonly Queue<Component> Newcomers = [];

    public static void QueueStart(Component component) => Newcomers.Enqueue(component);

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;

            foreach (var callback in OverriddenBy(component.GetType()))
            {
                var pass = Passes[(int)callback];
                // A failed search returns the complement of the insertion point: -3 becomes index
                // 2, which keeps the list sorted.
                pass.Insert(~pass.BinarySearch(component, Component.ByAge), component);
            }
        }
    }

    public static void Run(Callback callback)
    {
        // Must come before the loop, since inserting into a list while it is enumerated throws.
        StartNewcomers();
        foreach (var component in Passes[(int)callback])
        {
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    public static void ForgetDestroyed()
    {
        foreach (var pass in Passes)
            pass.RemoveAll(static component => component.IsDestroyed);
    }

    private static Callback[] OverriddenBy(Type type)
    {
        if (Overridden.TryGetValue(type, out var known))
            return known;

        List<Callback> found = [];
        for (var callback = Callback.Step; callback <= Callback.Gui; callback++)
        {
            // Reflection returns the most derived override, so a declaring type other than
            // Component means that the callback is overridden.
            var method = type.GetMethod(
                "On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Component))
                found.Add(callback);
        }

        return Overridden[type] = [.. found];
    }
}
