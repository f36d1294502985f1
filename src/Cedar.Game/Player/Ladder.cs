using Cedar.Game.Core;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>Lets the player climb inside the trigger on its object, whose forward axis points into the wall.</summary>
public sealed class Ladder : Component
{
    /// <summary>The height of the platform that it leads to.</summary>
    public float Top => Owner.Require<Collider>().WorldShape.Bounds.Max.Y;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Player)
            contact.Other.Get<FPSRigidBodyWalker>()?.Touch(this);
    }
}
