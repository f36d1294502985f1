using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Painted capitals and the boards that carry them. They are read from +z.</summary>
internal static class Signs
{
    private const float Advance = 0.78f, Weight = 0.15f;

    /// <summary>A board on posts whose lower edge is nearer the ground than this is walked into, not under.</summary>
    private const float HeadRoom = 2.2f;

    /// <summary>
    /// The strokes of each letter as runs of points on a grid 5 wide and 7 high, two digits to a point.
    /// </summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "0006364544334241300003 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610233046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "05163645440040",
        ['3'] = "06364544334241300000 1333",
        ['4'] = "060242 3530",
        ['7'] = "064610",
        ['-'] = "1333",
        [' '] = "",
    };

    /// <summary>A line of capitals, centred on the origin and standing on it.</summary>
    public static void Lettering(this Site site, Paint paint, string text, float height)
    {
        string[] letters = [.. text.Select(letter => Strokes[letter])];
        site.Scaled(height).Add(paint, null, mesh =>
        {
            for (var i = 0; i < letters.Length; i++)
            {
                var middle = (i - (letters.Length - 1) / 2f) * Advance;
                foreach (var run in letters[i].Split(' '))
                {
                    for (var at = 0; at + 3 < run.Length; at += 2)
                        Stroke(mesh, Point(middle, run, at), Point(middle, run, at + 2));
                }
            }
        });
    }

    /// <summary>A lettered board with the middle of its lower edge at the origin.</summary>
    public static void Signboard(this Site site, Paint board, Paint ink, string text, float height)
    {
        site.Decor.Box(board, BoardWidth(text, height), height * 1.7f, 0.1f);
        site.Move(0, height * 0.35f, 0.07f).Lettering(ink, text, height);
    }

    /// <summary>A lettered board on two posts.</summary>
    public static void Signpost(
        this Site site, Paint board, Paint ink, string text, float height = 0.3f, float above = 1.8f)
    {
        site.Up(above).Signboard(board, ink, text, height);
        foreach (var side in Sides)
            site.Post(DarkSteel, side * BoardWidth(text, height) * 0.4f, -0.11f, above + height * 1.5f, 0.11f);

        // No one walks under a board that is lower than his head, between the posts or beside them.
        if (above < HeadRoom)
            site.Barrier.Box(default, BoardWidth(text, height), above, 0.1f);
    }

    /// <summary>A yellow warning triangle about the origin.</summary>
    public static void Warning(this Site site, float size = 0.5f)
    {
        site.Move(0, 0, 0.01f).Roll(-30).Disc(Black, size, 3);
        site.Move(0, 0, 0.025f).Roll(-30).Disc(Yellow, size * 0.8f, 3);
        site.Panel(Black, 0, -size * 0.08f, 0.04f, size * 0.12f, size * 0.42f);
        site.Panel(Black, 0, -size * 0.28f, 0.04f, size * 0.12f, size * 0.12f);
    }

    private static float BoardWidth(string text, float height) => (text.Length * Advance + 0.7f) * height;

    private static Vector3 Point(float middle, string run, int at) =>
        new(-middle - (run[at] - '2') * 0.12f, Weight / 2 + (run[at + 1] - '0') * (1 - Weight) / 6, 0);

    private static void Stroke(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var along = (to - from).Unit * Weight / 2;
        var across = new Vector3(-along.Y, along.X, 0);
        (from, to) = (from - along * 0.7f, to + along * 0.7f);
        mesh.Quad(from - across, to - across, to + across, from + across);
    }
}
