using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>Plays its object's particles at each "Shoot" message.</summary>
public sealed class MuzzleFlash : Component
{
    public void Shoot() => Owner.Require<ParticleEmitter>().Play();
}
