/*
 * Chooses the clip a gangster plays for his state and asks the clip component for it. In each
 * frame of play DoPlay runs before the movement step: DrawVariant fills the state's variant if it
 * is None, and the variant's number then picks a name from that state's table. A drawn variant is
 * kept, because the movement step reads it to decide whether he walks, runs or stands. That step
 * puts gIdle or gFighting back to None when it wants a new draw.
 */
namespace Cedar.Game.Enemies.Sniper;

// The animation step: each state draws a variant, and each variant names a clip.
public sealed partial class GangsterS
{
    /// <summary>
    /// The position is the IDLE value less one, so the order here must follow the enum; the other
    /// tables depend on their enums in the same way.
    /// </summary>
    private static readonly string[] IdleClips =
    [
        "walk_free", "idle_stand_free1", "idle_stand_free2", "run_ShotGun",
        "walk_free", "idle_stand_free1", "walk_free_AK47", "run_AK47",
    ];

    private static readonly string[] ReadyClips =
    [
        "idle_crouch_AK47", "idle_stand_AK47", "hide_stand_idle_AK47",
        "idle_crouch_ShotGun", "idle_stand_ShotGun", "hide_stand_idle_ShotGun",
    ];

    private static readonly string[] SneakClips =
        ["hide_stand_walk_AK47", "run_AK47", "hide_stand_walk_ShotGun", "run_ShotGun"];

    /// <summary>
    /// Four groups of five, each in the order of Stance: level AK47, level shotgun, raised AK47,
    /// raised shotgun. Entry 13, "stand_shootup_AK47", gives 13 % 5 = 3, which is Stand; one clip
    /// too many in a group would shift every later stance.
    /// </summary>
    private static readonly string[] FightClips =
    [
        "walk_shootfront_AK47", "run_shootfront_AK47", "run_AK47", "stand_shootfront_AK47", "crouch_shootfront_AK47",
        "walk_shootfront_ShotGun", "run_shootfront_ShotGun", "run_ShotGun", "stand_shootfront_ShotGun",
        "crouch_shootfront_ShotGun",
        "walk_shootup_Ak47", "run_shootup_AK47", "run_AK47", "stand_shootup_AK47", "crouch_shootup_Ak47",
        "walk_shootup_ShotGun", "run_shootup_ShotGun", "run_ShotGun", "stand_stootup_ShotGun", "crouch_shootup_ShotGun",
    ];

    private static readonly string[] ReloadClips =
    [
        "run_reload_AK47", "stand_reload_AK47", "crouch_reload_AK47",
        "run_reload_ShotGun", "stand_reload_ShotGun", "crouch_reload_ShotGun",
    ];

    private static readonly string[] DieClips =
        ["die_crouch_AK47", "die_crouch_ShotGun", "die_frontdown", "die_backdown", "die_leftdown", "die_rightdown"];

    private static readonly IDLE[] RaisedIdles = [IDLE.Idle_Stand1, IDLE.Idle_Stand12, IDLE.Idle_Stand2_ShotGun];

    private IDLE gIdle;
    private READYFIGHT gReadyFight;
    private HIDE gHide;
    private FINDINGPLAYER gFindingPlayer;
    private FIGHTING gFighting;
    private DIE gDie;
    private string? requestedClip;

    /// <summary>A fight variant's place in its group of five.</summary>
    private enum Stance { Walk, Run, PlainRun, Stand, Crouch }

    private bool HasShotGun => gunType == GunType.ShotGun;

    /// <summary>
    /// None has no place in the groups and counts as standing. A reload can meet it, when a stand
    /// ends in the same frame as the last shot.
    /// </summary>
    private Stance FightStance =>
        gFighting == FIGHTING.None ? Stance.Stand : (Stance)((gFighting - FIGHTING.Walk_ShootFront_AK47) % 5);

