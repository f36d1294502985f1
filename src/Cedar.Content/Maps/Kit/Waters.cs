using Cedar.Content.Maps.Drafting;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Player.Effects;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;

namespace Cedar.Content.Maps.Kit;

/// <summary>Water to swim in. It needs a hole in the map's <see cref="Landscape"/>.</summary>
internal static class Waters
{
    /// <summary>A drifting surface at this site, and the water under it.</summary>
    public static void Pool(this Site site, Paint paint, float width, float depth, float deep)
    {
        // The drift moves the material, so each pool has one of its own.
        paint = paint with { Material = paint.Material.Copy() };
        var drift = new MotionLayer
        {
            mShaderProperty = nameof(Material.Texture),
            mMotionProperty = MotionPropertyType.TexEnv,
            mSpeed = 0.015f,
        };
        var surface = site.Moving("Surface", new MaterialMotion { mLayers = [drift] });
        surface.Group.Owner.Require<MeshView>().Materials = [paint.Material];
        surface.Face(paint, Primitives.Ring(width, depth, 0));

        var body = Shape.Box(new(0, -deep / 2, 0), new(width, deep, depth));
        site.Attach("Water", new Collider { Shape = body, IsTrigger = true }, new WaterVolume()).Layer = Layers.Water;
        site.Draft.KeptOut.Add(body.Transformed(site.Frame));
    }

    /// <summary>A kerbed concrete basin, with steps out of it at the back and a ladder at the front.</summary>
    public static void Basin(this Site site, float width, float depth)
    {
        const float Floor = -2.8f, Surface = -0.35f, Kerb = 0.25f, Lining = 0.3f;
        site.Up(Floor - 1).Box(Slabs(0x5F9490), width, 1, depth);
        foreach (var (edge, length) in site.Edges(width, depth))
        {
            edge.Box(Cement, Lining, Floor, 0, length, Kerb - Floor, 2 * Lining);
            edge.Turn(180).Panel(Flat(0x5E7868), 0, Surface - 0.2f, Lining + 0.015f, length - 2 * Lining, 0.35f);
        }
        site.Move(0, Floor, Lining - depth / 2 + (Kerb - Floor) * Access.StairRun).Turn(180)
            .Steps(Cement, Kerb - Floor, 3);
        site.Move(0, Floor, depth / 2 - Lining).Turn(180).Ladder(Yellow, Kerb - Floor);
        site.Up(Kerb).Railings(Yellow, width + 0.2f, depth + 0.2f, "===#");
        var water = Water(0x4FC0C4);
        site.Up(Surface).Pool(water with { Color = water.Color.WithAlpha(0.8f) }, width, depth, Surface - Floor);
    }
}
