using System.Reflection;
using Cedar.Content;
using Cedar.Content.Actors;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Sniper;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Tests.Content.Actors;

public class CastTests
{
    private const string Deaths = "death1 death2 death3 death_crouch";
    private const string Reloads = "run_reload crouch_reload stand_reload";
    private const string Moves = "idle crouch_idle run walk shoot walk_shoot run_shoot crouch_shoot";

    // The rules draw clips at random, so a missing one could go unnoticed through many matches.
    [Fact]
    public void Every_actor_has_the_clips_and_states_that_its_rules_ask_for() => Isolated.Run(static () =>
    {
        GameContent.Register();
        string[] gangster =
        [
            .. typeof(GangsterS).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
                .Where(field => field.Name.EndsWith("Clips", StringComparison.Ordinal))
                .SelectMany(field => field.GetValue(null) as IEnumerable<string?> ?? []).OfType<string>(),
        ];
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
        foreach ((Template[] actors, string names) in cast)
            Assert.All(actors, actor => Assert.Empty(names.Split(' ').Except(NamesIn(actor.Build()))));
    });

    [Fact]
    public void Hit_colliders_follow_the_pose() => Isolated.Run(static () =>
    {
        SceneObject actor = Gunmen.ClipAk47.Build();
        foreach (Component rules in actor.Components.Where(part => part.GetType().Assembly == typeof(GameR).Assembly).ToList())
            rules.Enabled = false;
        ClipPlayer player = Scene.Add(actor).Require<ClipPlayer>();

        float TopOfHead(string clip)
        {
            player.Play(clip);
            Headless.Seconds(0.2f);
            Assert.True(Casts.Sphere(3 * Vector3.UnitY, 0.25f, -Vector3.UnitY, 3, LayerMask.Of(Layers.GRayCast), out Hit hit));
            Assert.Equal(Tags.GangsterHead, hit.Object.Tag);
            return hit.Point.Y;
        }

        Assert.InRange(TopOfHead("idle"), 1.6f, 1.9f);
        Assert.InRange(TopOfHead("crouch_idle"), 1.1f, 1.45f);
    });

    private static IEnumerable<string> NamesIn(SceneObject actor) =>
        actor.Get<ClipPlayer>()?.Clips.Motions.Select(motion => motion.Name)
        ?? actor.Require<StateAnimator>().Layers[0].Definition.States.Select(state => state.Name);
}
