using Cedar.Game.Core;

namespace Cedar.Game.Player;

/// <summary>What stops the player and the things that he sends flying.</summary>
public static class PlayerMasks
{
    public static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.World);

    public static readonly LayerMask Walking = Scenery.With(Layers.Boundary);

    public static readonly LayerMask Grenades = Scenery.With(Layers.GRayCast);

    public static readonly LayerMask Bullets = Grenades.With(Layers.Item);
}
