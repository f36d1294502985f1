/*
 * Excuses known trouble spots from the camera check in MapSurvey.CheckEyes, which takes the rows
 * of its own map and walks a body into everything there. When a camera comes within 0.25 m of a
 * drawn surface, the check looks for rows whose sphere holds the nearest drawn point, and reports
 * the spot only if it finds none. A row that no walk needed is reported as well, so the table has
 * to match the maps in both directions. The constants hold the reasons that rows share.
 */
namespace Cedar.Tests.Content.Maps;

/// <summary>
/// The places where the camera of a player who walks into something still comes nearer to what is drawn than the
/// eye check allows, each with its reason: a map by its number, a point of what is drawn, and how far about it the
/// place reaches. Each is a prop to mend, by a collider or a slimmer drawing, and then to strike off.
/// </summary>
internal static class KnownNearEyes
{
    /// <summary>
    /// CheckEyes quotes the reason inside the failure that calls a row mended, so the text is a
    /// phrase without a full stop. Two of these rows share x 29.9 and z -6.8 at heights of 1.7 and
    /// 1: a drawn point between them at 1.35 is 0.35 m from both and keeps both in use.
    /// </summary>
    private const string ArchedWindow = "An arched shed's windows stand proud of its curved wall";
    /// <summary>
    /// Boughs have the widest spheres, up to 3.5 m, and some overlap: a drawn point at (13.4, 1.7,
    /// 41.2), the centre of one row, is about 2.5 m from (13.5, 1.8, 43.7), within that row's 3.5
    /// m, and so excuses both.
    /// </summary>
    private const string Bough = "A fir's boughs are foliage, which the player walks through up to its trunk";
    private const string Bracing = "The bracing under a sphere tank slants over a head at its foot";
    /// <summary>
    /// CheckEyes tries a standing and a crouched camera at each step, and an approach by either one
    /// is enough to keep these low rows, 0.8 to 1 m up, in use.
    /// </summary>
    private const string Canvas = "A tent's canvas slopes out beyond what stops the player, down to a crouching face";
    private const string Cart = "A cart's wheels stand out of what stops the player";
    /// <summary>
    /// These rows come in pairs 4.4 m apart in z, such as -3.8 and -8.2 on map 1. Spheres of 1.5 m
    /// cannot meet at that distance, so a camera has to come near each doorway separately.
    /// </summary>
    private const string Doorway = "A doorway's frame is proud of the wall but stops nothing, so the way stays clear";
    /// <summary>
    /// These rows lie at -0.3 and -0.4, below the height of 0 at which CheckGroups wants a walking
    /// player to start.
    /// </summary>
    private const string Fender = "A fender on the quay wall, at a swimmer's face";
    private const string Hedgehog = "A hedgehog's crossed beams are decor; only its core stops the player";
    private const string Helicopter = "A helicopter's skids and hull stand out of what stands in for it";
    private const string Lifebuoy = "A lifebuoy hangs proud of its post";
    private const string Mooring = "A mooring line dips over the quay's edge to where a swimmer's face is";
    private const string Pile = "The ends of a pile of logs or pipes stand out of what stops the player";
    private const string PipeBend = "The mitred bend of a pipe reaches past the cylinders that stop the player";
    /// <summary>
    /// Four rows stand 24 m apart in x, from -33 to 39. If a ladder moves, its row must follow, or
    /// the test fails twice: for the new place and for the row left behind.
    /// </summary>
    private const string QuayLadder = "The rails of a ladder up the quay, which a swimmer comes to";
    /// <summary>
    /// The survey finds places about 7 m up because it drops its body from 30 m onto the first
    /// thing that stops it, then keeps those within 0.4 m of ground reachable from the start.
    /// </summary>
    private const string Rig = "The drilling rig's floor and derrick stand out of what stops the player";
    private const string StairRail =
        "A stair railing's bars come within reach of a face on the stairs, past the slab that stops the player";
    /// <summary>
    /// Four rows surround one machine, so a better collider for it would leave all four unused, and
    /// all four would have to go together.
    /// </summary>
    private const string Wheel = "A reach stacker's wheels stand out of what stands in for the machine";
    /// <summary>
    /// Only one row, on map 4, uses this text, so the constant goes when that row does.
    /// </summary>
    private const string Window = "A window's frame at the headquarters stands proud of the wall";

