using System.Reflection;

namespace Cedar.Platform.Timing;

/// <summary>Methods to be called after a stretch of game time. Only destruction or cancelling ends the wait.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Waiting = [];

    public static void Add(Component host, string name, float seconds) =>
        Waiting.Add(new Call(host, name, NamedMethods.Require(host.GetType(), name), Clock.Now + seconds));

    /// <summary>Cancels a component's calls of one name, or all of them.</summary>
    public static void Cancel(Component host, string? name)
    {
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i].Host == host && (name is null || Waiting[i].Name == name))
                Waiting[i] = default;
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var call = Waiting[i];
            if (call.Host is null || (call.Due > Clock.Now && !call.Host.IsDestroyed))
                continue;

            Waiting[i] = default;
            if (!call.Host.IsDestroyed)
                NamedMethods.Call(call.Host, call.Method, call.Name, argument: null);
        }

        Waiting.RemoveAll(static call => call.Host is null);
    }

    private readonly record struct Call(Component? Host, string Name, MethodInvoker Method, float Due);
}