    /// <summary>
    /// Derived from the last fight variant, not drawn, so that he reloads in the pose he fought in:
    /// a crouching shotgun variant adds 2 and gives "crouch_reload_ShotGun". A plain run reloads
    /// standing.
    /// </summary>
    private RELOAD gReload => (HasShotGun ? RELOAD.Run_Reload_ShotGun : RELOAD.Run_Reload_AK47) + FightStance switch
    {
        Stance.Walk or Stance.Run => 0,
        Stance.Crouch => 2,
        _ => 1,
    };

    private void DoPlay()
    {
        // DoAI and FindPlayer set these states without regard to bTop, so they are turned into
        // ReadyFight here, before the movement step could send him walking.
        if (bTop && gState is GangsterStateS.Hide or GangsterStateS.FindingPlayer)
            gState = GangsterStateS.ReadyFight;

        DrawVariant();
        var clip = gState switch
        {
            GangsterStateS.Idle => IdleClips[(int)gIdle - 1],
            GangsterStateS.ReadyFight => ReadyClips[(int)gReadyFight - 1],
            GangsterStateS.Hide => SneakClips[(int)gHide - 1],
            GangsterStateS.FindingPlayer => SneakClips[(int)gFindingPlayer - 1],
            GangsterStateS.Fighting => FightClips[gFighting - FIGHTING.Walk_ShootFront_AK47],
            GangsterStateS.Reload => ReloadClips[(int)gReload - 1],
            _ => DieClips[(int)gDie - 1],
        };
        // A clip is requested once, when the name changes, and not again in each frame that keeps
        // it.
        if (clip != requestedClip)
            Owner.Send(nameof(GangsterAnimS.playAnimByName), requestedClip = clip);
    }

    private void DrawVariant()
    {
        switch (gState)
        {
            case GangsterStateS.Idle when gIdle == IDLE.None:
                // The upper bound is exclusive, so with an AK47 the third raised idle is out of
                // reach.
                gIdle = bTop ? RaisedIdles[Chance.Rules.Int(0, HasShotGun ? 3 : 2)]
                    : (HasShotGun ? IDLE.Walk_Free : IDLE.Walk_Free2) + Chance.Rules.Int(0, 4);
                break;
            case GangsterStateS.ReadyFight when gReadyFight == READYFIGHT.None:
                // With a shotgun this gives 4 to 6, which are entries 3 to 5 of ReadyClips.
                gReadyFight = (READYFIGHT)DrawForGun(3);
                break;
            case GangsterStateS.Hide when gHide == HIDE.None:
                gHide = (HIDE)DrawForGun(2);
                break;
            case GangsterStateS.FindingPlayer when gFindingPlayer == FINDINGPLAYER.None:
                gFindingPlayer = (FINDINGPLAYER)DrawForGun(2);
                break;
            case GangsterStateS.Fighting when gFighting == FIGHTING.None:
                DrawFight(moving: !bTop && Chance.Rules.Float() < moveFight, aimUp: !bTop && bLookDownMap);
                break;
            case GangsterStateS.Die when gDie == DIE.None:
                gDie = DIE.Die_Crouch_AK47 + Chance.Rules.Int(0, DieClips.Length);
                // gDie is no longer None from here on, so the message goes out once for a death.
                Owner.Send("PlayerdDie");
                break;
        }
    }

    /// <summary>Draws from a state whose variants are so many for the AK47 and then as many for the shotgun.</summary>
    private int DrawForGun(int variants) => 1 + (HasShotGun ? variants : 0) + Chance.Rules.Int(0, variants);

    private void DrawFight(bool moving, bool aimUp)
    {
        var group = (aimUp, HasShotGun) switch
        {
            (false, false) => FIGHTING.Walk_ShootFront_AK47,
            (false, true) => FIGHTING.Walk_ShootFront_ShotGun,
            (true, false) => FIGHTING.Walk_ShootUp_Ak47,
            (true, true) => FIGHTING.Walk_ShootUp_ShotGun,
        };
        // Offsets 0 to 2 are the moving stances, 3 and 4 the standing and crouching ones. Aiming
        // up with a shotgun, an offset of 4 leads to entry 15 + 4 = 19.
        gFighting = group + (moving ? Chance.Rules.Int(0, 3) : Chance.Rules.Int(3, 5));
    }
}
