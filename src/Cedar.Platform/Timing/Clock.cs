namespace Cedar.Platform.Timing;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>After a hitch the game slows down instead of leaping ahead.</summary>
    public const float LongestFrame = 0.1f;

    private const float Smoothing = 0.2f;

    // Sums are kept in doubles: a float would drift within minutes.
    private static double game, real, sceneStart, unstepped;
    private static float frameDelta;
    private static bool stepping;

    /// <summary>1 for normal speed, 0 while paused. A change shows from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    public static float Now { get; private set; }

    /// <summary>The game time that this frame covers; inside a physics step, the step's length.</summary>
    public static float Delta => stepping ? StepSeconds : frameDelta;

    /// <summary>The frame's game time averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    public static float RealNow { get; private set; }

    public static float RealDelta { get; private set; }

    public static float SinceSceneStart => (float)(game - sceneStart);

    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepBlend => (float)(unstepped / StepSeconds);

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow = (float)(real += realSeconds);

        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        SmoothDelta = frameDelta == 0 || SmoothDelta == 0 ? frameDelta : Maths.Mix(SmoothDelta, frameDelta, Smoothing);
        Now = (float)(game += frameDelta);
        unstepped += frameDelta;
    }

    /// <summary>Uses up one physics step of the frame's time, if there is one left.</summary>
    internal static bool BeginStep()
    {
        stepping = unstepped >= StepSeconds;
        if (stepping)
            unstepped -= StepSeconds;
        return stepping;
    }

    internal static void MarkSceneStart() => sceneStart = game;
}
