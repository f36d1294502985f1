/*
 * Builds one inactive slot per weapon under the object that owns the WeaponRoot, each carrying a
 * WeaponBehavior. Add fills that from three sources: the gun's own record, the model that
 * Viewmodel builds, and the Handling that HandlingOf picks by kind. PlayerRig puts the result of
 * AddEmptyHands first and the armoury's guns after it, so gun n of that list stands at n + 1 in
 * weaponOrder.
 */
using Cedar.Content.Effects;
using Cedar.Content.Sounds;
using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Player;

/// <summary>Makes the rig's weapon slots, and says how each family of gun handles.</summary>
internal static class WeaponSlots
{
    private const float ShellMass = 0.085f;
    /// <summary>
    /// Delays the shell of bolt-action and pump guns until the action has been worked; other guns
    /// eject with no delay.
    /// </summary>
    private const float BoltWorkedAfter = 0.45f;

    /// <summary>
    /// The slots share these two templates, which differ only in their mesh.
    /// </summary>
    private static readonly Template Casing = Shell(Armoury.Casing);
    private static readonly Template Cartridge = Shell(Armoury.ShotgunCasing);

    public static WeaponBehavior AddEmptyHands(WeaponRoot root)
    {
        var slot = AddSlot(root, "Unarmed");
        // Bare hands have no model, so an empty object serves as the mesh; handling, muzzle and
        // sounds keep the defaults of WeaponBehavior.
        return slot.Add(new WeaponBehavior { weaponObj = root, weaponMesh = slot.AddChild("Hands"), unarmed = true });
    }

    public static WeaponBehavior Add(WeaponRoot root, Gun gun)
    {
        var handling = HandlingOf(gun.Kind);
        var model = Viewmodel.Build(gun);
        var slot = AddSlot(root, gun.Sprite);
        // The initialisers run in written order, so the model already hangs in the slot when the
        // flash and smoke are spawned under its muzzle, where they follow the gun.
        return slot.Add(new WeaponBehavior
        {
            weaponObj = root,
            weaponMesh = slot.AddChild(model.Root),
            Muzzle = model.Muzzle,
            MuzzleFlash = Muzzles.HeldFlash.SpawnUnder(model.Muzzle.Owner),
            barrelSmoke = Muzzles.BarrelSmoke.SpawnUnder(model.Muzzle.Owner).Require<ParticleEmitter>(),
            SightOffset = model.AimOffset,
            SightTurn = model.AimTurn,
            SightFov = handling.SightFov,
            PistolSprintAnim = gun.Kind is GunKind.Pistol or GunKind.Revolver,
            canZoom = gun.Kind != GunKind.Grenade,
            semiAuto = handling.SemiAuto,
            range = handling.Range,
            kickUp = handling.KickUp,
            kickSide = handling.KickSide,
            readyTime = handling.ReadySeconds,
            reloadTime = gun.ReloadSeconds,
            reloadAnimSpeed = 1,
            ShellTemplate = gun.Kind switch
            {
                GunKind.Revolver or GunKind.Grenade => null,
                GunKind.Shotgun => Cartridge,
                _ => Casing,
            },
            shellEjectPosition = model.ShellPort,
            shellEjectDelay = gun.Mechanism is Mechanism.BoltAction or Mechanism.Pump ? BoltWorkedAfter : 0,
            shellScale = Vector3.One,
            shellForward = 0.9f,
            fireSnd = gun.ShotSound,
            reloadSnd = gun.ReloadSound,
            readySnd = HandlingSounds.Ready,
            noammoSnd = HandlingSounds.DryFire,
        });
    }

    /// <summary>
    /// An argument left out takes the default in Handling: a sniper rifle names no SightFov or
    /// ReadySeconds, so it gets 60 and 0.45, with its own range of 300 in place of 150. Kinds
    /// without an arm, such as the grenade, fall to the last one.
    /// </summary>
    private static Handling HandlingOf(GunKind kind) => kind switch
    {
        GunKind.Pistol => new(KickUp: 3.5f, KickSide: 0.8f, SemiAuto: true, SightFov: 48, ReadySeconds: 0.35f),
        GunKind.Revolver => new(KickUp: 8, KickSide: 1.2f, SemiAuto: true, SightFov: 46, ReadySeconds: 0.4f),
        GunKind.Submachine => new(KickUp: 1.8f, KickSide: 0.7f, SightFov: 45),
        GunKind.Rifle => new(KickUp: 2.4f, KickSide: 0.7f, SightFov: 40),
        GunKind.MachineGun => new(KickUp: 2.2f, KickSide: 1.2f, SightFov: 46, ReadySeconds: 0.6f),
        GunKind.Sniper => new(KickUp: 10, KickSide: 1.5f, SemiAuto: true, Range: 300),
        GunKind.Shotgun => new(KickUp: 10, KickSide: 2, SemiAuto: true, SightFov: 50, Range: 35),
        _ => new(KickUp: 0.5f, KickSide: 0.2f, SemiAuto: true),
    };

    /// <summary>
    /// Starting inactive lets the rig hold all its guns at once without showing them together.
    /// </summary>
    private static SceneObject AddSlot(WeaponRoot root, string name) =>
        root.Owner.AddChild(new SceneObject(name) { Layer = Layers.Gun, Active = false });

    private static Template Shell(Mesh mesh) => new(() =>
    {
        var shell = new SceneObject("Shell") { Layer = Layers.Shell };
        shell.Add(new MeshView(mesh));
        // The body is a tiny sphere whatever the mesh, and it meets only what the scenery mask
        // covers.
        shell.Add(new DynamicBody { Radius = 0.01f, Mass = ShellMass, BlockedBy = PlayerMasks.Scenery });
        shell.Add(new ShellEjection { dropSounds = HandlingSounds.Casings });
        return shell;
    });

    /// <summary>
    /// The feel of a family of guns. A unit of kick throws the view by about 0.3 degrees from the hip.
    /// </summary>
    private readonly record struct Handling(
        float KickUp, float KickSide, bool SemiAuto = false, float SightFov = 60, float ReadySeconds = 0.45f,
        float Range = 150);
}
