/*
 * Builds a container ship and a harbour tug, with the water's surface at the site's zero height.
 * Both hulls are made by lofting between outlines taken at rising heights; a local function gives
 * the outline for a height and a flare or girth. Freighter then adds deck fittings and calls
 * Castle for the crew's decks, bridge and funnel, and returns the deck so that the caller can load
 * it. Upper parts are stacked by fixed heights, so a change low down has to be carried upwards.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;
using static Cedar.Content.Maps.Kit.Harbour;

namespace Cedar.Content.Maps.Kit;

/// <summary>Vessels, seen from the shore only.</summary>
internal static class Ships
{
    /// <summary>
    /// A container ship afloat at this site, with its bow towards +z. Returns the middle of its deck.
    /// </summary>
    public static Site Freighter(this Site site, uint rgb, string name)
    {
        // Beam is half the ship's width, so the hull is 15 across. Stern, Shoulder and Bow are
        // places along z, and Deck is a height above the water.
        const float Beam = 7.5f, Stern = -42, Shoulder = 26, Bow = 44, Deck = 6;
        // Nine points from one stern corner round the bow to the other, in the same order at each
        // height, so that the loft joins like to like. Flare moves the stern back once and the
        // bow's tip forward twice: a flare of 2 puts them at -44 and 48.
        static Vector3[] Waterline(float y, float flare) =>
        [
            new(-Beam * 0.8f, y, Stern - flare), new(-Beam, y, Stern + 8), new(-Beam, y, Shoulder),
            new(-Beam * 0.55f, y, Bow - 7 + flare), new(0, y, Bow + 2 * flare), new(Beam * 0.55f, y, Bow - 7 + flare),
            new(Beam, y, Shoulder), new(Beam, y, Stern + 8), new(Beam * 0.8f, y, Stern - flare),
        ];

        site.Add(Flat(0x9C3428), null, mesh => mesh.Loft([Waterline(-1, -0.5f), Waterline(1.1f, 0)]));
        // Starts with the very outline that ends the loft before it, and the next loft does the
        // same. Changing a height or flare in one place alone would open a seam in the hull.
        site.Add(Plates(rgb), null, mesh => mesh.Loft([Waterline(1.1f, 0), Waterline(Deck - 0.4f, 2)]));
        site.Add(White, null, mesh => mesh.Loft([Waterline(Deck - 0.4f, 2), Waterline(Deck, 2.1f)]));
        foreach (var side in Sides)
            site.Move(side * (Beam + 0.04f), 3.2f, 14).Turn(side * 90).Lettering(White, name, 1.5f);

        var deck = site.Up(Deck).Decor;
        // Lies 0.05 above the deck's height, with less flare than the rim's 2.1, so its ends stay
        // inside the hull. Heights are counted from the deck here.
        deck.Face(Flat(0x5C7468), Waterline(0.05f, 1.6f));
        Castle(deck.At(0, Stern + 11), rgb);
        foreach (var side in Sides)
        {
            deck.Railing(White, new(side * Beam, 0, Stern + 8), new(side * Beam, 0, Shoulder));
            deck.Move(side * 2.2f, 0.7f, Shoulder + 6).Roll(side * 90).Cylinder(DarkSteel, 0.7f, 1.4f, 8);
            foreach (var z in Spread(6, 50))
                deck.Move(side * Beam, 1.3f, z - 2).Ball(Porthole, 0.2f, 4);
        }

        deck.Post(White, 0, Bow - 5, 9, 0.3f);
        deck.Move(0, 9.2f, Bow - 5).Ball(Porthole, 0.3f, 6);
        return deck;
    }

    /// <summary>A harbour tug afloat at this site, with its bow towards +z.</summary>
    public static void Tug(this Site site)
    {
        // An ellipse with half axes of 3 and 8 times the girth, starting at the bow for 0 degrees.
        // SinPi and CosPi count in half turns, hence the division by 180.
        static Vector3[] Outline(float y, float girth) => Array.ConvertAll(Around(10), degrees =>
            new Vector3(3 * girth * float.SinPi(degrees / 180), y, 8 * girth * float.CosPi(degrees / 180)));

        site.Add(Red, null, mesh => mesh.Loft([Outline(-0.5f, 0.85f), Outline(1.3f, 1)]));
        site.Add(Black, null, mesh => mesh.Loft([Outline(1.3f, 1.04f), Outline(1.75f, 1.04f)]));
        // The tug is stacked by hand: 1.75 + 2 = 3.75 carries the wheelhouse, 3.75 + 1.1 = 4.85
        // its roof, and 4.85 + 0.3 = 5.15 the aerial. A new height in one step shifts those after
        // it.
        site.Move(0, 1.75f, 0.5f).Taper(White, 3.8f, 2, 6.5f, 0.2f);
        site.Box(Porthole, 0, 3.75f, 1.8f, 2.6f, 1.1f, 2.6f);
        site.Box(White, 0, 4.85f, 1.8f, 3.1f, 0.3f, 3.1f);
        site.Move(0, 3.75f, -1.3f).Cylinder(Yellow, 0.65f, 2.4f, 8);
        site.Move(0, 5.15f, 1.6f).Aerial(3);
        foreach (var (x, z) in Corners)
            site.Move(x * 1.3f, 3.75f, 1.8f + z * 1.3f).Post(White, 0, 0, 1.1f, 0.25f);
    }

    /// <summary>The stepped and railed decks that the crew live on, under the bridge and the funnel.</summary>
    private static void Castle(Site site, uint rgb)
    {
        const float Storey = 2.8f;
        const int Storeys = 4;
        var walls = Plates(0xE0DED6);
        for (var storey = 0; storey < Storeys; storey++)
        {
            var floor = site.Up(storey * Storey);
            // Each storey steps in from the one below: widths are 13, 11.8, 10.6 and 9.4, lengths
            // 13, 11.6, 10.2 and 8.8. The slab's overhang of 0.6 on each side is what the railings
            // stand on.
            var (width, length) = (13 - storey * 1.2f, 13 - storey * 1.4f);
            floor.Box(walls, width, Storey, length);
            floor.Up(Storey - 0.2f).Box(Flat(rgb), width + 1.2f, 0.25f, length + 1.2f);
            floor.Up(Storey).Railings(White, width + 1.2f, length + 1.2f, storey + 1 < Storeys ? "##.#" : "");
            foreach (var (wall, span) in floor.Edges(width, length))
            {
                foreach (var x in Every(2, span - 2.5f))
                    wall.Panel(wall.At(x, 0).Vary(0, 1) > 0.4f ? Porthole : Black, x, 1.3f, 0.03f, 0.7f, 0.7f);
            }
        }

        // Stands on the fourth storey, 11.2 above the deck. It is 15 wide like the hull, so its
        // wings reach well past the storey of 9.4 below.
        var bridge = site.Move(0, Storeys * Storey, 1.8f);
        bridge.Box(walls, 15, 1.1f, 4.5f);
        bridge.Up(1.1f).Box(Porthole, 11, 1.1f, 4.2f);
        bridge.Up(2.2f).Taper(walls, 12, 0.5f, 5.2f, 0.3f);
        bridge.Up(2.7f).Lattice(White, 1.6f, 0.3f, 6, 2);
        // The bars need the width, length and height of the window band above the parapet; if that
        // box changes, these numbers must follow.
        foreach (var (wall, span) in bridge.Up(1.1f).Edges(11, 4.2f))
        {
            foreach (var x in Every(1.4f, span - 0.2f))
                wall.Panel(DarkSteel, x, 0, 0.03f, 0.2f, 1.1f);
        }

        var funnel = site.Move(0, Storeys * Storey, -2.6f);
        funnel.Taper(Flat(rgb), 3.4f, 6, 3.4f, 0.35f);
        funnel.Up(3.6f).Taper(White, 3.06f, 1, 3.06f, 0.06f);
        funnel.Up(6.5f).Plume(0x6A6470, 1.6f);
        foreach (var side in Sides)
        {
            // The lifeboats lie along z from -3 to 3. With their middle 7 out and a radius of 1
            // they clear the second storey, which ends at 5.9, and hang 0.5 beyond the ship's
            // side.
            site.Move(side * 7, Storey + 1.3f, -3).Pitch(90)
                .Lathe(Flat(0xF06A28), 8, (0.2f, 0), (1, 1.2f), (1, 4.8f), (0.2f, 6));
        }
    }
}
