using Cedar.Game.Core;
using Cedar.Platform.Physics;

namespace Cedar.Game.Player;

/// <summary>A thrown grenade, which explodes on the first thing that it touches.</summary>
public sealed class Bomb : Component
{
    private bool bDestroyed;

    /// <summary>The explosion.</summary>
    public required Template bombBz { get; init; }

    protected override void OnContact(Contact contact)
    {
        Log.Info("Grenade contact");
        if (bDestroyed)
            return;

        bDestroyed = true;
        bombBz.Spawn(contact.Point);
        foreach (var enemy in Scene.FindAllTagged(Tags.Gangsters))
        {
            if (Vector3.Distance(enemy.Transform.Position, contact.Point) <= GrenadeStock.Kind.power)
                Attack.Blast(enemy);
        }

        Owner.Destroy();
    }
}
