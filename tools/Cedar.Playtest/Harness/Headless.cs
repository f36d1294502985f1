using System.Runtime.CompilerServices;

namespace Cedar.Playtest.Harness;

/// <summary>Steps the game on a manual clock, without a window.</summary>
public static class Headless
{
    public static float FrameSeconds { get; set; } = 1 / 60f;

    public static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Run(FrameSeconds);
    }

    /// <summary>Runs for a stretch of real time.</summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until a condition holds, and throws when it does not within the time given.</summary>
    public static void Until(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.RealNow + seconds; !condition(); Frames())
        {
            ThrowOnFault();
            if (Clock.RealNow > deadline)
                throw new TimeoutException($"Not within {seconds} s: {what}");
        }
    }

    public static void ThrowOnFault()
    {
        if (Faults.Count > 0)
            throw new InvalidOperationException("The game reported faults:\n" + string.Join('\n', Faults.Take()));
    }
}
