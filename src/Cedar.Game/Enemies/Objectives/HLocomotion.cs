/*
 * Shows the hostage's state on his animator, with one request for each call from his OnLateFrame.
 */
using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies.Objectives;

/// <summary>Drives a hostage's animator.</summary>
internal sealed class HLocomotion(StateAnimator m_Animator, Hostage hostage)
{
    private static readonly AnimatorRequest
        Up = new("Base Layer.up", 0),
        Down = new("Base Layer.down", 1),
        Stand = new("Base Layer.stand", 2),
        Walk = new("Base Layer.walk", 3);

    private bool bUp;

    public void DoUp()
    {
        // StandComplete moves the hostage on to Stand, so DoUp isn't called again once Up has
        // played through.
        if (Up.PlayThrough(m_Animator, ref bUp))
            hostage.StandComplete();
    }

    public void DoDown() => Down.Ask(m_Animator);

    public void DoStand() => Stand.Ask(m_Animator);

    public void DoWalk() => Walk.Ask(m_Animator);
}
