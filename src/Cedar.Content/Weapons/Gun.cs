using Cedar.Content.Sounds;
using Cedar.Content.Weapons.Holding;
using Cedar.Content.Weapons.Shapes;
using Cedar.Platform.Animation;
using Cedar.Platform.Audio;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Weapons;

/// <summary>How one weapon looks, moves and sounds. What it costs and does is in the table "Weapons".</summary>
public sealed class Gun
{
    private readonly Lazy<GunShape> shape;
    private readonly Lazy<ClipSet> clips;

    internal Gun(
        string sprite, float reloadSeconds, GunKind kind, Action<GunShape> describe, SoundClip shot,
        Mechanism mechanism = Mechanism.SelfLoading)
    {
        (Sprite, ReloadSeconds, Kind, Mechanism, Report) = (sprite, reloadSeconds, kind, mechanism, shot);
        shape = new(() =>
        {
            var described = new GunShape();
            describe(described);
            return described;
        });
        clips = new(() => GunClips.Of(this));
        HeldMesh = new Mesh(mesh => GunMeshes.Held(mesh, Shape));
        ShotSound = mechanism switch
        {
            Mechanism.BoltAction => HandlingSounds.Cycled(shot, size: 1.05f),
            Mechanism.Pump => HandlingSounds.Cycled(shot, size: 1.4f),
            _ => shot,
        };
        var reload = $"{sprite}-reload";
        ReloadSound = kind switch
        {
            GunKind.Grenade or GunKind.Knife => HandlingSounds.Ready,
            GunKind.Revolver => HandlingSounds.CylinderReload(reload, reloadSeconds),
            GunKind.Shotgun => HandlingSounds.TubeReload(reload, reloadSeconds),
            _ => HandlingSounds.MagazineReload(reload, reloadSeconds, size: 0.55f + reloadSeconds / 4),
        };
    }

    /// <summary>The name of its picture in the atlas.</summary>
    public string Sprite { get; }

    public GunKind Kind { get; }

    /// <summary>The length of the "Reload" clip and of its sound.</summary>
    public float ReloadSeconds { get; }

    /// <summary>All that is heard while the "Fire" clip plays, a hand-worked bolt included.</summary>
    public SoundClip ShotSound { get; }

    public SoundClip ReloadSound { get; }

    internal Mechanism Mechanism { get; }

    /// <summary>The shot alone.</summary>
    internal SoundClip Report { get; }

    internal GunShape Shape => shape.Value;

    internal ClipSet Clips => clips.Value;

    internal Mesh HeldMesh { get; }
}
