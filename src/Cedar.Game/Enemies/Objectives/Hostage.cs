using Cedar.Game.Core;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Animation;
using Cedar.Platform.Audio;
using Cedar.Platform.Navigation;

namespace Cedar.Game.Enemies.Objectives;

/// <summary>A hostage, who lies calling for help until he is rescued and then follows the player.</summary>
public sealed class Hostage : Component
{
    private const float FollowDistance = 2;

    /// <summary>
    /// Nearer than this to the player, from middle to middle, a follower steps out of his way: a little more than the
    /// room that the two bodies take up together, in any stride, so that the player never walks into him and is held.
    /// </summary>
    private const float ElbowRoom = 1.2f;

    /// <summary>
    /// How far a follower steps aside of the player's way for each metre that he steps back, so that the player
    /// passes him rather than driving him on ahead.
    /// </summary>
    private const float SidestepShare = 1;

    /// <summary>Less than this many metres is no way at all: no walk in a frame, and no offset.</summary>
    private const float Negligible = 1e-4f;

    private const float GoVoicePause = 2;
    private const float ShortestCallPause = 2, LongestCallPause = 4.5f;

    private static Transform? player;

    // The go voice is shared by all hostages.
    private static bool bPlayGo;
    private static float playGoTime;

    private HLocomotion hLocomotion = null!;
    private NavAgent hostageNav = null!;
    private Vector3 playerWas;
    private bool givingWay;

    /// <summary>He has stood up after his rescue.</summary>
    public bool bRescued { get; private set; }

    public HostageRoleState roleState { get; private set; } = HostageRoleState.Down;

    /// <summary>Sent by the rescue bar when it is full.</summary>
    public void Rescued()
    {
        if (roleState == HostageRoleState.Down)
            roleState = HostageRoleState.Up;
    }

    public void PlayHelpMe()
    {
        if (bRescued)
            return;
        Say(GamePlayR.gameSoundResPlay?.GetHelpMe());
        ScheduleCall();
    }

    internal void StandComplete()
    {
        (roleState, bRescued) = (HostageRoleState.Stand, true);
        if (player.Exists())
            playerWas = player.Position;
        HostageRescueModeManager.hostageRescueModeManager.CheckHostage();
        Say(GamePlayR.gameSoundResPlay?.GetThanks());
    }

    protected override void OnStart()
    {
        hLocomotion = new HLocomotion(Owner.Require<StateAnimator>(), this);
        hostageNav = Owner.Require<NavAgent>();
        player = Scene.FindTagged(Tags.Player)?.Transform;
        ScheduleCall();
    }

    protected override void OnLateFrame()
    {
        if (!MatchState.IsPlaying && !MatchState.IsOver)
            return;
        givingWay = false;
        if (bRescued && player.Exists())
        {
            Follow(player.Position);
            GiveWay(player.Position);
            playerWas = player.Position;
        }

        switch (roleState)
        {
            case HostageRoleState.Down: hLocomotion.DoDown(); break;
            case HostageRoleState.Up: hLocomotion.DoUp(); break;
            case HostageRoleState.Stand when givingWay:
                hLocomotion.DoWalk();
                break;
            case HostageRoleState.Stand:
                bPlayGo = false;
                hLocomotion.DoStand();
                break;
            case HostageRoleState.Walk:
                hLocomotion.DoWalk();
                if (!bPlayGo && Clock.Now - playGoTime > GoVoicePause)
                {
                    (bPlayGo, playGoTime) = (true, Clock.Now);
                    GamePlayR.gameSoundResPlay?.PlayGo();
                }

                break;
        }
    }

    private void Follow(Vector3 leader)
    {
        hostageNav.GoTo(leader);
        roleState = hostageNav.RemainingDistance > FollowDistance ? HostageRoleState.Walk : HostageRoleState.Stand;
        if (roleState == HostageRoleState.Stand)
            hostageNav.Stop();
    }

    /// <summary>
    /// Steps back from a player who comes too near, and aside of the way that he walks, so that he is never boxed in by
    /// those who follow him: in a doorway they go through it ahead of him and then let him by.
    /// </summary>
    private void GiveWay(Vector3 leader)
    {
        var offset = (Transform.Position - leader).Flat;
        var distance = offset.Length();
        if (distance >= ElbowRoom)
            return;

        var walk = (leader - playerWas).Flat;
        var away = distance > Negligible ? offset / distance : walk.Unit;
        var step = away * (ElbowRoom - distance);
        if (walk.Length() > Negligible)
        {
            var heading = walk.Unit;
            var aside = offset - heading * Vector3.Dot(offset, heading);
            if (aside.Length() < Negligible)
                aside = Vector3.Cross(Vector3.UnitY, heading);
            step += aside.Unit * ((ElbowRoom - distance) * SidestepShare);
        }

        hostageNav.StepBy(step);
        givingWay = true;
    }

    private void ScheduleCall() =>
        CallAfter(nameof(PlayHelpMe), Chance.Decoration.Float(ShortestCallPause, LongestCallPause));

    private void Say(SoundClip? line)
    {
        if (GameR.bSound)
            SoundStage.PlayAt(line, Transform.Position);
    }
}
