/*
 * Turns movements and actions into animator requests, which Terrorist makes from UpdateAnim. Plain
 * movements go through Plainly, which hides the shooting overlay; walking, running and crouching
 * fire goes through Shooting, which lays it over the body's clip. DoReload also reports back,
 * through terrorist.ReloadComplete.
 */
using Cedar.Game.Enemies.Roles;
using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>Drives a gunman's animator: the body on the base layer, and a shooting overlay while he moves.</summary>
internal sealed class TLocomotion(StateAnimator m_Animator, RoleI terrorist)
{
    private static readonly AnimatorRequest
        Run = new("Base Layer.run", 0),
        Walk = new("Base Layer.walk", 1),
        Reload = new("Base Layer.reload", 2),
        Crouch = new("Base Layer.crouch", 3),
        Die = new("Base Layer.die", 4),
        Idle = new("Base Layer.idle", 5),
        Shoot = new("Base Layer.shoot", 6),
        Overlay = new("New Layer.shoot", 0, Layer: 1);

    private static readonly int m_fShoot = StateAnimator.Key("fShoot"), m_fDie = StateAnimator.Key("fDie");

    private bool bReload;

    public void DoRun() => Plainly(Run);

    public void DoWalk() => Plainly(Walk);

    public void DoIdle() => Plainly(Idle);

    public void DoDie(float fdie)
    {
        Plainly(Die);
        m_Animator[m_fDie] = fdie;
    }

    public void DoReload()
    {
        m_Animator.Layers[Overlay.Layer].Weight = 0;
        // Asked again in each frame of the reload. When PlayThrough returns true, ReloadComplete
        // refills the magazine and puts him back to Fighting, which ends these calls.
        if (Reload.PlayThrough(m_Animator, ref bReload))
            terrorist.ReloadComplete();
    }

    /// <param name="fshoot">The sine of the aim's angle below the horizontal.</param>
    public void DoShoot(float fshoot)
    {
        Shoot.Ask(m_Animator);
        m_Animator[m_fShoot] = fshoot;
    }

    public void DoWalkShoot(float fshoot) => Shooting(Walk, fshoot);

    public void DoRunShoot(float fshoot) => Shooting(Run, fshoot);

    public void DoCrouchShoot(float fshoot) => Shooting(Crouch, fshoot);

    private void Plainly(AnimatorRequest body)
    {
        // A weight of 0 keeps the overlay, which Shooting raised to 1, from showing over a plain
        // clip.
        m_Animator.Layers[Overlay.Layer].Weight = 0;
        body.Ask(m_Animator);
    }

    private void Shooting(AnimatorRequest body, float fshoot)
    {
        body.Ask(m_Animator);
        m_Animator.Layers[Overlay.Layer].Weight = 1;
        Overlay.Ask(m_Animator);
        m_Animator[m_fShoot] = fshoot;
    }
}
