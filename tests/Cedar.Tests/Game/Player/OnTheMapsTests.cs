/*
 * Checks on the game's own maps that a sniper cannot walk off his perch and that ladders lead up
 * to their platforms. Begin creates the Seat, starts a match with QuickMatch and lets a second
 * pass; only then do the tests read PlayerWeapons.Current. After that they press keys through the
 * seat and step the frames themselves, watching the player's position.
 */
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Player;

public class OnTheMapsTests
{
    [Fact]
    public void NoKeyLeadsOffASnipersPerchButAJumpComesBackToIt() => Isolated.Run(static () =>
    {
        // Steps the level on until its spawn point is a raised one; the loop relies on there being
        // such a level.
        var seat = Begin(GameMode.SniperMode, map: 3, prepare: static () =>
        {
            while (!SpawnPoint.IsRaised)
                GangsterManagerS.curSelectLevel++;
        });
        var body = PlayerWeapons.Current.Player.Transform;
        var start = body.Position;

        seat.Hold(Key.W, true);
        seat.Tap(Key.Space);
        var top = start.Y;
        // W stays down throughout, so the player must land back on his starting point, to the
        // millimetre, while still pushing forward.
        for (var frame = 0; frame < 120; frame++)
        {
            seat.Frames();
            top = MathF.Max(top, body.Position.Y);
        }

        Assert.InRange(top - start.Y, 0.8f, 2);
        Assert.Equal(0, Vector3.Distance(start, body.Position), 0.001f);
        Assert.Equal(100, PlayerRManager.player.blood);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryLadderLeadsToItsPlatform(int map) => Isolated.Run(static (int map) =>
    {
        var seat = Begin(GameMode.MixedMode, map);
        var walker = PlayerWeapons.Current.Player.Walker;
        var world = Scene.RequireTagged(Tags.PlayerPosition).Parent!;
        Ladder[] ladders = [.. world.Subtree().Select(part => part.Get<Ladder>()).OfType<Ladder>()];
        Assert.NotEmpty(ladders);

        List<string> deadEnds = [];
        foreach (var ladder in ladders)
        {
            var shaft = ladder.Owner.Require<Collider>().WorldShape;
            var wallward = ladder.Transform.Forward;
            // Starts 0.4 m out from the shaft's centre and just above its foot, facing the wall,
            // so that W alone should climb.
            walker.Transform.Position = (shaft.Center - wallward * 0.4f) with { Y = shaft.Bounds.Min.Y + 0.1f };
            FiringRange.Face(seat, wallward);

            seat.Hold(Key.W, true);
            // The limit of 900 frames turns a ladder that leads nowhere into a recorded dead end
            // instead of an endless loop.
            for (var frame = 0; frame < 900 && !OnTop(); frame++)
                seat.Frames();
            seat.Hold(Key.W, false);
            // Checked again after the key is up, so a player who slips back off the edge counts as
            // a failure.
            seat.Seconds(0.3f);
            if (!OnTop())
                deadEnds.Add($"{shaft.Center} to {ladder.Top} m ends at {walker.Transform.Position}");

            // A ladder may end on a kerb that is a step above the platform.
            bool OnTop() => walker.grounded && walker.Transform.Position.Y > ladder.Top - walker.Capsule.StepHeight;
        }

        Assert.True(deadEnds.Count == 0, string.Join('\n', deadEnds));
    }, map);

    private static Seat Begin(GameMode mode, int map, Action? prepare = null)
    {
        var seat = new Seat();
        QuickMatch.Start(mode, map, prepare: prepare);
        seat.Seconds(1);
        return seat;
    }
}
