/*
 * Builds a radar tower, a radome, a wall screen and a landing pad from the drafting primitives.
 * Each method works in the frame of the site it is given and keeps no state; its pieces and
 * colliders go to that site's group and draft. Markings and lamps stop nothing, and neither does
 * the radar's turning head, which is a moving part.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Game.Player.Effects;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>What watches the sky and brings aircraft down from it.</summary>
internal static class AirControl
{
    /// <summary>Radians a second.</summary>
    private const float SweepSpeed = 0.35f;

    /// <summary>A great ribbed dish that sweeps the horizon from the top of a tower.</summary>
    public static void Radar(this Site site, Paint tower, float height, float radius)
    {
        site.Lathe(tower, 7, (3, 0), (2.1f, height));
        // The hoop follows the tower's taper about 0.03 m outside it: at 0.74 of the height the
        // tower's radius is 3 - 0.9 * 0.74 = 2.33, against 2.36 here.
        site.Decor.Lathe(Red, 7, (2.36f, height * 0.74f), (2.24f, height * 0.88f));
        site.Up(height).Gallery(Yellow, 3.1f, 8);

        // Moving opens a group of its own about the tower's top, so what is built from head turns
        // with it and gets no collider. Pieces may follow this call because the mesh is made only
        // when first drawn.
        var head = site.Up(height).Moving("Radar", new FanRotate3 { m_Speed = SweepSpeed });
        head.Cylinder(DarkSteel, 1.5f, 0.7f);
        head.Prism(Steel, 1.8f, (-1.2f, 0.7f), (-0.8f, radius * 0.85f), (0.5f, radius * 0.85f), (1.2f, 0.7f));
        var dish = head.Move(0, radius * 0.85f, 1).Pitch(-24);
        dish.Dish(White * 0.8f, radius);
        dish.Move(0, 0, radius * 0.12f).Pitch(90).Hoop(Steel, radius * 0.56f, 0.12f, 14);
        dish.Box(DarkSteel, 0, -0.9f, -3.4f, 2.2f, 1.8f, 1.4f);
        dish.Pitch(90).Band(Red, radius * 1.005f, radius * 0.27f, radius * 0.06f, 14);
        foreach (var angle in Around(7))
        {
            var rib = dish.Roll(angle);
            rib.Beam(Steel, new(0, 0.5f, -2.2f), new(0, radius * 0.96f, radius * 0.25f), 0.16f);
            // Points and thickness here are shares of the dish's radius: at radius 6 the bar is
            // 0.09 m thick.
            rib.Scaled(radius).Beam(Steel, new(0, 0.56f, 0.12f), new(0, 0.95f, 0.31f), 0.015f);
            rib.Beam(Steel, new(0, 0.5f, -2.2f), new(0, radius * 0.5f, 0.1f), 0.12f);
        }
    }

    /// <summary>A faceted white ball on a drum.</summary>
    public static void Radome(this Site site, Paint drum, float radius)
    {
        site.Cylinder(drum, radius * 0.72f, radius * 0.7f);
        // The profile runs from -0.28 to 0.5 half turns, so it closes at the top and is open
        // below. That open edge lies 0.53 radii up and 0.64 out, hidden inside the drum, which is
        // 0.7 high and 0.72 wide.
        site.Up(radius * 1.3f).Add(White, null, mesh => mesh.Lathe(
            [.. Spread(7, 0.78f).Select(t => new Vector2(float.CosPi(t + 0.11f), float.SinPi(t + 0.11f)) * radius)],
            12, smooth: false));
        // The faceted ball has no bulk, so this unseen sphere does the colliding.
        site.Up(radius * 1.3f).Hidden.Ball(default, radius);
        site.Up(radius * 2.3f).Decor.Cylinder(Lit(0xFF4030), 0.14f, 0.35f, 5);
    }

    /// <summary>A glowing plot of the sky, 4 m by 2.4 m, on a wall whose outside faces +z.</summary>
    public static void PlotScreen(this Site wall)
    {
        wall.Decor.Box(Black, 4.2f, 2.6f, 0.1f);
        // The backing's front is at 0.05, so the layers at 0.06, 0.08 and 0.09 each clear the one
        // behind.
        wall.Panel(Lit(0x123A2C), 0, 0.1f, 0.06f, 4, 2.4f);
        var middle = wall.Move(0, 1.3f, 0.08f);
        foreach (var radius in (ReadOnlySpan<float>)[0.4f, 0.75f, 1.1f])
            middle.Pitch(90).Hoop(Lit(0x4CD880), radius, 0.03f, 14);
        middle.Roll(50).Panel(Lit(0xB0FFC8), 0, 0, 0.01f, 0.04f, 1.1f);
        // The angle also serves as the draw number; without it every blip would be equally far
        // out, as Vary otherwise depends on position alone.
        foreach (var angle in Around(5))
            middle.Roll(angle).Panel(Lit(0xFF8040), 0, middle.Vary(0.3f, 1, (int)angle), 0.01f, 0.09f, 0.09f);
    }

    /// <summary>The ring, the letter and the lamps of a landing place, on top of any paving.</summary>
    public static void Helipad(this Site site, float radius)
    {
        // Disc puts its eight corners at odd multiples of 22.5 degrees, so this turn brings them
        // to multiples of 45, where the lamps stand.
        site.Up(0.026f).Turn(22.5f).Pitch(-90).Disc(Concrete(0x59645E), radius, 8);
        site.Up(0.05f).Hoop(Yellow, radius * 0.76f, radius * 0.06f, 28);
        site.Move(0, 0.05f, radius * 0.38f).Pitch(-90).Lettering(White, "H", radius * 0.76f);
        foreach (var yaw in Around(8))
        {
            var lamp = site.Turn(yaw + 22.5f).At(0, radius - 0.3f).Decor;
            lamp.Cylinder(Yellow, 0.14f, 0.14f, 5);
            lamp.Up(0.14f).Cylinder(Lit(0x70E890), 0.09f, 0.14f, 5);
        }
    }

    /// <summary>A level, flat hoop.</summary>
    private static void Hoop(this Site site, Paint paint, float radius, float width, int sides) =>
        site.Add(paint, null, mesh => mesh.Lathe([new(radius, 0), new(radius - width, 0)], sides, false, false));
}
