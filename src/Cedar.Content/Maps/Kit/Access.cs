using Cedar.Content.Maps.Drafting;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Physics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>The ways up and the places up there: railings, stairs, ladders, decks and towers.</summary>
internal static class Access
{
    /// <summary>Stairs run this far for each metre that they rise.</summary>
    public const float StairRun = 1.5f;

    private const float RailHeight = 1, DeckThickness = 0.2f, Gateway = 1.6f;

    /// <summary>A railing between two points of a floor. Shots pass through it.</summary>
    public static void Railing(this Site site, Paint paint, Vector3 from, Vector3 to)
    {
        var up = Vector3.UnitY * RailHeight;
        site.Beam(paint, from + up, to + up, 0.07f);
        site.Beam(paint, from + up / 2, to + up / 2, 0.045f);
        var length = Vector3.Distance(from, to);
        foreach (var offset in Every(2, length))
        {
            var foot = Vector3.Lerp(from, to, offset / length + 0.5f);
            site.Beam(paint, foot, foot + up, 0.06f);
        }

        float run = from.FlatDistanceTo(to), rise = to.Y - from.Y;
        site.Facing(from, to with { Y = from.Y }).Barrier
            .Prism(paint, 0.08f, (0, 0), (0, RailHeight), (run, rise + RailHeight), (run, rise));
    }

    /// <summary>Railings round a rectangle.</summary>
    /// <param name="plan">Front, right, back, left: '#' a railing, '=' one with a gap in its middle, '.' none.</param>
    public static void Railings(this Site site, Paint paint, float width, float depth, string plan)
    {
        foreach (var ((edge, length), kind) in site.Edges(width - 0.12f, depth - 0.12f).Zip(plan))
        {
            if (kind == '#')
                edge.Railing(paint, new(-length / 2, 0, 0), new(length / 2, 0, 0));
            foreach (var side in kind == '=' ? Sides : [])
                edge.Railing(paint, new(side * Gateway / 2, 0, 0), new(side * length / 2, 0, 0));
        }
    }

    /// <summary>Open stairs that start here and climb towards +z.</summary>
    public static void Stairs(this Site site, Paint frame, Paint rail, float rise, float width = Gateway)
    {
        var run = rise * StairRun;
        var steps = (int)MathF.Round(rise / 0.25f);
        site.Hidden.Prism(frame, width, (0, 0), (run, rise), (run, rise - 0.2f), (0.3f, 0));
        for (var step = 1; step <= steps; step++)
            site.Move(0, rise * (step - 0.5f) / steps, run * (step - 0.5f) / steps)
                .Sheet(frame * 1.35f, Primitives.Ring(width, 0.34f, 0));
        foreach (var side in Sides)
        {
            var x = side * width / 2;
            site.At(x, 0).Decor.Prism(frame, 0.07f, (-0.2f, 0), (run, rise + 0.1f), (run, rise - 0.3f), (0.45f, 0));
            site.Railing(rail, new(x, 0, 0), new(x, rise, run));
        }
    }

    /// <summary>Solid steps that start here and climb towards +z.</summary>
    public static void Steps(this Site site, Paint paint, float rise, float width)
    {
        var steps = (int)MathF.Round(rise / 0.22f);
        var run = rise * StairRun;
        List<(float, float)> outline = [(run, 0)];
        for (var step = 0; step < steps; step++)
        {
            outline.Add((run * step / steps, rise * step / steps));
            outline.Add((run * step / steps, rise * (step + 1) / steps));
        }
        site.Decor.Prism(paint, width, [.. outline, (run, rise)]);
        site.Hidden.Prism(paint, width, (-run / steps / 2, 0), (run - run / steps / 2, rise), (run, rise), (run, 0));
    }

    /// <summary>A slope that starts here and climbs towards +z.</summary>
    public static void Ramp(this Site site, Paint paint, float width, float rise, float run) =>
        site.Prism(paint, width, (0, 0), (run, rise), (run, 0));

