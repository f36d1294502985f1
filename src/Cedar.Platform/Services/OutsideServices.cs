using Cedar.Platform.Services.Advertising;
using Cedar.Platform.Services.Telemetry;
using Cedar.Platform.Storage;

namespace Cedar.Platform.Services;

/// <summary>The services that the game talks to, each made on first use.</summary>
public static class OutsideServices
{
    private const string EventFileName = "analytics.log";

    private static IAdNetwork? ads;
    private static IEventSink? events;
    private static IRemoteValues? remoteValues;

    public static ServiceHosts Hosts => field ??= ServiceHosts.Load(DataFolder.Root);

    /// <summary>The desktop's own network, unless another has been put in.</summary>
    public static IAdNetwork Ads
    {
        get => ads ??= new LocalAdNetwork();
        set => ads = value;
    }

    public static IEventSink Events => events ??= new EventFile(Path.Combine(DataFolder.Root, EventFileName));

    public static IRemoteValues RemoteValues => remoteValues ??= new WebRemoteValues(Hosts.RemoteConfig);

    /// <summary>Gives the services in use their turn on the main thread, once a frame.</summary>
    internal static void Step()
    {
        ads?.Step();
        events?.Step();
        remoteValues?.Step();
    }

    /// <summary>Hands over the events of the last frame, after which no other comes.</summary>
    internal static void Stop() => events?.Step();
}
