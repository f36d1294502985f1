/*
 * Builds one clip set from the shared rifle stances and moves. WithGun makes the clips whose names
 * differ only by the gun, once with a magazine change and once with shell loading; the rest are
 * listed singly in Set.
 */
using Cedar.Platform.Animation;
using static Cedar.Content.Actors.Motions.RifleMoves;
using static Cedar.Content.Actors.Motions.RifleStances;

namespace Cedar.Content.Actors.Motions;

/// <summary>
/// The clips of the sniper-mode gangster, under the names (odd spellings too) that its rules ask for.
/// </summary>
internal static class GangsterClips
{
    /// <summary>How far up, in degrees, a gangster aims at a player on a perch.</summary>
    private const float UpwardAim = 17;

    /// <summary>The gangster's clip player runs its run-and-shoot clips at this speed.</summary>
    private const float RunAndShootTempo = 2;

    /// <summary>
    /// Must stay above Set, whose initialiser reads it. At 17 degrees the gun pitches up by 17, the
    /// body bends back by 9.35 and the head tilts back by 14.45.
    /// </summary>
    private static readonly Stance AimUp = Aiming(UpwardAim);

    /// <summary>
    /// The names are lookup keys, so their uneven spelling matters: "walk_shootup_Ak47" but
    /// "stand_shootup_AK47". WithGun puts a single spelling of the gun into each name and could not
    /// produce both.
    /// </summary>
    public static ClipSet Set { get; } = new(Figures.Physique.Man.Skeleton,
    [
        March("walk_free", Patrol, Gait.Walk),
        March("walk_free_AK47", LowReady, Gait.Walk),
        Watch("idle_stand_free1", Patrol),
        Watch("idle_stand_free2", Swagger),
        .. WithGun("AK47", MagazineChange),
        .. WithGun("ShotGun", ShellLoading),
        Advance("walk_shootup_Ak47", AimUp, Gait.Walk),
        Advance("walk_shootup_ShotGun", AimUp, Gait.Walk),
        Hold("stand_shootup_AK47", AimUp),
        Hold("stand_stootup_ShotGun", AimUp),
        Hold("crouch_shootup_Ak47", AimUp.Kneeling()),
        Hold("crouch_shootup_ShotGun", AimUp.Kneeling()),
        Fall("die_crouch_AK47", Falls.FromKnee(LowReady, sideways: false)),
        Fall("die_crouch_ShotGun", Falls.FromKnee(LowReady, sideways: true)),
        Fall("die_frontdown", Falls.Forwards(LowReady)),
        Fall("die_backdown", Falls.Backwards(LowReady)),
        Fall("die_leftdown", Falls.Sideways(LowReady, right: false)),
        Fall("die_rightdown", Falls.Sideways(LowReady, right: true)),
    ]);

    /// <summary>
    /// The run-and-shoot clips last 1.36 s, twice the running period, and step through the gait at
    /// half speed; played at double tempo, they regain the 0.68 s cadence. The larger peek behind
    /// cover shifts the body 0.08 to either side instead of 0.02, and leans it 7.2 degrees instead
    /// of 1.8 on the left.
    /// </summary>
    private static Motion[] WithGun(string gun, Take reload) =>
    [
        March($"run_{gun}", Port, Gait.Run),
        Watch($"idle_stand_{gun}", LowReady),
        Watch($"idle_crouch_{gun}", LowReady.Kneeling()),
        Watch($"hide_stand_idle_{gun}", Wary, peek: 0.08f),
        March($"hide_stand_walk_{gun}", Wary, Gait.Sneak),
        Advance($"walk_shootfront_{gun}", Aim, Gait.Walk),
        Advance($"run_shootfront_{gun}", Aim, Gait.Run, RunAndShootTempo),
        Advance($"run_shootup_{gun}", AimUp, Gait.Run, RunAndShootTempo),
        Hold($"stand_shootfront_{gun}", Aim),
        Hold($"crouch_shootfront_{gun}", Aim.Kneeling()),
        Reload($"run_reload_{gun}", reload),
        Reload($"stand_reload_{gun}", reload),
        KneelingReload($"crouch_reload_{gun}", reload),
    ];
}
