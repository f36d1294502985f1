using System.Collections.Concurrent;

namespace Cedar.Platform.Services.Advertising;

/// <summary>The desktop's ad network: test ads for the sample units, "no fill" for every other.</summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    private readonly ConcurrentQueue<Action> mainThreadWork = new();
    private Task worker = Task.CompletedTask;

    public void Start(Action started) => Raise(started);

    public INetworkAd Create(AdPlacement placement, Action<AdSignal, AdFailure?> listener) =>
        new LocalAd(placement, (signal, failure) => Raise(() => listener(signal, failure)));

    public void RunOnMainThread(Action action) => mainThreadWork.Enqueue(action);

    public void Step()
    {
        // The last frame's reports are out before this frame goes on, so a run on a manual clock repeats exactly.
        worker.Wait();
        while (mainThreadWork.TryDequeue(out var action))
            action();
    }

    private void Raise(Action report) => worker = worker.ContinueWith(
        _ => Faults.Guard("An ad's listener", report),
        CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
}
