using Cedar.Content.Maps.Drafting;
using Cedar.Game.Player.Effects;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>What is fixed to the walls and roofs of buildings. On a wall, +z points outdoors.</summary>
internal static class Fixtures
{
    /// <summary>What a letter of <see cref="Buildings.Building"/> puts on a closed wall.</summary>
    public static void Fixture(this Site wall, BuildingStyle style, char kind, float bay)
    {
        wall = wall.Decor;
        switch (kind)
        {
            case 'w':
                wall.Up(1.1f).Window(style, MathF.Min(bay * 0.55f, 1.7f), 1.25f);
                break;
            case 'h':
                wall.Up(style.Storey - 1.5f).Window(style, bay * 0.72f, 0.8f);
                break;
            case 'd':
                wall.Box(style.Trim, 1.3f, 2.3f, 0.12f);
                wall.Panel(style.Door, 0, 0, 0.075f, 1.04f, 2.16f);
                wall.Panel(style.Panes, 0, 1.4f, 0.09f, 0.5f, 0.5f);
                wall.Panel(Black, 0.38f, 1, 0.09f, 0.06f, 0.18f);
                break;
            case 's':
                float width = MathF.Min(bay - 0.8f, 4.2f), height = MathF.Min(style.Storey - 0.8f, 3.8f);
                wall.Surround(style.Trim, width, 0, height, 0.3f);
                wall.Panel(style.Door, 0, 0, 0.06f, width, height);
                for (var y = 0.4f; y < height; y += 0.4f)
                    wall.Panel(style.Door.Smooth * 0.7f, 0, y, 0.075f, width, 0.05f);
                break;
            case 'v':
                wall.Box(style.Trim, 0, style.Storey - 1.7f, 0, 1.3f, 0.95f, 0.16f);
                foreach (var y in Spread(4, 0.6f))
                    wall.Panel(Black, 0, style.Storey - 1.28f + y, 0.095f, 1.1f, 0.1f);
                break;
        }
    }

    /// <summary>
    /// The frame round an opening. A window's stands proud of the wall, so it keeps a face off the wall as well; a
    /// doorway's stops nothing, so that it leaves the whole way through.
    /// </summary>
    public static void Surround(this Site site, Paint paint, float width, float sill, float head, float depth)
    {
        var frame = sill > 0 ? site.Fence : site.Decor;
        foreach (var side in Sides)
            frame.Box(paint, side * (width / 2 + 0.04f), sill, 0, 0.14f, head - sill, depth);
        frame.Box(paint, 0, head - 0.03f, 0, width + 0.44f, 0.2f, depth + 0.04f);
        if (sill > 0)
            frame.Box(paint, 0, sill - 0.08f, 0, width + 0.36f, 0.11f, depth + 0.1f);
    }

    /// <summary>A sloping canopy on two posts, in stripes if it is given several paints.</summary>
    public static void Awning(this Site wall, float width, float depth, params Paint[] cloth)
    {
        const float High = 2.9f, Low = 2.35f;
        var strips = cloth.Length == 1 ? 1 : (int)(width / 0.5f);
        for (var i = 0; i < strips; i++)
        {
            float left = width * i / strips - width / 2, right = left + width / strips;
            var paint = cloth[i % cloth.Length];
            wall.Sheet(paint, new(left, High, 0), new(right, High, 0), new(right, Low, depth), new(left, Low, depth));
            wall.Sheet(paint, new(left, Low, depth), new(right, Low, depth), new(right, Low - 0.2f, depth),
                new(left, Low - 0.2f, depth));
        }
        foreach (var x in Every(4, width - 0.2f))
            wall.Post(Timber, x, depth - 0.1f, Low, 0.11f);
    }

    /// <summary>A fan in a ring, turning about +z.</summary>
    public static void Fan(this Site site, Paint housing, float radius)
    {
        site.Pitch(90).Decor.Lathe(
            housing, 12, (radius * 1.14f, 0), (radius * 1.1f, radius * 0.4f), (radius, radius * 0.4f), (radius, 0.02f));
        site.Move(0, 0, 0.05f).Disc(Black, radius, 12);
        var rotor = site.Move(0, 0, radius * 0.24f).Moving("Fan", new FanRotate1());
        rotor.Pitch(90).Lathe(Red, 8, (radius * 0.17f, 0), (radius * 0.1f, radius * 0.14f));
        foreach (var angle in Around(5))
        {
            rotor.Roll(angle).Scaled(radius).Sheet(
                White * 0.85f, new(-0.06f, 0.1f, 0.02f), new(-0.22f, 0.9f, 0.07f), new(0.22f, 0.9f, -0.07f),
                new(0.06f, 0.1f, -0.02f));
        }
    }

    public static void AirConditioner(this Site site)
    {
        site.Box(Rusty(0xD5D8D2), 1.5f, 0.95f, 0.8f);
        site.Move(0.3f, 0.48f, 0.415f).Disc(DarkSteel, 0.36f);
        foreach (var y in Spread(4, 0.54f))
            site.Panel(DarkSteel, -0.42f, 0.44f + y, 0.415f, 0.44f, 0.07f);
    }

    public static void RoofVent(this Site site) =>
        site.Lathe(Steel, 8, (0.2f, 0), (0.2f, 0.7f), (0.42f, 0.72f), (0.42f, 0.82f), (0.05f, 1.05f));

    public static void Aerial(this Site site, float height)
    {
        site.Post(DarkSteel, 0, 0, height, 0.07f);
        for (var i = 1; i <= 3; i++)
            site.Beam(DarkSteel, new(-0.25f * i, height - 0.35f * i, 0), new(0.25f * i, height - 0.35f * i, 0), 0.04f);
    }

    /// <summary>A dish that looks along +z from the origin.</summary>
    public static void Dish(this Site site, Paint paint, float radius)
    {
        var dish = site.Scaled(radius).Pitch(90).Decor;
        dish.Lathe(paint, 14, (0.12f, -0.06f), (0.6f, 0.06f), (1, 0.3f), (0.96f, 0.31f), (0.56f, 0.11f), (0, 0.02f));
        foreach (var yaw in Around(3))
            dish.Turn(yaw).Beam(DarkSteel, new(0, 0.28f, 0.92f), new(0, 0.9f, 0), 0.025f);
        dish.Up(0.82f).Cylinder(Red, 0.06f, 0.16f, 6);
    }

    private static void Window(this Site site, BuildingStyle style, float width, float height)
    {
        site.Panel(style.Trim, 0, 0, 0.02f, width + 0.18f, height + 0.09f);
        var panes = Math.Max(2, (int)MathF.Round(width / 0.75f));
        foreach (var x in Spread(panes, width - width / panes))
            site.Panel(style.Panes * site.Vary(0.8f, 1.1f), x, 0.07f, 0.04f, width / panes - 0.07f, height - 0.07f);
        // The sill stands out 0.09 m, so that a face pressed to the wall stays clear of it.
        site.Box(style.Trim, 0, -0.1f, 0.035f, width + 0.34f, 0.1f, 0.11f);
    }
}
