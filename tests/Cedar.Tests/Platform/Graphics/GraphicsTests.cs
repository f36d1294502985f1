/*
 * Checks mesh building, view registration, camera projection, particles and texture caching
 * against numbers that can be worked out by hand. The solids test is driven by a table: SolidNames
 * hands the keys to xunit, and the test looks up the describing action and the expected volume by
 * name. Tests that touch the static Scene, Stage, Clock or Screen run inside Isolated.Run and move
 * time on through Headless; the solids and texture tests need neither.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Tests.Platform.Graphics;

/// <summary>Meshes, cameras and particles, without a display.</summary>
public sealed class GraphicsTests
{
    private static readonly Vector2[] LetterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Volumes follow from the arguments. The beam runs from (1, 0, 0) to (4, -4, 0), a length of
    /// 5, times 1 by 2 makes 10. The tube's legs of 3, 3 and 4 at radius 1 make 10 pi. The L has
    /// area 4, so a depth of 2 makes 8 in either listing order. The bevel takes about 0.005 per
    /// unit from 24 units of edge, slightly less where cuts meet.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Describe, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), 0.1f), 5.885f),
        ["pyramid"] = (mesh => mesh.TaperedBox(default, new(3), Vector2.Zero), 9),
        ["beam"] = (mesh => mesh.Beam(new(1, 0, 0), new(4, -4, 0), 1, 2), 10),
        ["cone"] = (mesh => mesh.Cone(default, new(0, 0, 3), 1, sides: 48), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, new Vector3(1, 2, 3), 64), 8 * MathF.PI),
        ["lathe from the top"] = (mesh => mesh.Lathe([new(1, 2), new(1, 0)], 48), 2 * MathF.PI),
        ["concave outline"] = (mesh => mesh.Extrude(LetterL, 2), 8),
        ["reversed outline"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(LetterL)], 2, Axis.X), 8),
        ["bent tube"] = (mesh => mesh.Tube([default, new(0, 3, 0), new(3, 3, 0), new(3, 3, 4)], 1, 48), 10 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var (describe, volume) = Solids[name];
        var geometry = new Mesh(mesh =>
        {
            describe(mesh);
            // Mirroring by itself reverses the winding. Unless the mesh turns it back, this copy
            // counts as minus one volume and cancels the first.
            using (mesh.At(new Vector3(5, 1, 2), new Vector3(20, 30, 40)))
            using (mesh.Mirrored())
                describe(mesh);
        }).Geometry;

        var enclosed = 0f;
        foreach (var corners in geometry.Parts[0].Indices.Chunk(3))
        {
            var (a, b, c) =
                (geometry.Vertices[corners[0]], geometry.Vertices[corners[1]], geometry.Vertices[corners[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A triangle without area fails here too, because its cross product is zero.
            Assert.True(Vector3.Dot(front, a.Normal) > 0);
            // Signed volume of the tetrahedron between the origin and this triangle. Over a closed
            // surface the parts outside the solid cancel, so the copy's offset does not matter.
            enclosed += Vector3.Dot(a.Position, front) / 6;
        }
        // A circle of 48 sides loses about 0.3 percent of its area, well within the tolerance.
        Assert.Equal(2 * volume, enclosed, volume * 0.02f);
    }

    [Fact]
    public void AHeadlessSceneMakesNoGeometryAndLeavesTheStageEmpty() => Isolated.Run(static () =>
    {
        var things = Enumerable.Range(0, 3).Select(_ => Scene.Add(new SceneObject("Thing"))).ToList();
        // The describing action fails the test, so building any geometry at all is caught.
        var views = things.ConvertAll(thing => thing.Add(new MeshView(new Mesh(_ => Assert.Fail("Built.")))));
        things[0].Destroy();
        Headless.Frames();
        // No frame runs after this, so disabling must take the view off the stage at once.
        views[2].Enabled = false;
        Assert.Equal([views[1]], Stage.MovingViews.Members.ToArray());

        SceneLoader.LoadNow("Empty", _ => { });
        Assert.False(Stage.HasViews);
    });

    [Fact]
    public void ACameraSeesAPointAtThePixelThatLeadsToIt() => Isolated.Run(static () =>
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 90 });
        camera.Transform.Place(Vector3.One, Quaternion.FromEuler(0, 90, 0));
        // A vertical field of 90 degrees puts the top edge 45 degrees up, and the yaw of 90 turns
        // forward to +X, hence (1, 1, 0).
        var top = camera.DirectionThrough(new Vector2(Screen.Width / 2f, Screen.Height));
        Assert.Equal(0, Vector3.Distance(top, new Vector3(1, 1, 0).Unit), 1e-4f);

        var seen = camera.Project(Vector3.One + camera.DirectionThrough(new Vector2(100, 200)) * 7);
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), new Vector2(seen.X, seen.Y)), 0.01f);
    });

    [Fact]
    public void ParticlesFlyOnGameTimeAndEnd() => Isolated.Run(static () =>
    {
        var spray = new Spray
        {
            Shape = ParticleShape.Glow,
            Count = 3,
            Life = (1, 1),
            Size = (1, 1),
            Color = Color.White,
            Speed = (2, 2),
        };
        var emitter = Scene.Add(new SceneObject("Spray")).Add(new ParticleEmitter(spray));
        Headless.Seconds(0.5f);
        // Half a second at speed 2 has already carried the particles 1 unit along Z. The two
        // seconds at scale 0 must add neither distance nor age.
        Clock.Scale = 0;
        Headless.Seconds(2);
        List<Particle> particles = [];
        emitter.Collect(particles);
        Assert.Equal(3, particles.Count(particle => Vector3.Distance(particle.Position, Vector3.UnitZ) < 0.01f));

        Clock.Scale = 1;
        Headless.Seconds(0.6f);
        Assert.False(emitter.IsPlaying);
    });

    [Fact]
    public void ForgottenPixelsAreMadeAgainOnlyWhenAskedFor()
    {
        var made = 0;
        // The red byte holds the number of the run that made the pixels, so a 2 below proves a
        // second run.
        var texture = new Texture(2, 1, () => [new PackedColor((byte)++made, 0, 0, 255), new PackedColor(9, 9, 9, 9)]);
        Assert.Same(texture.Pixels, texture.Pixels);
        Assert.Equal(1, made);

        texture.Forget();
        texture.Forget();
        Assert.Equal(1, made);
        Assert.Equal(new PackedColor(2, 0, 0, 255), texture.Pixels[0]);
        Assert.Equal(2, made);
    }
}
