using System.Collections.Concurrent;

namespace Cedar.Game.Promotion;

/// <summary>
/// The one thread that checks and decodes downloaded pictures, while there are any. On one thread the memory that
/// the decoder takes from the system stays in one place, where it serves again, instead of in a pool of every
/// thread that ever decoded. Pictures that a screen waits for and checks of downloads take turns.
/// </summary>
internal static class PictureWorker
{
    /// <summary>How long the thread waits for more work before it ends.</summary>
    private const int IdleMilliseconds = 2000;

    private static readonly BlockingCollection<Action> Shown = new(), Checked = new();
    private static readonly BlockingCollection<Action>[][] Turns = [[Shown, Checked], [Checked, Shown]];
    private static readonly Lock Starting = new();
    private static bool running;

    /// <param name="isShown">Whether a screen waits for the result.</param>
    public static Task<T> Run<T>(Func<T> work, bool isShown)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        (isShown ? Shown : Checked).Add(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
        });

        lock (Starting)
        {
            if (!running)
            {
                running = true;
                new Thread(Work) { IsBackground = true, Name = "Pictures" }.Start();
            }
        }

        return result.Task;
    }

    private static void Work()
    {
        for (var turn = 0; ; turn ^= 1)
        {
            if (BlockingCollection<Action>.TryTakeFromAny(Turns[turn], out var job, IdleMilliseconds) >= 0)
            {
                job!();
                continue;
            }

            lock (Starting)
            {
                if (Shown.Count + Checked.Count == 0)
                {
                    running = false;
                    return;
                }
            }
        }
    }
}
