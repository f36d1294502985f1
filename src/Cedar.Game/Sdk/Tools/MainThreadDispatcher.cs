namespace VarnelSDK.Tools;

/// <summary>Runs actions posted from any thread on the main thread, in the next frame and in order.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly List<Action> Pending = [];
    private static volatile bool nothingPending = true;
    private static MainThreadDispatcher? instance;

    private readonly List<Action> batch = [];

    /// <summary>The dispatcher; nothing posted runs until this has been read once. Main thread only.</summary>
    public static MainThreadDispatcher Instance =>
        instance ??= Persistent.FindOrMake<MainThreadDispatcher>("MainThreadExecuter");

    public static void executeInUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (Pending)
        {
            Pending.Add(action);
            nothingPending = false;
        }
    }

    protected override void OnFrame()
    {
        if (nothingPending)
            return;

        lock (Pending)
        {
            batch.AddRange(Pending);
            Pending.Clear();
            nothingPending = true;
        }

        foreach (var action in batch)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                // What follows may be the reward for an ad that was watched.
                Faults.Report("An action of the main-thread dispatcher", failure);
            }
        }

        batch.Clear();
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }
}
