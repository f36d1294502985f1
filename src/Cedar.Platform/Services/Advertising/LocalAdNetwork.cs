using System.Collections.Concurrent;

namespace Cedar.Platform.Services.Advertising;

/// <summary>The desktop's ad network: test ads for the sample units, "no fill" for every other.</summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    private readonly ConcurrentQueue<Action> reports = new(), mainThreadWork = new();

    public void Start(Action started) => reports.Enqueue(started);

    public INetworkAd Create(AdPlacement placement, Action<AdSignal, AdFailure?> listener) =>
        new LocalAd(placement, (signal, failure) => reports.Enqueue(() => listener(signal, failure)));

    public void RunOnMainThread(Action action) => mainThreadWork.Enqueue(action);

    public void Step()
    {
        // Reports come from a thread of their own, but at this point of the frame and no other, so that a run on a
        // manual clock repeats exactly.
        if (!reports.IsEmpty)
        {
            var worker = new Thread(Report);
            worker.Start();
            worker.Join();
        }

        while (mainThreadWork.TryDequeue(out var action))
            action();
    }

    private void Report()
    {
        while (reports.TryDequeue(out var report))
            Faults.Guard("An ad's listener", report);
    }
}
