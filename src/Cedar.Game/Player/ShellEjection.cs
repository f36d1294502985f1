using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>A spent shell: rings when it first lands, and is put away soon after to be ejected again.</summary>
public sealed class ShellEjection : Component
{
    private const float LifeSeconds = 2.5f;
    private const float Tumble = 22;

    private float expiry;
    private bool rung;

    public required SoundClip[] dropSounds { get; init; }

    /// <summary>Sends the shell out of a port with the player's own velocity, and a push.</summary>
    public void Eject(Transform port, Vector3 carried, Vector3 impulse)
    {
        var chance = Chance.Decoration;
        var body = Owner.Require<DynamicBody>();
        Transform.Rotation = port.Rotation;
        body.Launch(port.Position, carried);
        body.Kick(impulse);
        body.Spin = new Vector3(chance.Float(-1), chance.Float(-1), chance.Float(-1)) * Tumble;
        (expiry, rung) = (Clock.Now + LifeSeconds, false);
        Owner.Active = true;
    }

    protected override void OnFrame() => Owner.Active = Clock.Now < expiry;

    protected override void OnContact(Contact contact)
    {
        if (!rung && GameR.bSound)
            SoundStage.PlayAt(dropSounds.AnyOne(), contact.Point);
        rung = true;
    }
}
