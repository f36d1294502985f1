/*
 * Checks that actors built from the content templates have the clips, sounds, colliders and foot
 * placement that the game relies on. Each test runs its body as a static lambda through
 * Isolated.Run and builds its own actors, so none depends on another's order. Two tests only
 * inspect what Build returns, one samples motions directly at chosen times, and two put an object
 * in the Scene and advance it with Headless before measuring.
 */
using System.Reflection;
using Cedar.Content;
using Cedar.Content.Actors;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Sniper;
using Cedar.Game.Enemies.Zombies;
using Cedar.Platform.Animation;
using Cedar.Platform.Audio;
using Cedar.Platform.Physics;

namespace Cedar.Tests.Content.Actors;

public class CastTests
{
    /// <summary>
    /// These lists are joined and split on single spaces; a doubled space would yield an empty name
    /// that no actor has.
    /// </summary>
    private const string Deaths = "death1 death2 death3 death_crouch";
    private const string Reloads = "run_reload crouch_reload stand_reload";
    private const string Moves = "idle crouch_idle run walk shoot walk_shoot run_shoot crouch_shoot";

    // The rules draw clips at random, so a missing one could go unnoticed through many matches.
    [Fact]
    public void EveryActorHasTheClipsAndStatesThatItsRulesAskFor() => Isolated.Run(static () =>
    {
        GameContent.Register();
        // Reflection gathers the strings from the rules' own private static fields, so a clip
        // added to one of them is checked without editing this test. Fields that are not string
        // sequences contribute nothing.
        string[] gangster =
        [
            .. typeof(GangsterS).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
                .Where(field => field.Name.EndsWith("Clips", StringComparison.Ordinal))
                .SelectMany(field => field.GetValue(null) as IEnumerable<string?> ?? []).OfType<string>(),
        ];
        // Guards against an empty harvest: if the fields were renamed, the list would hold no
        // clips to look for.
        Assert.Contains("stand_stootup_ShotGun", gangster);

        (Template[] Actors, string Names)[] cast =
        [
            ([Gunmen.Gangster], string.Join(' ', gangster)),
            ([Gunmen.ClipKnife], $"{Deaths} {Moves}"),
            ([Gunmen.ClipAk47, Gunmen.ClipSniper], $"{Deaths} {Moves} {Reloads}"),
            ([Gunmen.ClipM4], $"{Deaths} {$"{Moves} {Reloads}".Replace(" ", "_m ")}_m"),
            ([.. Zombies.Ordinary, .. Zombies.MediumBosses], "idle walk attack hited"),
            (Zombies.Bosses, "idle walk attack hited death"),
            ([.. Gunmen.Terrorists.Ak47, .. Gunmen.Terrorists.M4], "run walk reload die idle shoot crouch"),
            ([Civilians.Hostage], "up down stand walk"),
        ];
        // Except leaves the names an actor lacks, so extra clips are allowed. For ClipM4, "idle
        // run" becomes "idle_m run_m": Replace marks all but the last name, which takes the final
        // "_m"; the deaths stay unmarked.
        foreach ((var actors, var names) in cast)
            Assert.All(actors, actor => Assert.Empty(names.Split(' ').Except(NamesIn(actor.Build()))));
    });

    [Fact]
    public void BossesDieWithACryOfTheirOwn() => Isolated.Run(static () =>
    {
        SoundClip[] Cries(Template[] tier) =>
            [.. tier.SelectMany(zombie => zombie.Build().Require<ZBSound>().zombieDie)];
        Assert.Empty(Cries(Zombies.Bosses).Intersect(Cries([.. Zombies.Ordinary, .. Zombies.MediumBosses])));
    });

    [Fact]
    public void HitCollidersFollowThePose() => Isolated.Run(static () =>
    {
        // The game's own components are switched off before the actor enters the scene, so that
        // only the test chooses the clip.
        var actor = Gunmen.ClipAk47.Build();
        foreach (
            var rules in actor.Components.Where(part => part.GetType().Assembly == typeof(GameR).Assembly)
                .ToList())
            rules.Enabled = false;
        var player = Scene.Add(actor).Require<ClipPlayer>();

        // Drops a sphere from a height of 3 onto the actor after the pose has had 0.2 seconds to
        // settle. The tag check ensures that the height returned belongs to the head.
        float TopOfHead(string clip)
        {
            player.Play(clip);
            Headless.Seconds(0.2f);
            Assert.True(
                Casts.Sphere(3 * Vector3.UnitY, 0.25f, -Vector3.UnitY, 3, LayerMask.Of(Layers.GRayCast), out var hit));
            Assert.Equal(Tags.GangsterHead, hit.Object.Tag);
            return hit.Point.Y;
        }

        Assert.InRange(TopOfHead("idle"), 1.6f, 1.9f);
        // The two ranges do not overlap, so a collider left at standing height fails here.
        Assert.InRange(TopOfHead("crouch_idle"), 1.1f, 1.45f);
    });

