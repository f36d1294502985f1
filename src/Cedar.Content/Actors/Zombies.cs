using Cedar.Content.Actors.Figures;
using Cedar.Content.Actors.Motions;
using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Zombies;
using Cedar.Platform.Animation;
using Cedar.Platform.Audio;
using Cedar.Platform.Navigation;

namespace Cedar.Content.Actors;

/// <summary>The templates of the zombies. No spawner gives a zombie its health or attack, so these do.</summary>
public static class Zombies
{
    /// <summary>
    /// How near an ordinary zombie comes to strike. A larger one strikes from farther, as far as its size reaches, so
    /// that its swing stops short of the player's face.
    /// </summary>
    private const float Reach = 1.5f;

    /// <summary>Ordinary zombies: four hits of the starter rifle, or two to the head.</summary>
    public static Template[] Ordinary { get; } =
        Tier(
            "Zombie", Undead.Shamblers, ZombieClips.Shambler, size: 1, blood: 90, attack: 3, BodySounds.ZombieRoars,
            BodySounds.ZombieDeaths);

    /// <summary>Medium bosses: a third of a magazine.</summary>
    public static Template[] MediumBosses { get; } =
        Tier(
            "MediumBoss", Undead.Brutes, ZombieClips.Brute, size: 1.25f, blood: 220, attack: 5, BodySounds.ZombieRoars,
            BodySounds.ZombieDeaths);

    /// <summary>Bosses: most of a magazine.</summary>
    public static Template[] Bosses { get; } =
        Tier(
            "Boss", Undead.Giants, ZombieClips.Giant, size: 1.5f, blood: 600, attack: 10, BodySounds.BossRoars,
            BodySounds.BossDeaths);

    /// <summary>
    /// One of each tier, in the order of <see cref="ZType"/>, which elite mode takes from a template's index.
    /// </summary>
    public static Template[] Elite { get; } = [Ordinary[0], MediumBosses[1], Bosses[0]];

    private static Template[] Tier(
        string name, Costume[] costumes, ClipSet clips, float size, float blood, float attack, SoundClip[] roars,
        SoundClip[] deaths) =>
    [
        .. costumes.Select(costume => new Template(() =>
        {
            var player = new ClipPlayer(clips);
            var figure = new Figure(name, costume, player);
            var root = figure.Root;
            (root.Tag, root.Transform.LocalScale) = (Tags.Gangsters, new Vector3(size));
            figure.AddHitVolumes();
            figure.AddBulk();
            root.Add(new NavAgent { Radius = 0.4f * size });
            root.Add(new Jolts(player));
            root.Add(new ZombieQAnim());
            root.Add(new ZombieQ
            {
                headObj = figure.AddEyes(),
                blood = blood,
                fullBlood = blood,
                defense = 1,
                attackforce = attack,
                REACHTARGETDISTANCE = Reach * size,
            });
            root.Add(new ZBSound
            {
                zombieSound = roars,
                zombieAttack = BodySounds.ZombieAttacks,
                zombieDie = deaths,
                hited = BodySounds.ZombieHit,
            });
            return root;
        })),
    ];
}
