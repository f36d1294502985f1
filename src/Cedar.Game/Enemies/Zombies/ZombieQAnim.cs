/*
 * Turns the clip name that ZombieQ passes through its callback into playback, and times the
 * zombie's blows by it. A hit reaction latches bHited, which blocks later names until OnFrame
 * finds nothing playing and sends HitedComplete, so that a living zombie takes up the chase again.
 */
using Cedar.Game.Enemies.Roles;
using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies.Zombies;

/// <summary>Plays a zombie's clips, and deals its blow each time the attack clip starts.</summary>
public sealed class ZombieQAnim : Component
{
    private ClipPlayer clips = null!;
    private ZombieQ zombieQ = null!;
    private ZBSound zbSound = null!;
    private string preAimName = "";
    private bool bHited;

    /// <summary>Called every tick with the zombie's clip. Nothing cuts a hit reaction short.</summary>
    public void playAnimByName(string name)
    {
        if (bHited)
            return;

        if (name.StartsWith("hited", StringComparison.Ordinal))
        {
            clips.Play(name);
            bHited = true;
        }
        else if (name.StartsWith("death", StringComparison.Ordinal))
        {
            if (name != preAimName)
                clips.FadeTo(name);
        }
        else if (name != preAimName || !clips.AnyPlaying)
        {
            // An attack plays once, so that its end lets the same name in again and lands another
            // blow; looped, it would strike only at the first start.
            clips[name].Wrap = zombieQ.IsAttacking ? Wrap.Once : Wrap.Loop;
            clips.FadeTo(name);
            if (zombieQ.IsAttacking)
                Strike();
            else
                Log.Info($"{Owner.Name}, {name}");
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
        // Against a decoy neither branch applies: the attack sounds but takes no health from
        // player or crystal.
        if (zombieQ.roleState == RoleState.Fighting)
            zombieQ.ApplyDamagePlayer();
        else if (zombieQ.roleState == RoleState.FightingDestroyObj)
            zombieQ.ApplyDamageCrystal();
        zbSound.ZombieAttackSound();
    }
}
