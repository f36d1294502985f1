using Cedar.Game.Enemies.Roles;
using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies.Zombies;

/// <summary>Plays a zombie's clips, and deals its blow each time the attack clip starts.</summary>
public sealed class ZombieQAnim : Component
{
    /// <summary>Short enough to be a flinch, long enough not to be a jump.</summary>
    private const float FlinchFadeSeconds = 0.05f;

    private ClipPlayer clips = null!;
    private ZombieQ zombieQ = null!;
    private ZBSound zbSound = null!;
    private string preAimName = "";
    private bool bHited;

    /// <summary>Called every tick with the zombie's clip. Only death cuts a hit reaction short.</summary>
    public void playAnimByName(string name)
    {
        if (name.StartsWith("death", StringComparison.Ordinal))
        {
            if (name != preAimName)
                clips.FadeTo(name);
        }
        else if (bHited)
        {
            return;
        }
        else if (name.StartsWith("hited", StringComparison.Ordinal))
        {
            clips.FadeTo(name, FlinchFadeSeconds);
            bHited = true;
        }
        else if (name != preAimName || !clips.AnyPlaying)
        {
            clips[name].Wrap = zombieQ.IsAttacking ? Wrap.Once : Wrap.Loop;
            clips.FadeTo(name);
            if (zombieQ.IsAttacking)
                Strike();
        }

        preAimName = name;
    }

    protected override void OnCreate()
    {
        (clips, zombieQ, zbSound) = (Owner.Require<ClipPlayer>(), Owner.Require<ZombieQ>(), Owner.Require<ZBSound>());
        clips.Stop();
        clips.DefaultWrap = Wrap.Once;
        zombieQ.callback = playAnimByName;
    }

    protected override void OnFrame()
    {
        if (!bHited || clips.AnyPlaying)
            return;
        bHited = false;
        Owner.Send(nameof(ZombieQ.HitedComplete));
    }

    private void Strike()
    {
        if (zombieQ.roleState == RoleState.Fighting)
            zombieQ.ApplyDamagePlayer();
        else if (zombieQ.roleState == RoleState.FightingDestroyObj)
            zombieQ.ApplyDamageCrystal();
        zbSound.ZombieAttackSound();
    }
}
