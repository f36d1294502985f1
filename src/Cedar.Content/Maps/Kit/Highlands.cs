using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Peaks and cliffs, which hold snow wherever they are level enough, and the cable car that climbs them.</summary>
internal static class Highlands
{
    public static readonly Paint Granite = Stone(0x8C8E98);

    /// <summary>A mountain with ridges that run down from its summit.</summary>
    public static void Peak(this Site site, float radius, float height) => site.Add(Granite.Smooth, null, mesh =>
    {
        const int Sectors = 26, Levels = 9;
        for (int level = 0; level < Levels; level++)
        {
            for (int i = 0; i < Sectors; i++)
            {
                Facet(mesh, Point(level, i), Point(level, i + 1), Point(level + 1, i + 1), 0.6f);
                if (level + 1 < Levels)
                    Facet(mesh, Point(level, i), Point(level + 1, i + 1), Point(level + 1, i), 0.6f);
            }
        }

        Vector3 Point(int level, int i)
        {
            i %= Sectors;
            float outward = 1 - (float)level / Levels, turn = (float)i / Sectors;
            float ridge = MathF.Abs(float.SinPi(5 * turn + site.Vary(0, 1) + outward * 0.5f));
            float girth = outward * (1.1f - 0.36f * ridge) * site.Vary(0.92f, 1.08f, i + level * Sectors);
            float rise = MathF.Pow(1 - outward, 1.15f) + outward * site.Vary(-0.05f, 0.05f, 500 + i + level * Sectors);
            return new(
                float.SinPi(2 * turn) * girth * radius, level == 0 ? -1 : rise * height,
                float.CosPi(2 * turn) * girth * radius);
        }
    });

    /// <summary>A ledged rock face along x that looks towards +z and sinks into the ground at both ends.</summary>
    /// <param name="plant">Puts something on a ledge or on the top.</param>
    public static void Cliff(this Site site, float length, float height, Action<Site> plant)
    {
        const float Buttress = 3.4f, Tapering = 26;
        (float Back, float Rise, float Rough)[] profile =
        [
            (-1.4f, 0, 0.5f), (0.5f, 0.05f, 0.5f), (1.6f, 0.24f, 1.2f), (2.4f, 0.46f, 1.5f), (5.4f, 0.52f, 1.2f),
            (6.6f, 0.76f, 1.5f), (8, 0.98f, 1.5f), (13, 1.08f, 1.5f), (24, 1.25f, 1.5f), (50, 0, 0),
        ];
        float[] columns = Every(Buttress, length);
        site.Hidden.Box(default, 0, 0, -2, length - Tapering, height / 3, 2);
        site.Far.Add(Granite, null, mesh =>
        {
            for (int i = 0; i + 1 < columns.Length; i++)
            {
                for (int row = 0; row + 1 < profile.Length; row++)
                {
                    Facet(mesh, Point(i, row), Point(i + 1, row), Point(i + 1, row + 1), 0.68f);
                    Facet(mesh, Point(i, row), Point(i + 1, row + 1), Point(i, row + 1), 0.68f);
                }
            }
        });
        for (int i = 0; i < columns.Length; i++)
        {
            foreach (int row in (ReadOnlySpan<int>)[4, 7, 8])
            {
                var point = Point(i, row);
                if (site.Vary(0, 1, i * 7 + row) < (row == 4 ? 0.18f : 0.45f))
                    plant(site.Far.Move(point.X, point.Y - 0.2f, point.Z + 0.6f));
            }
        }

        Vector3 Point(int i, int row)
        {
            var (back, rise, rough) = profile[row];
            int draw = i * profile.Length + row;
            float skyline = Noise.Ramp(0, Tapering, length / 2 - MathF.Abs(columns[i]))
                * (0.6f + 0.7f * Noise.Smooth(columns[i] / length, 0, 7, 1, (int)length));
            return new(
                columns[i] + site.Vary(-1, 1, draw),
                rise * height * skyline * site.Vary(0.9f, 1.1f, draw + 1000) - 0.05f,
                -back + rough * (site.Vary(-0.5f, 0.5f, draw + 2000) + site.Vary(-0.8f, 0.8f, i / 2 + 3000)));
        }
    }

    /// <summary>Two ropes between pylons that stand at two points, with a cabin on each.</summary>
    public static void CableCar(this Site site, Vector3 from, Vector3 to)
    {
        const float Pylon = 20, Gauge = 2.6f;
        float heading = (to - from).Heading;
        foreach (var foot in (ReadOnlySpan<Vector3>)[from, to])
        {
            var pylon = site.Move(foot.X, foot.Y, foot.Z).Turn(heading);
            pylon.Lattice(DarkSteel, 4, 1.2f, Pylon, 5);
            pylon.Up(Pylon).Box(Red, 2 * Gauge + 1, 0.6f, 1.4f);
        }
        foreach (int side in Sides)
        {
            var offset = Quaternion.FromEuler(0, heading, 0).Rotate(new Vector3(side * Gauge, Pylon, 0));
            site.Beam(Black, from + offset, to + offset, 0.13f);

            var grip = Vector3.Lerp(from, to, 0.33f + side * 0.17f) + offset;
            var cabin = site.Move(grip.X, grip.Y - 4.8f, grip.Z).Turn(heading);
            cabin.Box(Red, 2.6f, 1.2f, 4);
            cabin.Up(1.2f).Taper(Glass, 2.55f, 1.1f, 3.95f, 0.15f);
            cabin.Up(2.3f).Taper(White, 2.5f, 0.35f, 3.9f, 0.3f);
            cabin.Post(Red, 0, 0, 4.8f, 0.25f);
            foreach (var (x, z) in Corners)
                cabin.Post(Red, x * 1.18f, z * 1.88f, 2.3f, 0.22f);
        }
    }

    /// <summary>A face of snow if it is more level than a limit from 0 to 1, and otherwise of bare rock.</summary>
    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, float limit)
    {
        float level = Vector3.Cross(b - a, c - a).Unit.Y, chance = Noise.Hash((int)(a.X + b.Y), (int)(c.Z + c.Y));
        mesh.Use(level > limit ? Material.Plain : Granite.Material);
        mesh.Paint(level > limit ? Winter.Powder.Color * 0.97f : Granite.Color * (0.85f + 0.25f * chance));
        mesh.Triangle(a, b, c);
    }
}
