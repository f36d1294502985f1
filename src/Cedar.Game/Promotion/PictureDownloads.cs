namespace Cedar.Game.Promotion;

/// <summary>
/// Lets picture downloads run a few at a time, in the order they were asked for. A download holds its whole file
/// in memory until the file is checked and written, so a server that names many large pictures would otherwise
/// have them all in memory at once.
/// </summary>
internal static class PictureDownloads
{
    /// <summary>Downloads under way at once: one arriving while the one before it is checked.</summary>
    public const int AtOnce = 2;

    /// <summary>The downloads in the order they were asked for; those that have ended or were stopped drop out.</summary>
    private static readonly List<Routine> InOrder = [];

    /// <summary>Runs <paramref name="download"/> as a routine of <paramref name="host"/> once it has its turn.</summary>
    public static Routine Start(Component host, IEnumerator<Wait> download)
    {
        Routine? routine = null;
        routine = host.StartRoutine(InTurn(() => HasTurn(routine!), download));
        InOrder.Add(routine);
        return routine;
    }

    // The condition is first tested on the next frame, when the routine is known.
    private static IEnumerator<Wait> InTurn(Func<bool> hasTurn, IEnumerator<Wait> download)
    {
        yield return Wait.Until(hasTurn);
        while (download.MoveNext())
            yield return download.Current;
    }

    private static bool HasTurn(Routine routine)
    {
        InOrder.RemoveAll(static queued => !queued.IsRunning);
        var ahead = InOrder.IndexOf(routine);
        return ahead is >= 0 and < AtOnce;
    }
}
