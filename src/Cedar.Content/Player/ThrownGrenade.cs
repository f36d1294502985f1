using Cedar.Content.Effects;
using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Player.Effects;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Player;

/// <summary>The grenade in flight.</summary>
public static class ThrownGrenade
{
    /// <summary>With this mass the first rig's throw leaves the hand at 28 m/s, and carries across a map.</summary>
    private const float Mass = 1.43f;

    /// <summary>Larger than life, so that the eye can follow it.</summary>
    private const float Size = 1.6f;

    public static Template Template { get; } = new(() =>
    {
        var grenade = new SceneObject("Grenade") { Tag = Tags.EF, Layer = Layers.Thrown };
        grenade.Transform.LocalScale = new Vector3(Size);
        grenade.Add(new MeshView(Armoury.ThrownGrenade));
        grenade.Add(new DynamicBody
        {
            Radius =
            0.07f,
            Mass = Mass,
            BlockedBy = PlayerMasks.Grenades,
            Spin = new(9, 2, 3)
        });
        grenade.Add(new Bomb { bombBz = Bursts.GrenadeBlast });

        // For one that is thrown out of the world, and so never touches anything.
        grenade.Add(new DestroyEffect { duration = 12 });
        return grenade;
    });
}
