using Cedar.Platform.Graphics;

namespace Cedar.Game.Player;

// What a shot does besides hitting: the kick, the smoke and the spent shell.
public sealed partial class WeaponBehavior
{
    private const float HipKickFactor = 1.75f;
    private const float CrouchWalkKickFactor = 2.75f;
    private const float KickShare = 0.1f;
    private const float ClimbPerKick = 0.125f;
    private const float BurstGap = 0.25f;
    private const int ShellsInFlight = 14;

    private readonly ShellEjection?[] shells = new ShellEjection?[ShellsInFlight];
    private int nextShell;
    private int bulletsJustFired;

    // Whether the fire interval had run out when the trigger was last polled: the shot that it allowed never came.
    private bool intervalLapsed;

    public float kickUp { get; init; } = 7;

    public float kickSide { get; init; } = 2;

    /// <summary>Whether shots raise <see cref="SmoothMouseLook.recoilY"/>.</summary>
    public bool useViewClimb { get; init; }

    public float viewClimbUp { get; init; } = 1;

    /// <summary>Whether the climb grows once a burst is longer than <see cref="shotsBeforeRecoil"/>.</summary>
    public bool useRecoilIncrease { get; init; }

    public int shotsBeforeRecoil { get; init; } = 4;

    public float viewKickIncrease { get; init; } = 1.75f;

    /// <summary>Plays after a burst of <see cref="barrelSmokeShots"/> or more.</summary>
    public ParticleEmitter? barrelSmoke { get; init; }

    public int barrelSmokeShots { get; init; } = 6;

    /// <summary>An object with a <see cref="ShellEjection"/>; none for a gun that keeps its cases.</summary>
    public Template? ShellTemplate { get; init; }

    public Transform? shellEjectPosition { get; init; }

    public float shellEjectDelay { get; init; }

    public Vector3 shellScale { get; init; } = new(4.445f);

    public float shellForce { get; init; } = 0.2f;

    public float shellUp { get; init; } = 0.75f;

    public float shellSide { get; init; } = 1;

    public float shellForward { get; init; } = 0.1f;

    private void WeaponKick()
    {
        var crouchWalking = Walker.crouched && (horizontal != 0 || vertical != 0);
        var strength = Player.zoomed ? 1 : crouchWalking ? CrouchWalkKickFactor : HipKickFactor;
        (var kickUpAmt, var kickSideAmt) = (kickUp * strength, kickSide * strength);
        var side = Chance.Rules.Float(-2, 2) * kickSideAmt;
        var up = Chance.Rules.Float(1.5f, 2) * kickUpAmt;
        var kickRotation = Player.Kick.TurnedBy(up, side);

        if (useViewClimb && viewClimbUp > 0)
            Walker.Look.recoilY += ClimbGrowth() * up * ClimbPerKick * viewClimbUp;
        Player.Kick.Transform.LocalRotation = Maths.Mix(Transform.LocalRotation, kickRotation, KickShare);
    }

    private float ClimbGrowth()
    {
        if (!useRecoilIncrease)
            return 1;

        var beyond = bulletsJustFired - shotsBeforeRecoil;
        return (beyond > 0 ? MathF.Pow(beyond + 1, 1.2f / viewKickIncrease) : 1.2f) / 6;
    }

    /// <summary>Ends a burst after a pause, and puffs smoke from the barrel once no further shot is due.</summary>
    /// <remarks>
    /// Every gun forgets its burst, smoke or no smoke: the climb of the view grows with the burst, and a burst that
    /// never ended would throw the view further with every shot of the match.
    /// </remarks>
    private void StepBurst()
    {
        var noShotIsDue = !FireBtnClick.bPressedFireBtn || weaponObj.Sights.reloading || intervalLapsed;
        if (Clock.Now > shootStartTime + BurstGap)
            bulletsJustFired = 0;
        else if (bulletsJustFired >= barrelSmokeShots && noShotIsDue && barrelSmoke is { IsPlaying: false })
            barrelSmoke.Play();
    }

    private void SpawnShell()
    {
        if (ShellTemplate is null || shellEjectPosition is not { Owner.IsLive: true } port)
            return;

        var chance = Chance.Decoration;
        var shellEjectDirection = new Vector3(
            shellSide * chance.Float(0.7f, 1.1f),
            shellUp * chance.Float(0.6f, 1.1f),
            shellForward * chance.Float(0.4f, 0.6f));
        var shell = shells[nextShell] ??= ShellTemplate.Spawn().Require<ShellEjection>();
        nextShell = (nextShell + 1) % ShellsInFlight;
        shell.Transform.LocalScale = shellScale;
        shell.Eject(port, Walker.Velocity.Flat, Transform.Rotation.Rotate(shellEjectDirection) * shellForce);
    }
}
