/*
 * Checks the weapon table and the viewmodels built from it. Most tests build a Viewmodel for each
 * weapon and examine its clips, its mesh or its sights with plain geometry, without drawing a
 * picture. Failure messages carry the sprite name, because one test covers many weapons.
 */
using System.Xml.Linq;
using Cedar.Content;
using Cedar.Content.Weapons;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Tests.Content.Weapons;

public class ArmouryTests
{
    /// <summary>
    /// The knife is not among Armoury.Guns, so it is added here for the checks that hold for it
    /// too.
    /// </summary>
    private static IEnumerable<Gun> Weapons => Armoury.Guns.Append(Armoury.Knife);

    /// <summary>
    /// Compares whole sequences, so a missing, extra or swapped gun fails.
    /// </summary>
    [Fact]
    public void TheGunsStandInTheOrderOfTheTable() => Assert.Equal(
        XElement.Parse(Assets.Text("Tables/Weapons.xml")).Descendants("spriteName").Select(name => name.Value),
        Armoury.Guns.Select(gun => gun.Sprite));

    [Fact]
    public void ClipsThatNothingFollowsEndWithEveryPartBackInPlace() => Assert.All(Weapons, gun =>
    {
        var clips = Viewmodel.Build(gun).Root.Require<ClipPlayer>().Clips;
        string[] names = ["Neutral", "Ready", "Reload", "draw", "idle", "reload"];
        string[] own = gun.Kind == GunKind.Grenade ? ["deploy"] : ["Fire", "shoot1", "shootfast"];
        foreach (var name in names.Concat(own))
        {
            // A fresh copy of the rest pose for each clip keeps one clip's result from leaking
            // into the next.
            var pose = clips.Skeleton.Rest.ToArray();
            clips[name].Pose(clips[name].Length, default, pose);
            // Positions must match exactly; rotations are not compared.
            Assert.True(
                pose.Zip(clips.Skeleton.Rest.ToArray()).All(pair => pair.First.Position == pair.Second.Position),
                $"{gun.Sprite}: {name}");
        }
    });

    [Fact]
    public void AWeaponAtRestFacesOutwardAndLeavesTheCrosshairClear() => Assert.All(Weapons, gun =>
    {
        var view = Viewmodel.Build(gun).Root.GetBelow<JointedView>()!;
        var vertices = view.Mesh.Geometry.Vertices;
        // The cross product gives the side a triangle faces by its winding. A negative dot product
        // with the first corner's normal means that the two disagree.
        var insideOut = view.Mesh.Geometry.Parts.SelectMany(part => part.Indices.Chunk(3)).Count(corners =>
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            return Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) < 0;
        });
        Assert.True(insideOut < view.Mesh.Geometry.TriangleCount / 20, $"{gun.Sprite}: {insideOut} inside out");

        // The Z of a unit vector is the cosine of its angle from straight ahead, so the largest
        // belongs to the vertex nearest the centre. It must stay below cos 4°, about 0.9976.
        var nearestToCentre = vertices.Select(vertex => view.Transform.ToWorld(vertex.Position))
            .Max(point => point.Unit.Z);
        Assert.True(nearestToCentre < float.CosPi(4f / 180), $"{gun.Sprite} covers the crosshair");
    });

    [Fact]
    public void AtTheSightsTheIronSightsMarkTheMiddleOfTheView()
    {
        // Guns without sights skip the inner loop, so this count keeps the test from passing with
        // nothing measured.
        var ironSighted = 0;
        Assert.All(Armoury.Guns, gun =>
        {
            var view = Viewmodel.Build(gun);
            var eye = new SceneObject("Eye");
            eye.AddChild(view.Root);
            (eye.Transform.LocalPosition, eye.Transform.LocalRotation) = (view.AimOffset, view.AimTurn);
            ironSighted += view.Sights.Count > 0 ? 1 : 0;
            foreach (var sight in view.Sights)
            {
                var point = sight.Position;
                // Sideways distance against depth gives the angle off the axis: 0.002 aside at a
                // depth of 0.5 is 0.23 degrees and passes, 0.003 is 0.34 and fails.
                var degrees = float.Atan2(new Vector2(point.X, point.Y).Length(), point.Z) * 180 / float.Pi;
                Assert.True(degrees < 0.25f, $"{gun.Sprite}: a sight {degrees:0.00} degrees off the middle");
            }
        });
        Assert.True(ironSighted >= 10, $"only {ironSighted} guns have iron sights");
    }
}
