using Cedar.Content.Actors.Figures;
using Cedar.Platform.Animation;
using static Cedar.Content.Actors.Motions.RifleMoves;
using static Cedar.Content.Actors.Motions.RifleStances;

namespace Cedar.Content.Actors.Motions;

/// <summary>The two animator layers of the gunmen: the whole body, and an aiming upper body over it.</summary>
internal static class GunmanStates
{
    /// <summary>The steepest aim, in degrees up or down.</summary>
    private const float SteepestAim = 55;

    public static StateLayer Body { get; } = new("Base Layer", "iBLState",
        new MotionState("idle", 5, Watch("idle", LowReady)),
        new MotionState("run", 0, March("run", Port, Gait.Run)),
        new MotionState("walk", 1, March("walk", LowReady, Gait.Walk)),
        new MotionState("reload", 2, Reload("reload", MagazineChange)) { Loops = false },
        new MotionState("crouch", 3, Hold("crouch", LowReady.Kneeling())),
        new MotionState("die", 4,
            (0, Fall("die forwards", Falls.Forwards(LowReady))),
            (1, Fall("die backwards", Falls.Backwards(LowReady))),
            (2, Fall("die left", Falls.Sideways(LowReady, right: false))),
            (3, Fall("die right", Falls.Sideways(LowReady, right: true))))
        { Loops = false, BlendBy = "fDie" },
        Shooting(6, Hold));

    public static StateLayer Aiming { get; } = new(
        "New Layer", "iNLState", Shooting(0, Overlay))
    { Joints = Bone.UpperBody };

    // "fShoot" is the sine of the angle down to the target from the middle of the body.
    private static MotionState Shooting(int request, Func<string, Stance, Motion> clip)
    {
        (float, Motion) At(float elevation) =>
            (-MathF.Sin(float.DegreesToRadians(elevation)), clip("shoot", RifleStances.Aiming(elevation)));
        return new("shoot", request, At(SteepestAim), At(0), At(-SteepestAim)) { BlendBy = "fShoot" };
    }
}
