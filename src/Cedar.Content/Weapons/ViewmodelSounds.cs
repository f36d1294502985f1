/*
 * Picks a sound controller by the gun's sprite name and fills its clip fields from HandlingSounds
 * and the gun's own report. For chooses the controller type; three sprites set their fields on the
 * spot, and the rest go through Loaded, which varies a few clips by the gun's Kind. A new
 * controller is made on each call.
 */
using Cedar.Content.Sounds;
using Cedar.Game.Player.Sounds.Viewmodel;

namespace Cedar.Content.Weapons;

/// <summary>Gives a weapon of the second rig the sound controller whose timing best suits its reload.</summary>
public static class ViewmodelSounds
{
    /// <summary>
    /// Sprite names must match exactly, case included, and one that is not listed falls to the last
    /// arm and gets An94SoundController. The knife, awp and m134 arms fill their own sets of
    /// fields, such as boltpullback or spindown, instead of the shared set in Loaded.
    /// </summary>
    public static ViewmodelSoundController For(Gun gun) => gun.Sprite switch
    {
        "knife" => new KnifeSoundController
        {
            shoot = HandlingSounds.KnifeHits,
            shootEmpty = HandlingSounds.KnifeMiss,
            boltpull = HandlingSounds.KnifeDraw,
        },
        "awp" => new Awp1BLTSoundController
        {
            Shoot = gun.Report,
            clipout = HandlingSounds.HeavyMagazineOut,
            clipin = HandlingSounds.HeavyMagazineIn,
            boltpullback = HandlingSounds.BoltBack,
            boltpullforward = HandlingSounds.BoltHome,
        },
        "m134" => new M249SoundController
        {
            Shoot = gun.Report,
            clipout = HandlingSounds.HeavyMagazineOut,
            clipin = HandlingSounds.Belt,
            boltpull = HandlingSounds.Ready,
            spindown = HandlingSounds.SpinDown,
        },
        "awp2" => Loaded<Trg42SoundController>(gun),
        "as50" => Loaded<As50gSoundController>(gun),
        "1AK47" or "ak47_gold" => Loaded<AK47SoundController1>(gun),
        "m16" or "k1a1" => Loaded<M4SoundController>(gun),
        "fnfal" or "aug" => Loaded<Hk23SoundController>(gun),
        "p90" or "wa2000" => Loaded<SfgunSoundController>(gun),
        "m249" => Loaded<M60gSoundController>(gun),
        "m3" => Loaded<Spas12ex2SoundController>(gun),
        "spas12" => Loaded<QbarrelSoundController>(gun),
        "revolver" => Loaded<AnacondaSoundController>(gun),
        "m1911" => Loaded<Balrog1SoundController>(gun),
        _ => Loaded<An94SoundController>(gun),
    };

    /// <summary>
    /// The constraint lets one initializer fill the fields through the base class for whichever T
    /// the sprite chose. Kind is tested apart from the sprite: a Shotgun gets Shell for clipin but
    /// still BoltHome for clipin2, while a MachineGun gets MagazineIn and then Belt.
    /// </summary>
    private static T Loaded<T>(Gun gun) where T : MagazineSoundController, new() => new()
    {
        Shoot = gun.Report,
        clipout = HandlingSounds.MagazineOut,
        clipin = gun.Kind == GunKind.Shotgun ? HandlingSounds.Shell : HandlingSounds.MagazineIn,
        clipin2 = gun.Kind == GunKind.MachineGun ? HandlingSounds.Belt : HandlingSounds.BoltHome,
        clipin3 = HandlingSounds.BoltBack,
        clipin4 = HandlingSounds.BoltHome,
        boltpull = gun.Kind == GunKind.Grenade ? HandlingSounds.Ready : HandlingSounds.Bolt,
    };
}
