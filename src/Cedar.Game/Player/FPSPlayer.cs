using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>The player in a match: takes damage, dies, zooms, and ends the HUD's one-press flags.</summary>
/// <remarks>It must come after the walker on its object, which reads those flags in the same step.</remarks>
public sealed class FPSPlayer : Component
{
    private const float BigPainLoss = 30;
    private const float BigPainHealth = 40;
    private const float ShortestPainGap = 0.5f, LongestPainGap = 0.75f;
    private const int WeakestKick = 50, StrongestKick = 100;
    private const float MostKickShare = 0.15f;
    private const float ZoomedKickDivisor = 3;
    private const float FallenRoll = 270;
    private const float FallRate = 45;

    private static readonly (int, int)[] SwitchedOffPairs =
    [
        (Layers.Player, Layers.Thrown), (Layers.Thrown, Layers.Thrown), (Layers.Player, Layers.Shell),
        (Layers.Shell, Layers.GRayCast), (Layers.Gun, Layers.GRayCast), (Layers.Gun, Layers.Thrown),
        (Layers.Gun, Layers.Player), (Layers.Gun, Layers.World), (Layers.Gun, Layers.Shell),
    ];

    private float gotHitTimer = float.NegativeInfinity;
    private float zoomStart, zoomEnd;
    private bool zoomStartState, zoomEndState = true;

    /// <summary>Any health at all is alive, however far below 1.</summary>
    public static bool Alive => PlayerRManager.player.blood > 0;

    public required FPSRigidBodyWalker Walker { get; init; }

    public required CameraKick Kick { get; init; }

    public required SoundClip? painLittle { get; init; }

    public required SoundClip? painBig { get; init; }

    public required SoundClip? painDrown { get; init; }

    public required SoundClip? die { get; init; }

    public required SoundClip? dieDrown { get; init; }

    /// <summary>The larger, the less a hit knocks the view.</summary>
    public float painScreenKickAmt { get; init; } = 60;

    /// <summary>The seconds that tell a tap of the zoom button, which toggles, from a hold.</summary>
    public float zoomDelay { get; init; } = 0.4f;

    /// <summary>Whether the stick's position moves the player. Without it he cannot move.</summary>
    public bool useAxisInput { get; init; } = true;

    /// <summary>The most health that a pick-up may heal up to; see <see cref="HealPlayer"/>.</summary>
    public float maximumHitPoints { get; init; } = PlayerR.FullHealth;

    public bool zoomed { get; set; }

    private PlayerWeapons Weapons => field ??= Kick.weaponObj.Require<PlayerWeapons>();

    public void ApplyDamage(float damage)
    {
        if (GameR.gameState != GameState.GAMEPLAY || !Alive)
            return;

        var loss = damage * PlayerRManager.player.defensePower;
        PlayerHealth.Lose(loss);
        Flash();
        PlayUI.playUIScript.updatePlayData();
        Groan(loss);
        if (Chance.Rules.Int(0, 10) >= 5)
            Flinch(loss);
        if (!Alive)
            Die();
    }

    /// <summary>Answers a health pick-up by doing nothing: only medical kits heal.</summary>
    public void HealPlayer(float healAmt)
    {
    }

    public void Die()
    {
        Walker.Voice.CueOnce(Walker.drowning ? dieDrown : die);
        LeaveZoom();
    }

    /// <summary>Ends the zoom and the scope together.</summary>
    public void LeaveZoom()
    {
        zoomed = false;
        PlayUI.playUIScript.ShowWp();
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        foreach ((var layer, var other) in SwitchedOffPairs)
            PhysicsWorld.SwitchOff(layer, other);
    }

    protected override void OnStep()
    {
        var hud = PlayUI.playUIScript;
        if (Alive)
            Zoom(hud);
        else
            FallOver();
        hud.bZoom = hud.bCrouch = hud.bJump = false;
    }

    private static void Flash()
    {
        var flash = PlayUI.playUIScript.bloodTweenAlpha;
        flash.Owner.Active = true;
        flash.Transform.LocalRotation = Quaternion.FromEuler(0, 0, Chance.Decoration.Int(0, 360));
        flash.Restart();
    }

    private static float KickAngle()
    {
        var angle = Chance.Rules.Int(-StrongestKick, StrongestKick);
        return Math.Sign(angle) * Math.Max(Math.Abs(angle), WeakestKick);
    }

    private void Groan(float loss)
    {
        if (Clock.Now <= gotHitTimer || (!Walker.holdingBreath && (painLittle is null || painBig is null)))
            return;

        var severe = loss > BigPainLoss || PlayerRManager.player.blood < BigPainHealth;
        Walker.Voice.CueOnce(Walker.holdingBreath ? painDrown : severe ? painBig : painLittle);
        gotHitTimer = Clock.Now + Chance.Decoration.Float(ShortestPainGap, LongestPainGap);
    }

    private void Flinch(float loss)
    {
        var share = loss / (painScreenKickAmt * 10) / (zoomed ? ZoomedKickDivisor : 1);
        Kick.Transform.LocalRotation = Maths.Mix(
            Kick.Transform.LocalRotation, Kick.TurnedBy(KickAngle(), KickAngle()), MathF.Min(share, MostKickShare));
    }

    private void Zoom(PlayUI hud)
    {
        if (Walker.GunIsLowered)
        {
            if (zoomed || hud.bSight || hud.bShooting)
                LeaveZoom();
        }
        else if (Weapons.InHand.HasScope)
        {
            // The scope decides, so that no switch, pause or reload can leave the two out of step.
            zoomed = hud.bSight;
        }
        else
        {
            ToggleOrHoldZoom(hud.bZoom && Weapons.InHand.canZoom);
        }
    }

    private void ToggleOrHoldZoom(bool wanted)
    {
        var tapSeconds = zoomDelay * Clock.Scale;
        if (wanted && !zoomStartState)
        {
            (zoomStart, zoomStartState, zoomEndState) = (Clock.Now, true, false);
            zoomed ^= zoomEnd - zoomStart < tapSeconds;
        }
        else if (!wanted && !zoomEndState)
        {
            (zoomEnd, zoomStartState, zoomEndState) = (Clock.Now, false, true);
            zoomed &= zoomEnd - zoomStart <= tapSeconds;
        }
    }

    private void FallOver()
    {
        var head = Kick.Transform.Parent!;
        head.LocalRotation = Maths.Mix(
            head.LocalRotation, Quaternion.FromEuler(0, 0, FallenRoll), FallRate * Clock.StepSeconds);
    }
}