    /// <summary>A ladder up a wall whose outside faces +z.</summary>
    public static void Ladder(this Site site, Paint paint, float height)
    {
        const float StandOff = 0.05f;
        // The climber passes between the rails at the top, and the slab behind them stops him. They stand off it by
        // little, so that a face at the slab is not in them.
        foreach (var side in Sides)
            site.Decor.Post(paint, side * 0.3f, StandOff, height + 0.9f, 0.07f);
        for (var y = 0.35f; y < height; y += 0.35f)
            site.Decor.Beam(paint, new(-0.3f, y, StandOff), new(0.3f, y, StandOff), 0.04f);
        if (site.Group != site.Draft.World)
            return;

        site.Barrier.Box(paint, 0, 0, -0.05f, 0.7f, height, 0.1f);
        var reach = Shape.Box(new(0, height / 2, -0.25f), new(0.8f, height, 0.5f));
        var trigger = site.Turn(180).Attach("Ladder", new Collider { Shape = reach, IsTrigger = true }, new Ladder());
        trigger.Layer = Layers.Trigger;
    }

    /// <summary>A floor on braced legs. Returns the middle of its top.</summary>
    /// <param name="rails">See <see cref="Railings"/>.</param>
    public static Site Deck(
        this Site site, Paint floor, Paint frame, Paint rail, float width, float height, float depth, string rails)
    {
        var under = height - DeckThickness;
        site.Up(under).Box(floor, width, DeckThickness, depth);
        site.Up(under - 0.14f).Decor.Box(frame, width + 0.08f, 0.28f, depth + 0.08f);
        foreach (var x in Every(7, width - 0.3f))
        {
            foreach (var side in Sides)
                site.Box(frame, x, 0, side * (depth / 2 - 0.15f), 0.22f, under, 0.22f);
            site.At(x, 0, 90).Bracing(frame, depth - 0.3f, under);
        }
        foreach (var side in width < 7 ? Sides : [])
            site.At(0, side * (depth / 2 - 0.15f)).Bracing(frame, width - 0.3f, under);
        site.Up(height).Railings(rail, width, depth, rails);
        return site.Up(height);
    }

    /// <summary>Crossed ties between two legs that stand along x, from above head height to the top.</summary>
    public static void Bracing(this Site site, Paint paint, float span, float top)
    {
        const float HeadRoom = 2.1f;
        var panels = (int)MathF.Round((top - HeadRoom) / 2.8f);
        for (var panel = 0; panel < panels; panel++)
        {
            float low = float.Lerp(HeadRoom, top, (float)panel / panels), high = low + (top - HeadRoom) / panels;
            site.Beam(paint, new(-span / 2, low, 0), new(span / 2, low, 0), 0.1f);
            foreach (var side in Sides)
                site.Beam(paint, new(side * span / 2, low, 0), new(-side * span / 2, high, 0), 0.09f);
        }
    }

    /// <summary>A roofed watchtower with a ladder at the back. Returns where its guard stands.</summary>
    public static Site Watchtower(this Site site, Paint frame, Paint walls, Paint roof, float height)
    {
        const float Size = 3.6f, Headroom = 2.7f;
        var top = site.Deck(Planks(0xA08868), frame, frame, Size, height, Size, "..=.");
        site.At(0, -Size / 2, 180).Ladder(frame, height);
        foreach (var (edge, length) in top.Edges(Size - 0.1f, Size - 0.1f).Where((_, index) => index != 2))
        {
            edge.Box(walls, length, 0.8f, 0.08f);
            edge.Up(0.8f).Decor.Box(frame, length - 0.1f, 0.06f, 0.16f);
        }
        foreach (var (x, z) in Corners)
            top.Post(frame, x * (Size / 2 - 0.05f), z * (Size / 2 - 0.05f), Headroom, 0.13f);
        top.Up(Headroom).Taper(roof, Size + 1, 0.9f, Size + 1, Size / 2 + 0.3f);
        return top.At(0, 1.1f);
    }

    /// <summary>A tapering mast of crossed bars. Only its legs stop anything.</summary>
    public static void Lattice(this Site site, Paint paint, float baseWidth, float topWidth, float height, int panels)
    {
        var leg = Math.Clamp(height / 80, 0.11f, 0.3f);
        foreach (var yaw in Around(4))
        {
            var side = site.Turn(yaw + 45);
            side.Beam(paint, Corner(1, 0), Corner(1, panels), leg);
            for (var panel = 0; panel < panels; panel++)
            {
                side.Beam(paint, Corner(-1, panel + 1), Corner(1, panel + 1), 0.1f);
                foreach (var x in panel == 0 && baseWidth > 3 ? [] : Sides)
                    side.Beam(paint, Corner(x, panel), Corner(-x, panel + 1), 0.09f);
            }
        }

        Vector3 Corner(int x, int level)
        {
            float share = (float)level / panels, half = float.Lerp(baseWidth, topWidth, share) / 2;
            return new Vector3(x * half, share * height, half);
        }
    }
}
