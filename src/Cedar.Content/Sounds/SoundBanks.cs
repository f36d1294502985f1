/*
 * Assigns the finished clips to the named fields of the two banks that the game reads, one for the
 * menu and one for a match. Each call makes a new bank but takes its clips from static fields, so
 * banks share the same sounds. A sound is replaced here by pointing its field at another clip.
 */
using Cedar.Game.Player.Sounds;

namespace Cedar.Content.Sounds;

/// <summary>The two sound banks with their clips, each ready to add to a scene's "Games" object.</summary>
public static class SoundBanks
{
    /// <summary>
    /// Button, back and confirm are the same clips as in the match bank, though confirm goes by
    /// another field name there, so a change of clip has to be made in both methods.
    /// </summary>
    public static GameSoundResR Menu() => new()
    {
        button = InterfaceSounds.Button,
        kehuanBtn = InterfaceSounds.Confirm,
        back = InterfaceSounds.Back,
        equip = InterfaceSounds.Equip,
        unlock = InterfaceSounds.Unlock,
        upgrade = InterfaceSounds.Upgrade,
        upgrading = InterfaceSounds.Upgrading,
        buyBullet = InterfaceSounds.BuyAmmunition,
        menuSound = Music.MenuTheme,
    };

    /// <summary>
    /// Some fields share a clip: the ak and awp magazine fields both take the heavy pair. The awp
    /// bolt gets its two halves separately, where the one-piece Bolt clip would fix the time
    /// between them. Its shot is the full Sniper clip, while the m4 and ak47 shots are arrays of
    /// the thinner enemy variants.
    /// </summary>
    public static GameSoundResPlayR Match() => new()
    {
        button = InterfaceSounds.Button,
        back = InterfaceSounds.Back,
        cBtn = InterfaceSounds.Confirm,
        drinkMedical = InterfaceSounds.MedicalKit,
        switchSlight = InterfaceSounds.Scope,
        warning = InterfaceSounds.Warning,
        outStar = InterfaceSounds.Star,
        nextWave = InterfaceSounds.NextWave,
        moneytake = InterfaceSounds.Coins,
        // The short jingles mark the match's end and are over before the result panel brings the full ones.
        win = Music.ShortWin,
        win1 = Music.Win,
        lost = Music.ShortLoss,
        lost1 = Music.Loss,
        go = SpokenLines.Go,
        defuse = SpokenLines.Defusing,
        goodone = SpokenLines.Defused,
        nices = SpokenLines.Praise,
        helpmes = SpokenLines.CriesForHelp,
        thanks = SpokenLines.Thanks,
        heart_beatSound = BodySounds.Heartbeat,
        die = BodySounds.GunmanDeaths,
        hit = BodySounds.GunmanHits,
        zExplosion = WorldSounds.ZombieBurst,
        footStepClips = WorldSounds.Footsteps,
        ricochets = WorldSounds.Ricochets,
        surroundings2 = Ambiences.All,
        m4shoot = ShotSounds.EnemyCarbines,
        ak47Shoot = ShotSounds.EnemyRifles,
        awpShoot = ShotSounds.Sniper,
        dryFire = HandlingSounds.DryFire,
        m4clipout = HandlingSounds.MagazineOut,
        m4clipin = HandlingSounds.MagazineIn,
        ak37Clipout = HandlingSounds.HeavyMagazineOut,
        ak47Clipin = HandlingSounds.HeavyMagazineIn,
        awpClipout = HandlingSounds.HeavyMagazineOut,
        awpClipin = HandlingSounds.HeavyMagazineIn,
        awpBoltpullback = HandlingSounds.BoltBack,
        awpBoltpullforward = HandlingSounds.BoltHome,
        knifeShoot = HandlingSounds.KnifeHits,
    };
}
