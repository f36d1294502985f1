/*
 * Builds a clip set for each of three bodies from hand-placed stances. Each builder sets a resting
 * stance, derives the key stances of its attack from it by shifting and bending, and describes a
 * gait. Walk turns the gait into a motion, and Set adds idle, attack and hit clips that are built
 * on the same resting stance, so a change to that stance moves the whole set. The sets are made
 * once, when the class is initialised.
 */
using Cedar.Content.Actors.Figures;
using Cedar.Platform.Animation;

namespace Cedar.Content.Actors.Motions;

/// <summary>
/// The clips of the three tiers of zombie. The rules deal a blow's damage as its clip starts, so each attack strikes
/// early and spends the rest of its length, which is the time between blows, on recovering.
/// </summary>
internal static class ZombieClips
{
    private const float Ankle = Physique.AnkleHeight;

    /// <summary>Drags one foot and gropes ahead; claws with one hand.</summary>
    public static ClipSet Shambler { get; } = Shamble();

    /// <summary>Lopes bent double with long arms swinging; hooks with one fist.</summary>
    public static ClipSet Brute { get; } = Lope();

    /// <summary>Stamps along upright, rolling from side to side; brings both fists down.</summary>
    public static ClipSet Giant { get; } = Stamp();

    private static ClipSet Shamble()
    {
        var stance = Stance.AtEase.Trunk(new(0, 0.93f, 0), new(4, 0, 3), new(17, -8, -7), new(-4, 6, 20))
            .Feet(new(-0.13f, Ankle, 0.14f), new(0, -6, 0), new(0.15f, Ankle, -0.14f), new(0, 30, 0))
            .Hands(new(-0.2f, 1.12f, 0.62f), new(0.19f, 1.34f, 0.76f));
        // Bent carries both hands back with the chest, then the right one is put in its own place,
        // so only the left keeps the carried position. The chest goes from a bow of 17 and a twist
        // of -8 to 1 and 18.
        var raised = stance.Bent(-16, 26).Looking(-14, 0) with { RightHand = new(0.42f, 1.85f, 0.12f) };
        // Starts from the resting stance, not from the raised one, so the twist is -8 - 30 = -38.
        // Coming from 18, the chest swings through 56 degrees between 0.14 and 0.32 seconds.
        var clawed = stance.Shifted(0, -0.06f, 0.2f).Bent(16, -30)
            .Hands(new(-0.42f, 1.1f, 0.3f), new(-0.08f, 1.14f, 0.98f));
        var gait = new Gait(0.92f, 0.54f, Lift: 0.1f, Sink: 0.035f, Bob: 0.022f)
        {
            Limp = 1,
            Sway = 0.04f,
            Track = 0.11f,
        };
        // The attack begins and ends on the resting stance, and its last key, 1.3, is the length
        // of the clip. The key at 0.62 bends the clawed stance a little further and takes the
        // hands along, which gives the blow its follow-through.
        return Set(Physique.Gaunt, stance, Walk(Physique.Gaunt, stance, gait, new(0.02f, 0.07f, 0.03f), roll: 6),
            new((0, stance), (0.14f, raised), (0.32f, clawed), (0.62f, clawed.Bent(6, -6)), (1.3f, stance)));
    }

    private static ClipSet Lope()
    {
        var stance = Stance.AtEase.Trunk(new(0, 0.84f, -0.1f), new(22, 0, 0), new(46, 0, 0), new(2, 0, 0))
            .Feet(new(-0.22f, Ankle, 0.08f), new(0, -20, 0), new(0.22f, Ankle, -0.08f), new(0, 20, 0))
            .Hands(new(-0.42f, 0.56f, 0.38f), new(0.42f, 0.56f, 0.38f));
        // Hands comes after Bent because it sets absolute places; in the other order the bend
        // would move them. Here the chest twists to 34 and in the next stance to -36, which drives
        // the right fist from 0.05 behind the origin to 1.1 ahead.
        var wound = stance.Bent(-24, 34).Hands(new(-0.3f, 0.95f, 0.6f), new(0.85f, 1.35f, -0.05f));
        var hooked = stance.Shifted(0, 0, 0.24f).Bent(-14, -36).Hands(new(-0.6f, 0.8f, 0), new(-0.12f, 1.2f, 1.1f));
        var gait = new Gait(0.9f, 0.5f, Lift: 0.16f, Sink: 0.01f, Bob: -0.035f) { Sway = 0.05f, Track = 0.18f };
        return Set(Physique.Burly, stance, Walk(Physique.Burly, stance, gait, new(0, 0.06f, 0.3f), roll: 5),
            new((0, stance), (0.16f, wound), (0.34f, hooked), (0.7f, hooked.Bent(12, -12)), (1.5f, stance)));
    }