    /// <summary>
    /// Map counts from 1, and CheckEyes compares it with the record's index plus one. At is a point
    /// on the drawn surface, not the camera's place, and a drawn point must lie strictly nearer to
    /// it than Radius: with a radius of 1, one exactly 1 m away is still reported. Each matching
    /// row is marked, not just the first, so the order of rows has no effect. Position alone
    /// decides, whatever is drawn there, so a wider radius also excuses the neighbours of the prop
    /// named.
    /// </summary>
    public static readonly (int Map, Vector3 At, float Radius, string Reason)[] Places =
    [
        (1, new(-14.2f, 0.9f, 0.2f), 1, Cart),
        (1, new(-13.4f, 0.9f, 1.6f), 1.5f, Cart),
        (1, new(5.8f, 0.9f, -12), 1.5f, Cart),
        (1, new(6.8f, 0.9f, -13.3f), 1, Cart),
        (1, new(39.8f, 0.8f, 28.7f), 1, Pile),
        (1, new(29.9f, 1.7f, -0.2f), 1, StairRail),
        (1, new(29.9f, 1.7f, 25.8f), 1, StairRail),
        (1, new(32.1f, 1.8f, 25.6f), 1, StairRail),
        (2, new(39.7f, 1.6f, 39.9f), 1, PipeBend),
        (2, new(41.1f, 1.6f, 41.3f), 1, PipeBend),
        (2, new(0.4f, 7.2f, 38.1f), 1.5f, Rig),
        (2, new(2, 6.9f, 36), 1.5f, Rig),
        (2, new(-9.7f, 1.8f, 34.2f), 1, StairRail),
        (2, new(-9.7f, 1.8f, 35.8f), 1, StairRail),
        (2, new(30.4f, 1.8f, -8.4f), 1, StairRail),
        (3, new(-1.6f, 2.1f, 33.3f), 1, Bracing),
        (3, new(8.7f, 2.1f, 41.5f), 1, Bracing),
        (3, new(-32.2f, 0.8f, -34.7f), 1, Pile),
        (3, new(-36, 1.1f, 3.7f), 1.5f, StairRail),
        (3, new(-27.9f, 1.8f, 18.5f), 1, StairRail),
        (3, new(-27.9f, 1.8f, 20.5f), 1, StairRail),
        (3, new(11.9f, 1.8f, 18.5f), 1, StairRail),
        (4, new(-42.1f, 1.3f, -9.6f), 1.5f, ArchedWindow),
        (4, new(-42.1f, 1.3f, -2.6f), 2, ArchedWindow),
        (4, new(-28.9f, 1.4f, -9.4f), 1.5f, ArchedWindow),
        (4, new(-28.9f, 1.2f, -2.7f), 2, ArchedWindow),
        (4, new(-28.9f, 1.3f, 2.7f), 1.5f, ArchedWindow),
        (4, new(-28.9f, 1.3f, 9.4f), 1.5f, ArchedWindow),
        (4, new(29.9f, 1.3f, -21.1f), 1.5f, ArchedWindow),
        (4, new(29.9f, 1.7f, -6.8f), 1, ArchedWindow),
        (4, new(29.9f, 1, -6.8f), 1, ArchedWindow),
        (4, new(44.1f, 1.3f, -21.3f), 1.5f, ArchedWindow),
        (4, new(44.1f, 1.3f, -6.9f), 1.5f, ArchedWindow),
        (4, new(-46.1f, 1.9f, 40.9f), 1, Bough),
        (4, new(-46, 1.9f, 43.3f), 1, Bough),
        (4, new(-43.9f, 1.9f, 44.4f), 1, Bough),
        (4, new(-42, 1.9f, 40.7f), 1, Bough),
        (4, new(13.4f, 1.7f, 41.2f), 1.5f, Bough),
        (4, new(13.5f, 1.8f, 43.7f), 3.5f, Bough),
        (4, new(41.8f, 1.8f, 22), 1, Bough),
        (4, new(42.5f, 1.7f, 44.2f), 3, Bough),
        (4, new(42.8f, 1.8f, 20.3f), 1, Bough),
        (4, new(43.1f, 1.7f, 41.5f), 3, Bough),
        (4, new(43.2f, 1.9f, 23.8f), 1, Bough),
        (4, new(43.6f, 1.7f, -26.1f), 3, Bough),
        (4, new(43.9f, 1.7f, -44.1f), 3.5f, Bough),
        (4, new(44.1f, 1.7f, -28.3f), 3, Bough),
        (4, new(44.8f, 1.9f, 20.2f), 1, Bough),
        (4, new(45, 1.8f, 23.9f), 1, Bough),
        (4, new(45.9f, 1.9f, 21.7f), 1, Bough),
        (4, new(-44.3f, 0.9f, -22.1f), 1, Canvas),
        (4, new(-43.4f, 0.8f, -27), 1, Canvas),
        (4, new(-41.4f, 0.9f, -21.5f), 1.5f, Canvas),
        (4, new(-40.6f, 0.9f, -26.4f), 1, Canvas),
        (4, new(-38.6f, 0.9f, -21), 1, Canvas),
        (4, new(-38, 1, -22.6f), 1, Canvas),
        (4, new(-37.7f, 0.9f, -26), 1, Canvas),
        (4, new(-37.7f, 0.9f, -24.3f), 1, Canvas),
        (4, new(-30.7f, 0.9f, -43.7f), 1, Canvas),
        (4, new(-30.5f, 0.9f, -40.8f), 1.5f, Canvas),
        (4, new(-30.2f, 0.9f, -37.9f), 1, Canvas),
        (4, new(-28.5f, 1, -37.7f), 1.5f, Canvas),
        (4, new(-26.9f, 1, -37.9f), 1, Canvas),
        (4, new(-25.8f, 0.9f, -44.1f), 1, Canvas),
        (4, new(-25.6f, 0.9f, -41.2f), 1, Canvas),
        (4, new(-25.3f, 0.9f, -38.3f), 1, Canvas),
        (4, new(21.5f, 1.1f, -44), 2, Hedgehog),
        (4, new(24.8f, 1.2f, -45.6f), 2, Hedgehog),
        (4, new(29, 1.2f, -44), 2, Hedgehog),
        (4, new(33.1f, 1.1f, -44.2f), 2, Hedgehog),
        (4, new(19.7f, 1, 4.3f), 1.5f, Helicopter),
        (4, new(26.1f, 1.7f, 7.9f), 1, Helicopter),
        (4, new(-21.3f, 0.8f, -33.6f), 1, Pile),
        (4, new(-17.1f, 0.8f, 0.7f), 1, Pile),
        (4, new(-3.3f, 0.8f, 13.7f), 1, Pile),
        (4, new(1.4f, 0.8f, 12.4f), 1, Pile),
        (4, new(-18.7f, 1.3f, -30.3f), 1.5f, Window),
        (5, new(-45.2f, -0.3f, 32.5f), 1, Fender),
        (5, new(-20.7f, -0.4f, 32.5f), 1, Fender),
        (5, new(2.8f, -0.3f, 32.5f), 1, Fender),
        (5, new(27.3f, -0.4f, 32.5f), 1, Fender),
        (5, new(-34.2f, 1.3f, 30.3f), 1.5f, Lifebuoy),
        (5, new(-1.1f, 1.3f, 30.3f), 1.5f, Lifebuoy),
        (5, new(31.6f, 1.3f, 30.4f), 1.5f, Lifebuoy),
        (5, new(-35.5f, 0.5f, 32.5f), 1.5f, Mooring),
        (5, new(-24.3f, 0.5f, 32.5f), 1.5f, Mooring),
        (5, new(35.7f, 0.5f, 32.4f), 1.5f, Mooring),
        (5, new(-33, 1, 32.2f), 1.5f, QuayLadder),
        (5, new(-9, 1, 32.2f), 1.5f, QuayLadder),
        (5, new(15, 1, 32.2f), 1.5f, QuayLadder),
        (5, new(39, 1, 32.2f), 1.5f, QuayLadder),
        (5, new(-17.2f, 1.7f, -1), 1, StairRail),
        (5, new(-2.5f, 1, -18), 1.5f, Wheel),
        (5, new(-1.9f, 1, -21.6f), 1, Wheel),
        (5, new(1.2f, 1, -16.6f), 1, Wheel),
        (5, new(2.8f, 1, -19.9f), 1.5f, Wheel),
        (1, new(-33.9f, 1.3f, -3.8f), 1.5f, Doorway),
        (1, new(-33.9f, 1.3f, -8.2f), 1.5f, Doorway),
        (2, new(-33.9f, 1.3f, 2.8f), 1.5f, Doorway),
        (2, new(-33.9f, 1.3f, 7.2f), 1.5f, Doorway),
        (5, new(27.9f, 1.3f, -1.8f), 1.5f, Doorway),
        (5, new(27.9f, 1.3f, -6.2f), 1.5f, Doorway),
    ];
}
