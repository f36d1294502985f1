using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Animation;

namespace Cedar.Game.Player;

/// <summary>Plays a gun model's clips for the second rig, and tells the rig when the gun is ready again.</summary>
public class WeaponAnimR : Component
{
    /// <summary>The share of the shot's clip after which the next shot may follow.</summary>
    private const float IntervalShare = 0.22f;

    private const float FastFireSpeed = 2.5f;
    private const float PinSeconds = 0.6f;
    private const float ThrowSeconds = 0.5f;
    private const float FirstShellAt = 0.1f, SecondShellAt = 0.6f, BoltAt = 1.5f;

    /// <summary>Whether the rig has been told that the gun is ready.</summary>
    private bool bShoot = true;

    private ClipPlayer Clips => field ??= Owner.GetBelow<ClipPlayer>()!;

    private static bool HoldsGrenade => GameR.weaponManager.getCurSelectedGun() == GrenadeStock.GunIndex;

    public void draw()
    {
        if (HoldsGrenade)
        {
            DeployBomb();
            return;
        }

        GameR.weaponManager.GetCurSelectWeapon().shootingInterval = IntervalFor(Clips["shoot1"].Length);
        PlayAndReport("draw");
    }

    public void idle() => Clips.FadeTo("idle");

    public void shoot1()
    {
        if (HoldsGrenade)
        {
            Clips.Restart("pullpin", 1, 0);
            CallAfter(nameof(throwBomb), PinSeconds);
        }
        else
        {
            PlayAndReport("shoot1");
        }
    }

    public void shootFast()
    {
        if (Clips["shootfast"].Playing)
            return;

        Clips["shootfast"].Wrap = Wrap.PingPong;
        Clips.Restart("shootfast", FastFireSpeed, 0);
    }

    public void throwBomb()
    {
        Clips.Restart("throw", 1, 0);
        CallAfter(nameof(DeployBomb), ThrowSeconds);
    }

    public void DeployBomb() => PlayAndReport("deploy");

    public void reload()
    {
        bShoot = false;
        if (HoldsGrenade)
            return;

        Clips.Restart("reload", 1, 0);
        if (GameR.weaponManager.getCurSelectedGun() != (int)GUNS.AWP)
            return;

        // This gun is not ready before its bolt has been worked, however short the clip.
        bShoot = true;
        CallAfter(nameof(m3Insert), FirstShellAt);
        CallAfter(nameof(m3Insert), SecondShellAt);
        CallAfter(nameof(m3draw), BoltAt);
    }

    public void m3Insert() => Owner.SendUpwards("InsertshellSound");

    public void m3draw()
    {
        Owner.SendUpwards("BoltpullSound");
        bShoot = false;
    }

    /// <summary>Does nothing: a shot's clip never loops.</summary>
    public void shoot1Loop() { }

    /// <summary>Does nothing: an empty gun has no clip of its own.</summary>
    public void shootEmpty() { }

    /// <summary>Does nothing: the sound controller answers this message.</summary>
    public void BoltpullSound() { }

    /// <summary>The least seconds between two shots, from the length of the shot's clip.</summary>
    protected virtual float IntervalFor(float shotSeconds) => shotSeconds * IntervalShare;

    protected override void OnCreate() => Clips.Stop();

    protected override void OnFrame()
    {
        if (bShoot || Clips.AnyPlaying)
            return;

        bShoot = true;
        Owner.SendUpwards(nameof(PlayerRManager.setShoot), true);
    }

    private void PlayAndReport(string clip)
    {
        bShoot = false;
        Clips.Restart(clip, 1, 0);
    }
}
