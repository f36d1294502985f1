/*
 * Builds two clip sets on the same skeleton from shared stances, takes and gaits. Knife repeats
 * the unsuffixed names of Rifle, but has no reloads and no "_m" clips. Static initialisers run
 * from top to bottom, so Guard must stay above Stab, and both above Knife.
 */
using Cedar.Content.Actors.Figures;
using Cedar.Platform.Animation;
using static Cedar.Content.Actors.Motions.RifleMoves;
using static Cedar.Content.Actors.Motions.RifleStances;

namespace Cedar.Content.Actors.Motions;

/// <summary>
/// The clips of the clip-animated gunmen: one set for long guns, and one under the same names for a knife.
/// </summary>
internal static class ClipGunmanClips
{
    /// <summary>
    /// LowReady holds the gun with both hands; LeftHolds = 0 frees the left one, which then goes to
    /// its own place in front of the body.
    /// </summary>
    private static readonly Stance Guard = (LowReady with { LeftHolds = 0, LeftHand = new(-0.16f, 1.3f, 0.4f) })
        .Wielding(new(0.25f, 1.1f, 0.2f), new(-25, -8, 0)).Shifted(0, -0.03f, 0).Bent(8);

    /// <summary>
    /// Draws back until 0.22 s, thrusts until 0.38 s and recovers by 0.88 s, the walking period.
    /// Starting and ending on Guard lets it repeat without a jump.
    /// </summary>
    private static readonly Take Stab = new(
        (0, Guard),
        (0.22f, Guard.Bent(-4, 16).Wielding(new(0.32f, 1.14f, -0.08f), new(-12, 0, 0))),
        (0.38f, (Guard.Shifted(0, -0.04f, 0.14f).Bent(12, -52) with { LeftHand = new(-0.3f, 1.08f, 0.12f) })
            .Wielding(new(0.06f, 1.26f, 0.84f), new(-8, -6, 0))),
        (Gait.Walk.Period, Guard));

    public static ClipSet Rifle { get; } = new(
        Physique.Man.Skeleton, [.. Deaths(LowReady), .. WithRifle(""), .. WithRifle("_m")]);

    public static ClipSet Knife { get; } = new(Physique.Man.Skeleton,
    [
        .. Deaths(Guard),
        Watch("idle", Guard),
        Watch("crouch_idle", Guard.Kneeling()),
        March("run", Guard, Gait.Run),
        March("walk", Guard, Gait.Sneak),
        Physique.Man.Clip("shoot", Stab),
        Stabbing("walk_shoot", Gait.Walk),
        Stabbing("run_shoot", Gait.Run),
        Physique.Man.Clip("crouch_shoot", Stab.Length, (time, _) => Stab.At(time).Kneeling()),
    ]);

    /// <summary>
    /// Pass a standing stance, since FromKnee kneels it itself.
    /// </summary>
    private static Motion[] Deaths(Stance from) =>
    [
        Fall("death1", Falls.Backwards(from)),
        Fall("death2", Falls.Forwards(from)),
        Fall("death3", Falls.Sideways(from, right: true)),
        Fall("death_crouch", Falls.FromKnee(from, sideways: true)),
    ];

    /// <summary>
    /// The suffix changes only the names, not the motions. Running and standing reloads are also
    /// alike, because Reload adds running legs only while the figure travels.
    /// </summary>
    private static Motion[] WithRifle(string suffix) =>
    [
        Watch($"idle{suffix}", LowReady),
        Watch($"crouch_idle{suffix}", LowReady.Kneeling()),
        March($"run{suffix}", Port, Gait.Run),
        March($"walk{suffix}", LowReady, Gait.Walk),
        Reload($"run_reload{suffix}", MagazineChange),
        Reload($"stand_reload{suffix}", MagazineChange),
        KneelingReload($"crouch_reload{suffix}", MagazineChange),
        Hold($"shoot{suffix}", Aim),
        Advance($"walk_shoot{suffix}", Aim, Gait.Walk),
        Advance($"run_shoot{suffix}", Aim, Gait.Run),
        Hold($"crouch_shoot{suffix}", Aim.Kneeling()),
    ];

    /// <summary>
    /// Fits one whole stab into one gait period, so arms and legs loop together. A walk keeps the
    /// stab's own pace; a run squeezes 0.88 s into 0.68 s, which brings the thrust forward from
    /// 0.38 s to about 0.29 s.
    /// </summary>
    private static Motion Stabbing(string name, Gait gait) => Physique.Man.Clip(
        name, gait.Period, (time, travel) => gait.Carry(Stab.At(time / gait.Period * Stab.Length), time, travel));
}
