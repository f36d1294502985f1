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
    private const float GoVoicePause = 2;
    private const float ShortestCallPause = 2, LongestCallPause = 4.5f;

    private static Transform? player;

    // The go voice is shared by all hostages.
    private static bool bPlayGo;
    private static float playGoTime;

    private HLocomotion hLocomotion = null!;
    private NavAgent hostageNav = null!;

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
        if (bRescued && player.Exists())
            Follow(player.Position);

        switch (roleState)
        {
            case HostageRoleState.Down: hLocomotion.DoDown(); break;
            case HostageRoleState.Up: hLocomotion.DoUp(); break;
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

    private void ScheduleCall() =>
        CallAfter(nameof(PlayHelpMe), Chance.Decoration.Float(ShortestCallPause, LongestCallPause));

    private void Say(SoundClip? line)
    {
        if (GameR.bSound)
            SoundStage.PlayAt(line, Transform.Position);
    }
}
