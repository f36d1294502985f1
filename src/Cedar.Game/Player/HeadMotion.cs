/*
 * Sets the rig's local height each frame from an eased eye height, less a lag that absorbs sudden
 * steps underfoot, plus a bob read from the walker's gait.
 */
namespace Cedar.Game.Player;

/// <summary>
/// Keeps the camera rig at eye height: it glides over stairs and into a crouch, and bobs with the stride.
/// </summary>
public sealed class HeadMotion : Component
{
    private const float EyeBelowTop = 0.15f;
    private const float StanceRate = 12;
    private const float StairRate = 16;
    private const float MostStairLag = 0.5f;
    private const float BobHeight = 0.018f;

    private float eyeHeight;
    private float feetHeight;
    private float stairLag;

    public required FPSRigidBodyWalker Walker { get; init; }

    protected override void OnStart() =>
        (eyeHeight, feetHeight) = (Walker.Capsule.Height - EyeBelowTop, Walker.Transform.Position.Y);

    protected override void OnFrame()
    {
        var feet = Walker.Transform.Position.Y;
        // A step up of 0.3 adds 0.3 of lag, so the view barely moves at first and then glides up.
        // Off the ground, height changes pass straight through.
        if (Walker.grounded)
            stairLag = Math.Clamp(stairLag + feet - feetHeight, -MostStairLag, MostStairLag);
        feetHeight = feet;
        stairLag = Maths.Mix(stairLag, 0, Damping.Share(StairRate));
        eyeHeight = Maths.Mix(eyeHeight, Walker.Capsule.Height - EyeBelowTop, Damping.Share(StanceRate));

        // Doubling the phase puts the lowest point, -0.018 at full strength, on both footfalls.
        var bob = -MathF.Cos(Walker.Gait.Phase * 2) * BobHeight * Walker.Gait.Strength;
        Transform.LocalPosition = Vector3.UnitY * (eyeHeight - stairLag + bob);
    }
}
