using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>Fills the trigger on its object with water, to wade and swim in.</summary>
public sealed class WaterVolume : Component
{
    public float Surface => Owner.Require<Collider>().WorldShape.Bounds.Max.Y;

    protected override void OnContact(Contact contact) => contact.Other.Get<FPSRigidBodyWalker>()?.Touch(this);
}
