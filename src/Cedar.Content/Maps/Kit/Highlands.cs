/*
 * Builds mountains and cliffs as meshes of separate flat triangles, and a cable car from
 * ready-made shapes. Peak and Cliff each have a local Point that works out a grid corner from its
 * indices, and pass the corners to Facet, which picks snow or rock by slope. Neighbouring
 * triangles ask for the same corner again, so Point must give the same answer for the same
 * indices, or the surface would tear. Cliff also uses Point to set plants on the finished rock.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Peaks and cliffs, which hold snow where they are level enough, and the cable car up them.</summary>
internal static class Highlands
{
    public static readonly Paint Granite = Stone(0x7C828E);

    private static readonly Paint FarRock = Flat(0x5C6C8A);

    /// <summary>A mountain whose crooked ridges run down from a snowy summit over shoulders and lesser tops.</summary>
    public static void Peak(this Site site, float radius, float height) => site.Add(FarRock, null, mesh =>
    {
        const int Cells = 15;
        var seed = (int)site.Vary(0, 1000);
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                // Both triangles of a cell share the diagonal from (i, j) to (i + 1, j + 1), and
                // their corner order makes them face up, which Facet needs.
                Slope(Point(i, j), Point(i, j + 1), Point(i + 1, j + 1));
                Slope(Point(i, j), Point(i + 1, j + 1), Point(i + 1, j));
            }
        }

        void Slope(Vector3 a, Vector3 b, Vector3 c)
        {
            var share = (a.Y + b.Y + c.Y) / 3 / height;
            // Triangles at or below the ground are left out. The limit falls with height, so
            // steeper faces hold snow near the summit: 0.84 at the foot, 0.63 halfway up and 0.42
            // at the top.
            if (share > 0)
                Facet(mesh, a, b, c, FarRock, 0.84f - 0.42f * share);
        }

        Vector3 Point(int i, int j)
        {
            float u = (i + 0.6f * Noise.Hash(i, j, seed)) / Cells, v = (j + 0.6f * Noise.Hash(j, i, seed + 1)) / Cells;
            var place = new Vector3(2 * u - 1, 0, 2 * v - 1);
            // The cone is 0.95 high in the middle and reaches 0 at 0.95 of the radius. Roughness
            // is scaled by it, up to 0.3, so the rim comes out flat, at 1 below the ground.
            var cone = MathF.Max(0, 0.95f - place.Length());
            // Folds smooth noise into crests: 0.5 becomes 1, while 0 and 1 both become 0.
            var ridge = 1 - MathF.Abs(2 * Noise.Smooth(u, v, 5, 5, seed) - 1);
            var rise = cone + MathF.Min(cone, 0.3f) * (0.9f * ridge - 0.55f + 0.25f * Noise.Hash(i, j, seed + 2));
            return place * radius + Vector3.UnitY * (rise * height - 1);
        }
    });

    /// <summary>A ledged rock face along x that looks towards +z and sinks into the ground at both ends.</summary>
    /// <param name="plant">Puts something on a ledge or on the top.</param>
    public static void Cliff(this Site site, float length, float height, Action<Site> plant)
    {
        const float Buttress = 3.8f, Tapering = 26;
        (float Back, float Rise, float Rough)[] profile =
        [
            (0, 0, 0.3f), (0.7f, 0.06f, 0.4f), (1.6f, 0.24f, 1.2f), (2.4f, 0.46f, 1.5f), (5.4f, 0.52f, 1.2f),
            (6.6f, 0.76f, 1.5f), (8, 0.98f, 1.5f), (13, 1.08f, 1.5f), (24, 1.25f, 1.5f), (50, 0, 0),
        ];
        var columns = Every(Buttress, length);
        site.Hidden.Box(default, 0, 0, -1.8f, length - Tapering, height / 3, 2);
        site.Far.Add(Granite, null, mesh =>
        {
            for (var i = 0; i + 1 < columns.Length; i++)
            {
                for (var row = 0; row + 1 < profile.Length; row++)
                {
                    Facet(mesh, Point(i, row), Point(i + 1, row), Point(i + 1, row + 1), Granite, 0.68f);
                    Facet(mesh, Point(i, row), Point(i + 1, row + 1), Point(i, row + 1), Granite, 0.68f);
                }
            }
        });
        for (var i = 0; i < columns.Length; i++)
        {
            // These are indices into the profile: row 4 is the back of the ledge halfway up, and
            // rows 7 and 8 lie on the top. They must follow any change to its rows.
            foreach (var row in (ReadOnlySpan<int>)[4, 7, 8])
            {
                var point = Point(i, row);
                if (site.Vary(0, 1, i * 7 + row) < (row == 4 ? 0.15f : 0.4f))
                    plant(site.Far.Move(point.X, point.Y - 0.2f, point.Z + 0.6f));
            }
        }

        Vector3 Point(int i, int row)
        {
            var (back, rise, rough) = profile[row];
            // Each corner has its own number, and the steps of 1000 keep its sideways, height and
            // depth draws apart for up to 100 columns. The draw on i / 2 is shared by a whole pair
            // of columns, which makes them jut out or recede together.
            var draw = i * profile.Length + row;
            // Height grows from nothing at either end to its full share 26 further in, and the
            // noise then makes the top uneven.
            var skyline = Noise.Ramp(0, Tapering, length / 2 - MathF.Abs(columns[i]))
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
        var heading = (to - from).Heading;
        foreach (var foot in (ReadOnlySpan<Vector3>)[from, to])
        {
            var pylon = site.Move(foot.X, foot.Y, foot.Z).Turn(heading);
            // The footing reaches 20 below the foot, so the ground may fall away round it.
            pylon.Up(-Pylon).Taper(Cement, 12, Pylon, 12, 3.5f);
            pylon.Lattice(DarkSteel, 4, 1.2f, Pylon, 4);
            pylon.Up(Pylon).Box(Red, 2 * Gauge + 1, 0.6f, 1.4f);
        }
        foreach (var side in Sides)
        {
            // Turned with the line, so the ropes stay 2.6 to either side whichever way it runs.
            var offset = Quaternion.FromEuler(0, heading, 0).Rotate(new Vector3(side * Gauge, Pylon, 0));
            site.Beam(Black, from + offset, to + offset, 0.13f);

            // The cabins hang at 0.16 and 0.5 of the way. The rope is straight, so the blend of
            // its ends lies on it, and the 4.8 drop below matches the hanger's length.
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
    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Paint rock, float limit)
    {
        // The unit normal's Y is 1 for level ground and 0 for a sheer wall; a limit of 0.68 is a
        // slope of about 47 degrees. Corners given in the opposite order turn it negative, and the
        // face would never hold snow.
        var holdsSnow = Vector3.Cross(b - a, c - a).Unit.Y > limit;
        var chance = Noise.Hash((int)(a.X + b.Y), (int)(c.Z + c.Y));
        var paint = holdsSnow ? Winter.Powder.Smooth : rock * (0.88f + 0.2f * chance);
        mesh.Use(paint.Material).Paint(paint.Color);
        mesh.Triangle(a, b, c);
    }
}
