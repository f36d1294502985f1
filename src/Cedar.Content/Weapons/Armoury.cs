/*
 * Builds the game's fixed set of weapons once, when the class is first used, and keeps them in
 * static properties. Reload times come from the weapon table and meet the look, handling and shot
 * sound of each gun in Row, which makes the Gun. The knife is built directly and stands outside
 * the list. The meshes for a thrown grenade and for spent cases go through GunMeshes.Loose, the
 * grenade's from the shape already in the list. Static initialisers run from top to bottom, so the
 * table must stay above the guns.
 */
using System.Xml.Linq;
using Cedar.Content.Sounds;
using Cedar.Content.Weapons.Models;
using Cedar.Content.Weapons.Shapes;
using Cedar.Platform.Audio;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Weapons;

/// <summary>Every weapon of the game.</summary>
public static class Armoury
{
    /// <summary>
    /// Keyed by sprite name. Guns reads this while it is being initialised, so it must be declared
    /// first. A repeated sprite name, or a row without a name or a reload time, throws here and so
    /// makes the whole class unusable, even if no gun uses that row.
    /// </summary>
    private static readonly Dictionary<string, float> ReloadSeconds = XElement.Parse(Assets.Text("Tables/Weapons.xml"))
        .Elements().ToDictionary(row => (string)row.Element("spriteName")!, row => (float)row.Element("RELOAD")!);

    /// <summary>The twenty guns, by gun index.</summary>
    public static IReadOnlyList<Gun> Guns { get; } =
    [
        Row("mp5", GunKind.Submachine, Submachines.Mp5, ShotSounds.Submachine),
        Row("k1a1", GunKind.Rifle, Rifles.K1, ShotSounds.Carbine),
        Row("m16", GunKind.Rifle, Rifles.M16, ShotSounds.Rifle),
        Row("awp2", GunKind.Sniper, SniperRifles.Hunter, ShotSounds.Magnum, Mechanism.BoltAction),
        Row("fnfal", GunKind.Rifle, Rifles.Fal, ShotSounds.BattleRifle),
        Row("1AK47", GunKind.Rifle, Rifles.Ak47, ShotSounds.HeavyRifle),
        Row("kris", GunKind.Submachine, Submachines.Kris, ShotSounds.HeavySubmachine),
        Row("awp", GunKind.Sniper, SniperRifles.Awp, ShotSounds.Sniper, Mechanism.BoltAction),
        Row("wa2000", GunKind.Sniper, SniperRifles.Wa2000, ShotSounds.Marksman),
        Row("as50", GunKind.Sniper, SniperRifles.As50, ShotSounds.HalfInch),
        Row("m1911", GunKind.Pistol, Sidearms.M1911, ShotSounds.Pistol),
        Row("grenade", GunKind.Grenade, Sidearms.Grenade, HandlingSounds.GrenadeThrow),
        Row("revolver", GunKind.Revolver, Sidearms.Revolver, ShotSounds.Revolver),
        Row("aug", GunKind.Rifle, Rifles.Aug, ShotSounds.Bullpup),
        Row("p90", GunKind.Submachine, Submachines.P90, ShotSounds.FastSubmachine),
        Row("ak47_gold", GunKind.Rifle, Rifles.GoldenAk47, ShotSounds.HeavyRifle),
        Row("m249", GunKind.MachineGun, HeavyGuns.M249, ShotSounds.MachineGun),
        Row("m3", GunKind.Shotgun, HeavyGuns.M3, ShotSounds.Shotgun, Mechanism.Pump),
        Row("spas12", GunKind.Shotgun, HeavyGuns.Spas12, ShotSounds.CombatShotgun),
        Row("m134", GunKind.MachineGun, HeavyGuns.M134, ShotSounds.Minigun, Mechanism.Rotary),
    ];

    /// <summary>The second rig's knife, which no shop sells.</summary>
    public static Gun Knife { get; } = new("knife", 1, GunKind.Knife, Sidearms.Knife, HandlingSounds.KnifeMiss);

    /// <summary>The grenade in flight: life size, about its middle, without its pin.</summary>
    public static Mesh ThrownGrenade { get; } =
        new(mesh => GunMeshes.Loose(mesh, Guns.First(gun => gun.Kind == GunKind.Grenade).Shape));

    /// <summary>A spent brass case: life size, about its middle, along z.</summary>
    public static Mesh Casing { get; } = new(mesh => GunMeshes.Loose(
        mesh, new GunShape().Turned(Finish.Brass, 0, "-20,5.5 10,5.2 13,3.8 20,3.8")));

    /// <summary>A spent shotgun cartridge, likewise.</summary>
    public static Mesh ShotgunCasing { get; } = new(mesh => GunMeshes.Loose(
        mesh, new GunShape().Tube(Finish.Red, 9, -16, 30).Tube(Finish.Brass, 9.6f, -30, -16)));

    /// <summary>Puts each gun's picture in the atlas, under its sprite name.</summary>
    public static void RegisterPictures()
    {
        // The knife is not in Guns, so no picture is registered for it here.
        foreach (var gun in Guns)
            Atlas.Register(gun.Sprite, GunPicture.Of(gun));
    }

    /// <summary>
    /// The sprite must match a name in the table exactly, case included, or the lookup throws while
    /// the class initialises. Only the description is deferred: Gun runs it when the shape is first
    /// asked for, while the sounds are chosen at once. The reload time sets the length of both the
    /// reload clip and its sound.
    /// </summary>
    private static Gun Row(
        string sprite, GunKind kind, Action<GunShape> describe, SoundClip shot,
        Mechanism mechanism = Mechanism.SelfLoading) =>
        new(sprite, ReloadSeconds[sprite], kind, describe, shot, mechanism);
}
