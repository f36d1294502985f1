using Cedar.Content.Actors.Figures;
using Cedar.Content.Actors.Motions;
using Cedar.Content.Effects;
using Cedar.Game.Core;
using Cedar.Game.Enemies.ClipGunmen;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Sniper;
using Cedar.Game.Enemies.Sounds;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;

namespace Cedar.Content.Actors;

/// <summary>The templates of the armed enemies.</summary>
public static class Gunmen
{
    /// <summary>The enemy of sniper mode, who chooses his gun and his colours as he begins.</summary>
    public static Template Gangster { get; } = new(() => BuildGangster(raised: false));

    /// <summary>The sniper-mode gangster who stands on a roof or a tower, and never walks.</summary>
    public static Template RaisedGangster { get; } = new(() => BuildGangster(raised: true));

    /// <summary>The gunmen of the competitive and elite modes.</summary>
    public static Squad Terrorists { get; } = SquadOf((eyes, flash) =>
        new Terrorist { headObj = eyes, fireEffectParticleSystem = flash });

    /// <summary>The gunmen of bomb defusal.</summary>
    public static Squad BombGuards { get; } = SquadOf((eyes, flash) =>
        new TerroristForBreakBomb { headObj = eyes, fireEffectParticleSystem = flash });

    /// <summary>The gunmen of hostage rescue.</summary>
    public static Squad HostageGuards { get; } = SquadOf((eyes, flash) =>
        new TerroristForResuedHostage { headObj = eyes, fireEffectParticleSystem = flash });

    /// <summary>
    /// A clip-animated gunman with an AK47. No manager spawns these four, so they carry their own numbers.
    /// </summary>
    public static Template ClipAk47 { get; } = ClipRifleman(Wardrobe.Masked, CarriedWeapon.Ak47, GType.GTAK47);

    /// <summary>A clip-animated gunman with an M4.</summary>
    public static Template ClipM4 { get; } = ClipRifleman(Wardrobe.Trooper, CarriedWeapon.M4, GType.GTM4);

    /// <summary>A clip-animated gunman with a sniper rifle.</summary>
    public static Template ClipSniper { get; } = ClipGunman(
        Wardrobe.Officer, CarriedWeapon.SniperRifle, () => ClipGunmanClips.Rifle, (eyes, flash) => new GangsterSniperQ
        {
            headObj = eyes,
            fireEffectParticleSystem = flash,
            gtType = GType.GTSNIPER,
            attackforce = 12,
            attackTimeInterval = 2.2f,
            hitPlayRandom = 0.6f,
        });

    /// <summary>A clip-animated enemy with a knife.</summary>
    public static Template ClipKnife { get; } = ClipGunman(
        Wardrobe.Raider, CarriedWeapon.Knife, () => ClipGunmanClips.Knife, (eyes, _) => new GangsterKnifeQ
        {
            headObj = eyes,
            gtType = GType.GTKNIFE,
            attackforce = 8,
            attackTimeInterval = ClipGunmanClips.Knife["shoot"].Length,
        });

    /// <summary>Makes the gangster's body textures known under the names that he asks for.</summary>
    internal static void Register()
    {
        foreach (var (name, palette) in Wardrobe.GangsterColours)
            Resources.Register(name, palette.ToTexture);
    }

    private static SceneObject BuildGangster(bool raised)
    {
        var figure = Armed(nameof(Gangster), Wardrobe.Gangster, new ClipPlayer(GangsterClips.Set));
        figure.Body.Materials = [Wardrobe.Gangster.Material.Copy()];

        // Before the AI, which would otherwise start a finished reload clip again before its end was noticed.
        figure.Root.Add(new GangsterAnimS());
        figure.Root.Add(new GangsterSoundControllerS());
        figure.Root.Add(new GangsterS
        {
            bfObj = figure.Body.Owner,
            ak47Obj = figure.Carry(CarriedWeapon.Ak47),
            shotGunObj = figure.Carry(CarriedWeapon.Shotgun),
            ak47ShootPos = figure.AddMuzzle(CarriedWeapon.Ak47).Transform,
            shotGunShootPos = figure.AddMuzzle(CarriedWeapon.Shotgun).Transform,
            fireEffect = AddFlash(figure.Root).Owner,
            bTop = raised,
        });
        return figure.Root;
    }

    private static Squad SquadOf(Func<Transform, ParticleEmitter, Terrorist> rules)
    {
        Template[] With(CarriedWeapon gun, params Costume[] looks) => [.. looks.Select(costume => new Template(() =>
        {
            var animator = new StateAnimator(costume.Physique.Skeleton, GunmanStates.Body, GunmanStates.Aiming);
            var figure = Armed("Gunman", costume, animator);
            figure.Carry(gun);
            figure.Root.Add(new GangsterSoundControllerNew());
            figure.Root.Add(rules(figure.AddEyes(), AddFlash(figure.AddMuzzle(gun))));
            return figure.Root;
        }))];

        return new(
            With(CarriedWeapon.Ak47, Wardrobe.Raider, Wardrobe.Masked, Wardrobe.Officer),
            With(CarriedWeapon.M4, Wardrobe.Trooper, Wardrobe.Commando, Wardrobe.Contractor));
    }

    private static Template ClipRifleman(Costume costume, CarriedWeapon weapon, GType kind) =>
        ClipGunman(costume, weapon, () => ClipGunmanClips.Rifle, (eyes, flash) => new GangsterQ
        {
            headObj = eyes,
            fireEffectParticleSystem = flash,
            gtType = kind,
            attackforce = 2,
            attackTimeInterval = 0.35f,
            hitPlayRandom = 0.4f,
        });

    private static Template ClipGunman(
        Costume costume, CarriedWeapon weapon, Func<ClipSet> clips,
        Func<Transform, ParticleEmitter, GangsterQ> rules) => new(() =>
    {
        var figure = Armed("ClipGunman", costume, new ClipPlayer(clips()));
        figure.Carry(weapon);
        figure.Root.Add(new GangsterQAnim());
        figure.Root.Add(new QGangsterSoundController());
        figure.Root.Add(rules(figure.AddEyes(), AddFlash(figure.AddMuzzle(weapon)))).defense = 1;
        return figure.Root;
    });

    private static Figure Armed(string name, Costume costume, Poser poser)
    {
        var figure = new Figure(name, costume, poser);
        figure.Root.Tag = Tags.Gangsters;
        figure.Root.Add(new NavAgent());
        figure.Root.Add(new Jolts(poser));
        figure.AddHitVolumes();
        figure.AddBulk();
        return figure;
    }

    private static ParticleEmitter AddFlash(SceneObject parent) =>
        Muzzles.EnemyFlash.SpawnUnder(parent).Require<ParticleEmitter>();
}
