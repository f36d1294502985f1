/*
 * Checks components that move, turn, tint or scroll what they sit on, by running headless frames
 * and reading the transforms, materials or mesh afterwards. Each test builds its objects through
 * Holding, which puts the given components on one new scene object. Time is driven by hand through
 * the clock's scale and the number of frames or seconds run, so the expected values follow from
 * rates and durations.
 */
using Cedar.Game.Player.Effects;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Tests.Game.Player;

/// <summary>The components that animate things for show.</summary>
public sealed class DecorationTests
{
    [Fact]
    public void APauseStopsWhatRunsOnGameTimeButNotThePulse() => Isolated.Run(static () =>
    {
        var effect = Holding(new DestroyEffect { duration = 2 }, new Move(), new Rotate());
        var icon = Holding(new IconAni());
        Clock.Scale = 0;
        // These 211 frames last over three seconds at sixty a second, longer than the effect's
        // duration of 2, yet it must neither move nor expire while the scale is 0. The icon's
        // scale must still change.
        Headless.Frames(3 * 60 + 31);
        Assert.Equal(0.92f, icon.Transform.LocalScale.X, 0.001f);

        Clock.Scale = 1;
        Headless.Seconds(1.9f);
        // 1.9 seconds at 10 units and 10 degrees a second give 19. A distance covered during the
        // pause would show up here, and 0.2 seconds more take the effect past its duration.
        Assert.Equal(19, effect.Transform.Position.Z, 0.01f);
        Assert.Equal(19, effect.Transform.Rotation.ToEuler().Z, 0.01f);
        Assert.True(effect.Exists());
        Headless.Seconds(0.2f);
        Assert.False(effect.Exists());
    });

    [Fact]
    public void ABillboardFacesTheCameraOfTheRightName() => Isolated.Run(static () =>
    {
        // Added while no camera bears the name MainCamera, this one must stay unturned even after
        // the renaming below, whereas the one added afterwards turns.
        var unaware = Holding(new BBFull());
        var camera = Holding(new Camera());
        camera.Transform.Position = Vector3.UnitX;
        Headless.Frames();
        camera.Name = "MainCamera";
        var facing = Holding(new BBFull { _RotSpeed = 30 });
        Headless.Seconds(1);
        Assert.Equal(Quaternion.Identity, unaware.Transform.Rotation);
        // The camera lies along x from the origin, hence the heading of 90; one second at a speed
        // of 30 gives the roll of 30.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 90, 30), facing.Transform.Rotation.ToEuler()), 0.01f);
    });

    [Fact]
    public void LayersOfOnePropertyCombineOnAMaterialThatExists() => Isolated.Run(static () =>
    {
        Material first = new(), last = new();
        var (kept, twin) =
            (new MaterialMotion { mLayers = [Scroll(0.7f), Scroll(0.6f), Tint(0), Tint(1)] }, new MaterialMotion());
        Holding(new MeshView(new Mesh(_ => { }), first, last), kept, twin);
        Headless.Frames(2);

        // The offsets add up and wrap: 0.7 + 0.6 = 1.3, which leaves 0.3. Material 5 does not
        // exist among the two, so the scroll lands on the last one and the first keeps a zero
        // offset.
        Assert.Equal(0.3f, last.Offset.X, 1e-4f);
        Assert.Equal(Vector2.Zero, first.Offset);
        // Black and white layers give grey, so neither replaces the other.
        Assert.Equal(Color.Grey, first.Tint);
        // Of two motions on one object, the second is destroyed and the first stays.
        Assert.Equal((false, true), (kept.IsDestroyed, twin.IsDestroyed));

        static MotionLayer Scroll(float offset) => new()
        {
            mMaterialID = 5,
            mShaderProperty = "Texture",
            mMotionProperty = MotionPropertyType.TexEnv,
            mAnimCurveX = new Curve((0, offset)),
        };

        static MotionLayer Tint(float grey) =>
            new() { mShaderProperty = "Tint", mGradient = new((0, Color.White * grey)) };
    });

    [Fact]
    public void ShiftingATextureLeavesTheSharedMeshAlone() => Isolated.Run(static () =>
    {
        var shared = new Mesh(mesh => mesh.Picture(default, Vector3.UnitX, Vector3.One, Vector3.UnitY));
        var view = Holding(new MeshView(shared), new ShiftUV { U_Offset = 0.25f, V_Offset = 0.5f }).Require<MeshView>();
        // The view must end up with a shifted mesh of its own, because other views may draw the
        // shared one.
        Assert.Equal(new Vector2(0.25f, 0.5f), view.Mesh.Geometry.Vertices[0].Uv);
        Assert.Equal(Vector2.Zero, shared.Geometry.Vertices[0].Uv);
    });

    /// <summary>
    /// Attaches the components in the order given before the holder enters the scene, so a mesh
    /// view listed first is already there for the motion that works on it.
    /// </summary>
    private static SceneObject Holding(params Component[] components)
    {
        var holder = new SceneObject("Holder");
        foreach (var component in components)
            holder.Add(component);
        return Scene.Add(holder);
    }
}
