namespace Cedar.Game.Player;

// Ladders: pushing towards the wall climbs; pulling away, or pushing while looking well down, descends.
public sealed partial class FPSRigidBodyWalker
{
    private const float ClimbSpeed = 3;
    private const float ClimbSideSpeed = 1.2f;
    private const float GripPush = 0.35f;
    private const float DescendingPitch = -50;
    private const float JumpClimbSeconds = 0.35f;

    /// <summary>This near the top, the player is getting off rather than on.</summary>
    private const float TopMargin = 0.15f;

    private Ladder? touchedLadder;
    private Vector3 wallward;
    private float jumpClimbEnd;

    /// <summary>Whether the gun is put away on a ladder: no firing, zooming or switching.</summary>
    public bool lowerGunForClimb { get; init; } = true;

    public bool climbing { get; private set; }

    public bool GunIsLowered => climbing && lowerGunForClimb;

    /// <summary>Called after every physics step that the body spends at a ladder.</summary>
    internal void Touch(Ladder ladder) => touchedLadder = ladder;

    private void SenseLadder(Vector3 wish)
    {
        var ladder = touchedLadder;
        touchedLadder = null;
        if (ladder is null || !FPSPlayer.Alive)
        {
            climbing = false;
            return;
        }

        wallward = ladder.Transform.Forward.Flat.Unit;
        var goingUp = ClimbInput(wish) > GripPush;
        var belowTop = Capsule.Position.Y < ladder.Top - TopMargin;
        if (grounded || swimming)
            climbing = goingUp && belowTop;
        else
            climbing |= belowTop && (goingUp || velocity.Y < 0);
    }

    private float ClimbInput(Vector3 wish)
    {
        var push = Vector3.Dot(wish, wallward);
        return Look.inputY < DescendingPitch ? -MathF.Abs(push) : push;
    }

    private void Climb(Vector3 wish, bool jump)
    {
        if (jump)
            jumpClimbEnd = Clock.Now + JumpClimbSeconds;

        var rise = Clock.Now < jumpClimbEnd ? 1 : ClimbInput(wish);
        var sideways = wish - wallward * Vector3.Dot(wish, wallward);

        // Leaning on the wall while going up carries the body over the edge at the top.
        velocity = (Vector3.UnitY * rise + wallward * MathF.Max(rise, 0)) * ClimbSpeed + sideways * ClimbSideSpeed;
        jumped = false;
    }
}