    private static ClipSet Stamp()
    {
        var stance = Stance.AtEase.Trunk(new(0, 0.91f, 0), new(3, 0, 0), new(14, 0, 0), new(0, 0, 0))
            .Feet(new(-0.24f, Ankle, 0.06f), new(0, -18, 0), new(0.24f, Ankle, -0.06f), new(0, 18, 0))
            .Hands(new(-0.58f, 0.7f, 0.24f), new(0.58f, 0.7f, 0.24f));
        var heaved = stance.Bent(-26).Looking(-22, 0).Hands(new(-0.24f, 2.08f, 0.1f), new(0.24f, 2.08f, 0.1f));
        // The hips sink from 0.91 to 0.74 while the feet stay, so the knees have to bend. The
        // fists fall from 2.08 to 0.55 in the 0.2 seconds between the two keys.
        var slammed = stance.Shifted(0, -0.17f, 0.14f).Bent(40).Looking(14, 0)
            .Hands(new(-0.16f, 0.55f, 1.08f), new(0.16f, 0.55f, 1.08f));
        var gait = new Gait(1.2f, 0.57f, Lift: 0.15f, Sink: 0.03f, Bob: 0.03f)
        {
            Sway = 0.07f,
            Track = 0.2f,
            PushOff = 28,
        };
        // The negative roll leans the trunk and head to the other side in each step than the other
        // two walks do. This set also passes a death clip of its own, which Set appends after the
        // common ones.
        return Set(Physique.Hulking, stance, Walk(Physique.Hulking, stance, gait, new(0, 0.04f, 0.24f), roll: -5),
            new((0, stance), (0.22f, heaved), (0.42f, slammed), (0.95f, slammed.Bent(5)), (1.9f, stance)),
            Physique.Hulking.Clip("death", Falls.Backwards(stance, bulk: 0.1f)));
    }

    private static ClipSet Set(Physique body, Stance stance, Motion walk, Take attack, params Motion[] more)
    {
        // Throws the body back by 0.11 over planted feet, as Shifted leaves those alone. The hit
        // clip then swings slightly past rest, to a bow of 5, before it settles at 0.45 seconds.
        var reeling = stance.Shifted(0, -0.02f, -0.11f).Bent(-24, 14, 5).Looking(-32, 12);
        return new(body.Skeleton,
        [
            body.Clip("idle", RifleStances.Watch(stance, peek: 0.05f)),
            walk,
            body.Clip("attack", attack),
            body.Clip(
                "hited",
                new((0, stance), (0.09f, reeling), (0.28f, stance.Bent(5, -4).Looking(10, 0)), (0.45f, stance))),
            .. more,
        ]);
    }

    /// <summary>Walks with each hand moving by <paramref name="reach"/> as the opposite foot comes forward.</summary>
    private static Motion Walk(Physique body, Stance stance, Gait gait, Vector3 reach, float roll) =>
        body.Clip("walk", gait.Period, (time, travel) =>
        {
            // The lean of the trunk follows the swing a quarter of a period late, 0.23 seconds for
            // a period of 0.92, so the body tips over after the step and not with it.
            float swing = gait.Swing(time, travel), lagging = gait.Swing(time - gait.Period / 4, travel);
            var swung = stance.Hands(stance.LeftHand - reach * swing, stance.RightHand + reach * swing)
                .Bent(0, -9 * swing, roll * lagging);
            // Changes a local copy, as Stance is a struct; the resting stance that the clips share
            // keeps its head turn.
            swung.HeadTurn.Z += roll * swing;
            return gait.Carry(swung, time, travel);
        });
}