    [Fact]
    public void NoClipSinksIntoTheGroundAndTheDeadLieFlat() => Isolated.Run(static () =>
    {
        const int Head = 3, Gun = 8, Magazine = 9;
        // The second travel is not zero, but its square, about 1e-44, is a subnormal float with
        // little precision, which tests division by a tiny length.
        Vector3[] travels = [Vector3.Zero, new(0, 0, 1e-22f), new(0, 0, 1.7f), new(-1.7f, 0, 0), new(1, 0, -1.4f)];
        Template[] actors =
        [
            Gunmen.Gangster, Gunmen.ClipM4, Gunmen.ClipKnife, Gunmen.Terrorists.M4[0], Civilians.Hostage,
            .. Zombies.Elite,
        ];
        foreach (var poser in actors.Select(actor => actor.Build().Require<Poser>()))
        {
            var motions = poser is ClipPlayer player
                ? player.Clips.Motions
                : ((StateAnimator)poser).Layers[0].Definition.States.SelectMany(s => s.Motions.Select(m => m.Motion));
            foreach (var motion in motions)
            {
                // The gun and magazine joints are left out, so only the rest must stay above the
                // ground.
                float Lowest(float time, Vector3 travel) => Posed(motion, time, travel)
                    .Where((_, joint) => joint is not (Gun or Magazine)).Min(joint => joint.Position.Y);
                // Steps 0 to 40 include both ends of the motion: 41 times by 5 travels gives 205
                // poses each.
                foreach (
                    (var step, var travel) in travels.SelectMany(t => Enumerable.Range(0, 41).Select(s => (s, t))))
                    Assert.True(
                        Lowest(motion.Length * step / 40, travel) > -0.03f, $"{motion.Name} {step}/40 {travel}");
                if (motion.Name.StartsWith("die") || motion.Name.StartsWith("death"))
                    Assert.InRange(Posed(motion, motion.Length, default)[Head].Position.Y, 0.05f, 0.4f);
            }

            JointPose[] Posed(Motion motion, float time, Vector3 travel)
            {
                // Starts from a fresh copy of the rest pose, since the following calls write into
                // the array.
                JointPose[] pose = [.. poser.Skeleton.Rest];
                motion.Pose(time, travel, pose);
                poser.Skeleton.ToModelSpace(pose);
                return pose;
            }
        }
    });

    [Theory]
    [InlineData("walk", 0, 1.7f)]
    [InlineData("run", 0, 4)]
    [InlineData("walk_shoot", 1.2f, -1.2f)]
    public void APlantedFootDoesNotSlide(string clip, float right, float ahead) => Isolated.Run(
        static (string clip, float right, float ahead) =>
        {
            const int LeftFoot = 12;
            var player = Scene.Add(new SceneObject("walker")).Add(
                new ClipPlayer(Gunmen.ClipAk47.Build().Require<ClipPlayer>().Clips) { DefaultWrap = Wrap.Loop });
            var ankle = player.Attach("ankle", LeftFoot, Vector3.Zero).Transform;
            player.Play(clip);

            List<Vector3> track = [];
            for (var frame = 0; frame < 240; frame++)
            {
                // The test itself moves the object, at right and ahead units per second; the clip
                // must match that speed.
                player.Transform.Position += new Vector3(right, 0, ahead) * Headless.FrameSeconds;
                Headless.Frames();
                track.Add(ankle.Position);
            }

            // Flat on the ground, once the gait has picked up the speed.
            float[] slips =
            [
                .. track.Zip(track.Skip(1)).Skip(60).Where(step => step.First.Y < 0.082f && step.Second.Y < 0.082f)
                    .Select(step => step.First.FlatDistanceTo(step.Second) / Headless.FrameSeconds),
            ];
            // Without enough planted steps the average would mean little, and with none Average
            // would throw.
            Assert.True(slips.Length > 10);
            // Slips are speeds, so 0.15 compares with a body moving at 1.7 or more.
            Assert.InRange(slips.Average(), 0, 0.15f);
        },
        clip, right, ahead);

    /// <summary>
    /// Clip names come first; the first layer's state names serve only actors without a ClipPlayer.
    /// </summary>
    private static IEnumerable<string> NamesIn(SceneObject actor) =>
        actor.Get<ClipPlayer>()?.Clips.Motions.Select(motion => motion.Name)
        ?? actor.Require<StateAnimator>().Layers[0].Definition.States.Select(state => state.Name);
}
