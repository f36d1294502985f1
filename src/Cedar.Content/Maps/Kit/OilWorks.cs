/*
 * Builds a nodding pump, a wellhead and a derrick out of simple shapes placed on the given site.
 * Pumpjack draws its crank, beam, arms and rod as separate moving parts and hands their transforms
 * to a PumpLinkage, which poses the last three from the turning crank in each late frame. Tail and
 * Reach come from PumpLinkage, so the drawn lengths and the motion change together. Pumpjack also
 * sets a Wellhead under its own head.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Game.Player.Effects;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;
using static Cedar.Content.Maps.Kit.PumpLinkage;

namespace Cedar.Content.Maps.Kit;

/// <summary>The machines of an oilfield.</summary>
internal static class OilWorks
{
    private const float PivotHeight = 5.4f, CrankHeight = 1.9f;

    /// <summary>A nodding pump, ten metres long, with its head and its well towards +z.</summary>
    public static void Pumpjack(this Site site, uint frameRgb, uint headRgb)
    {
        Paint frame = Flat(frameRgb), head = Flat(headRgb);
        site.Box(Cement, 0, 0, -1.7f, 2.6f, 0.3f, 7.2f);
        foreach (var (x, z) in Corners)
            site.Beam(frame, new(x * 1.05f, 0.3f, z * 1.3f), new(x * 0.2f, PivotHeight - 0.25f, z * 0.15f), 0.2f);
        site.Up(2.7f).Decor.Box(frame, 1.4f, 0.14f, 1.6f);
        site.Move(0, 0.3f, -Tail).Taper(Rusty(frameRgb), 1.1f, CrankHeight, 1.8f, 0.25f);
        site.Box(Rusty(headRgb), 0, 0.3f, -4.7f, 1, 0.8f, 0.9f);
        site.At(0, Reach).Wellhead();

        var speed = site.Vary(1.1f, 1.6f);
        var crank = site.Move(0, CrankHeight, -Tail).Moving("Crank", new FanRotate2 { m_Speed = speed });
        // The beam's origin is its pivot, because the linkage rotates it and does not move it.
        // Arms and rod can start at the site's origin, since the linkage overwrites their
        // positions.
        Site arms = site.Moving("Arms"), beam = site.Up(PivotHeight).Moving("Beam"), rod = site.Moving("Rod");
        foreach (var side in Sides)
        {
            crank.At(side * 0.78f, 0).Prism(head, 0.22f, (-0.3f, -0.22f), (-0.3f, 0.22f), (0.7f, 0.35f), (0.95f, 0.85f),
                (1.45f, 0.4f), (1.45f, -0.4f), (0.95f, -0.85f), (0.7f, -0.35f));
            // The beam's tail and the crank pin rise by the same lift, so their heights stay 5.4 -
            // 1.9 = 3.5 apart, which is the length given to the arms.
            arms.Post(DarkSteel, side * 0.98f, 0, PivotHeight - CrankHeight, 0.13f);
            rod.Beam(Black, new(side * 0.14f, -2.6f, 0), new(side * 0.14f, 0, 0), 0.05f);
        }

        beam.Box(frame, 0, -0.28f, 0.1f, 0.36f, 0.56f, 2 * Tail + 0.7f);
        beam.Box(DarkSteel, 0, -0.12f, -Tail, 2.1f, 0.24f, 0.24f);
        // The outer points lie about Reach from the pivot (3.86 and 0.6 give 3.91), so the rod can
        // move by tilt times Reach, the length of an arc, and stay against the head.
        beam.Prism(head, 0.55f, (2.7f, -0.35f), (2.9f, 0.6f), (3.65f, 1.3f), (3.86f, 0.6f), (Reach, -0.2f),
            (3.75f, -1), (3.45f, -1.7f));
        rod.Box(DarkSteel, 0, -2.7f, 0, 0.45f, 0.1f, 0.14f);
        // A lift of 0.8 on a tail of 2.8 tilts the beam by 0.29, so the rod travels 1.13 each way.
        // At the top its lower end is at 5.4 + 1.13 - 6.5 = 0.03, still inside the wellhead.
        rod.Beam(Steel, new(0, -6.5f, 0), new(0, -2.6f, 0), 0.07f);
        site.Move(0, PivotHeight, 0).Attach("Pumpjack", new PumpLinkage(Of(crank), Of(beam), Of(arms), Of(rod)));

        static Transform Of(Site part) => part.Group.Owner.Transform;
    }

    /// <summary>A stack of valves on a well, in a slick of its own making.</summary>
    public static void Wellhead(this Site site)
    {
        site.Lathe(Red, 8, (0.34f, 0), (0.34f, 0.15f), (0.17f, 0.2f), (0.17f, 0.6f), (0.27f, 0.62f), (0.27f, 0.75f),
            (0.1f, 1.05f));
        site.Pipe(DarkSteel, 0.09f, new(0, 0.45f, 0), new(1.1f, 0.45f, 0), new(1.3f, -0.1f, 0));
        site.Move(0.7f, 0.5f, 0).Handwheel();
        site.Stain(0x1E1612, site.Vary(1.8f, 2.6f), 0.7f);
    }

    /// <summary>A drilling tower in two colours, with its crown and the block that hangs from it.</summary>
    public static void Derrick(this Site site, Paint low, Paint high, float width, float height)
    {
        float waist = width * 0.62f, top = width * 0.26f;
        site.Lattice(low, width, waist, height / 2, 4);
        Site upper = site.Up(height / 2).Decor, crown = site.Up(height).Decor;
        // Starts as wide as the lower half ends, so the two halves meet: a width of 6 narrows to
        // 3.72 here and to 1.56 at the crown.
        upper.Lattice(high, waist, top, height / 2, 5);
        upper.Box(DarkSteel, waist + 1.2f, 0.18f, waist + 1.2f);
        upper.Up(0.18f).Box(Corrugated(0xE8DFC8), 0, 0, -waist / 2 - 0.55f, waist + 1.2f, 1.5f, 0.08f);
        crown.Box(low, top + 1.2f, 0.3f, top + 1.2f);
        crown.Up(0.3f).Gallery(Yellow, top * 0.7f + 0.7f, 4);
        crown.Up(0.3f).Taper(DarkSteel, 1.2f, 1.1f, 0.8f, 0.2f);
        crown.Up(1.8f).Ball(Lit(0xFF5038), 0.25f, 6);
        site.Decor.Post(Black, 0, 0, height, 0.1f);
        site.Up(height * 0.3f).Decor.Lathe(Yellow, 6, (0.15f, 0), (0.55f, 0.7f), (0.55f, 1.6f), (0.2f, 2.1f));
    }
}
