namespace Cedar.Game.Player.Effects;

public sealed class EffectsManagerR : Component
{
    public void PlayZombieDieExplosion(Vector3 point) { }
}
