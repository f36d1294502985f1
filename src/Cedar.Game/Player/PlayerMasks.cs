using Cedar.Game.Core;

namespace Cedar.Game.Player;

/// <summary>What stops the player and the things that he sends flying.</summary>
public static class PlayerMasks
{
    public static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.World);

    public static readonly LayerMask Walking = Scenery.With(Layers.Boundary, Layers.Crystal);

    /// <summary>A grenade thrown at the crystal bursts on it, among the zombies that beset it.</summary>
    public static readonly LayerMask Grenades = Scenery.With(Layers.GRayCast, Layers.Crystal);

    /// <summary>Shots pass through the crystal, so that the zombies behind it can be hit.</summary>
    public static readonly LayerMask Bullets = Scenery.With(Layers.GRayCast, Layers.Item);

    /// <summary>What stops the player's own body: the actors too, which never shove him.</summary>
    public static readonly LayerMask Body = Walking.With(Layers.Bulk);

    /// <summary>The room that the actors take up.</summary>
    public static readonly LayerMask Actors = LayerMask.Of(Layers.Bulk);
}
