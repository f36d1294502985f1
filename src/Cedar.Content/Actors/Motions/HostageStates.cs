/*
 * Builds the four states of one animator layer for a slight body. They join at shared stances:
 * waving starts and ends on Lying, getting up leads from Lying to Cowed, and standing loops from
 * Cowed. Walking is worked out from time and travel instead of from keyed stances. The stances and
 * the gait must stay above Layer, whose initialiser uses them.
 */
using Cedar.Content.Actors.Figures;
using Cedar.Platform.Animation;

namespace Cedar.Content.Actors.Motions;

/// <summary>The hostage's animator layer: lying and waving for help, getting up, standing and hurrying along.</summary>
internal static class HostageStates
{
    private static readonly Physique Body = Physique.Slight;
    /// <summary>
    /// Each foot is planted for 0.38 of the period, less than half, so both are off the ground for
    /// 0.24 of it, as in a run.
    /// </summary>
    private static readonly Gait Jog = new(0.7f, 0.38f, Lift: 0.2f, Sink: 0.05f, Bob: -0.022f) { PushOff = 48 };

    /// <summary>On the ground, propped on one arm.</summary>
    private static readonly Stance Lying = Stance.AtEase
        .Trunk(new(0, 0.14f, -0.1f), new(-62, -12, 0), new(-36, -14, 10), new(-6, 0, 0))
        .Feet(new(-0.14f, 0.08f, 0.72f), new(-55, -25, 0), new(0.16f, 0.08f, 0.42f), new(0, 10, 0))
        .Hands(new(-0.36f, 0.04f, -0.5f), new(0.1f, 0.36f, 0.02f));

    private static readonly Stance Cowed = Stance.AtEase.Shifted(0, -0.015f, 0).Bent(6).Looking(4, 0)
        .Hands(new(-0.04f, 1.08f, 0.2f), new(0.04f, 1.1f, 0.22f));

    /// <summary>
    /// Getting up must not loop, or the hostage would drop back to the ground after standing up.
    /// </summary>
    public static StateLayer Layer { get; } = new("Base Layer", "iBLState",
        new MotionState("down", 1, Body.Clip("down", Waving())),
        new MotionState("up", 0, Body.Clip("up", GettingUp())) { Loops = false },
        new MotionState("stand", 2, Body.Clip("stand", RifleStances.Watch(Cowed))),
        new MotionState("walk", 3, Body.Clip("walk", Jog.Period, Hurrying)));

    private static Take Waving()
    {
        // The left hand is put back where Lying has it, so that the propping arm stays planted
        // while the trunk bends.
        var inward = Lying.Bent(5)
            .Looking(-8, 6) with
        { LeftHand = Lying.LeftHand, RightHand = new(0.06f, 1.1f, -0.2f) };
        var outward = inward with { RightHand = new(0.44f, 1.03f, -0.22f) };
        // Alters only the copy made by "with", so the chest rocks by 3 degrees between the two
        // ends of the wave.
        outward.ChestTurn.Z -= 3;
        // The hand swings out and in twice, 0.3 s each way, before the hostage looks to both
        // sides.
        return new(
            (0, Lying), (0.5f, inward), (0.8f, outward), (1.1f, inward), (1.4f, outward), (1.7f, inward),
            (2.3f, Lying.Looking(20, -20)), (3, Lying.Looking(6, 25)), (3.4f, Lying));
    }

    private static Take GettingUp()
    {
        // The feet are drawn in first, the left from 0.72 to 0.24 ahead, so that the squat can
        // rise over them while the left hand stays near the ground.
        var sitting = Lying.Trunk(new(0, 0.15f, -0.14f), new(-22, -8, 0), new(16, -14, 8), new(16, 0, 0))
            .Feet(new(-0.13f, 0.08f, 0.24f), new(0, -12, 0), new(0.15f, 0.08f, 0.2f), new(0, 10, 0))
            .Hands(new(-0.34f, 0.05f, -0.18f), new(0.14f, 0.52f, 0.24f));
        var squatting = Stance.AtEase.Trunk(new(0, 0.42f, -0.2f), new(22, 0, 0), new(48, -6, 4), new(24, 0, 0))
            .Hands(new(-0.3f, 0.16f, 0.16f), new(0.16f, 0.54f, 0.26f));
        var rising = Stance.AtEase.Trunk(new(0, 0.8f, -0.14f), new(20, 0, 0), new(38, 0, 0), new(14, 0, 0))
            .Hands(new(-0.16f, 0.62f, 0.17f), new(0.16f, 0.62f, 0.17f));
        return new((0, Lying), (0.55f, sitting), (1.05f, squatting), (1.5f, rising), (2, Cowed));
    }

    private static Stance Hurrying(float time, Vector3 travel)
    {
        // The arms counter the legs: at a swing of 1 the left foot is forward, the left hand is
        // back at 0 and the right is ahead at 0.34. Without travel the swing and the lean are
        // zero, so both hands rest level at 0.17.
        var swing = Jog.Swing(time, travel);
        var arms = Stance.AtEase.Hands(
            new(-0.21f, 1.06f - 0.07f * swing, 0.17f - 0.17f * swing),
            new(0.21f, 1.06f + 0.07f * swing, 0.17f + 0.17f * swing));
        return Jog.Carry(arms.Bent(14 * Gait.Effort(travel), -9 * swing).Looking(5, 0), time, travel);
    }
}
