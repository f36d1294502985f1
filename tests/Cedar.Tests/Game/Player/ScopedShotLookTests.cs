using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using Cedar.Platform.Widgets;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Player;

/// <summary>
/// The mouse turns the view as far after a scoped shot, one that misses, kills, or wins the match, as before it.
/// </summary>
public class ScopedShotLookTests
{
    private const float UnscopedFov = 60;
    private const float AimSeconds = 5;
    private const float PressSeconds = 0.1f;
    private const float ShotToMoveSeconds = 0.9f;

    /// <summary>Long enough for the eased view to come to rest, and for the scope to have come back after a shot.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>A miss is aimed this far over the gangster.</summary>
    private const float MissAbove = 3;

    private const float ToleranceDegrees = 0.5f;

    private static readonly Vector2 Move = new(-241, 165);

    /// <summary>What the scoped shot does: it misses, kills, or kills the last gangster of the level.</summary>
    public enum Shot { Misses, Kills, Wins }

    [Theory]
    [InlineData(Shot.Kills, 0.5f)]
    [InlineData(Shot.Misses, 0.5f)]
    [InlineData(Shot.Kills, 0.8f)]
    [InlineData(Shot.Misses, 0.8f)]
    [InlineData(Shot.Wins, 0.8f)]
    public void AMouseMoveAfterAScopedShotTurnsTheViewAsFarAsOneBeforeIt(Shot shot, float sensitivity) =>
        Isolated.Run(static (Shot shot, float sensitivity) =>
        {
            var seat = new Seat();
            var plan = new MatchPlan(GameMode.SniperMode, Map: 1, Level: 4);
            ScriptedMatch.Launch(plan);
            GameR.SetSensitivityValue(sensitivity);
            MenuRoutes.StartMatch(seat, plan);
            seat.Await(() => GameR.gameState == GameState.GAMEPLAY, "the match");
            seat.Seconds(1);
            if (GameR.weaponManager.getCurSelectedGun() != (int)GUNS.AWP)
                seat.Tap(Key.Q);
            seat.Seconds(1.5f);
            Assert.Equal((int)GUNS.AWP, GameR.weaponManager.getCurSelectedGun());

            Assert.Equal(UnscopedFov, Camera.Main!.FieldOfView, 0.01f);
            var before = TurnOf(seat, Move);
            var expected = Move * FiringRange.DegreesPerPixel;
            Assert.Equal(expected.X, before.X, ToleranceDegrees);
            Assert.Equal(expected.Y, before.Y, ToleranceDegrees);

            var eyes = new Eyes(seat);
            var level = GangsterManagerS.gCountOneLevel_DefaultMode;
            while (shot == Shot.Wins && MatchScore.Current.Kills < level - 1)
                Fire(seat, eyes, kills: true);
            var killsBefore = MatchScore.Current.Kills;
            Fire(seat, eyes, kills: shot != Shot.Misses);
            seat.Seconds(ShotToMoveSeconds - PressSeconds);
            Assert.Equal(shot == Shot.Misses ? killsBefore : killsBefore + 1, MatchScore.Current.Kills);
            Assert.Equal(shot == Shot.Wins ? GameState.QGAMEOVER : GameState.GAMEPLAY, GameR.gameState);

            var after = TurnOf(seat, Move);
            Assert.Equal(before.X, after.X, ToleranceDegrees);
            Assert.Equal(before.Y, after.Y, ToleranceDegrees);

            // The result takes the mouse back for its buttons.
            if (shot == Shot.Wins)
                seat.Await(() => Modal.AnyOpen && !seat.Controls.CapturesPointer, "the result with the pointer free");
        }, shot, sensitivity);

    /// <summary>Aims through the scope at a gangster's head or over it, and fires once the gun is ready again.</summary>
    private static void Fire(Seat seat, Eyes eyes, bool kills)
    {
        seat.Await(() => !PlayUI.playUIScript.bShooting, "the scope back after the last shot");
        if (!PlayUI.playUIScript.bSight)
            seat.Tap(MouseButton.Right);
        seat.Await(() => eyes.FindTarget() is not null, "a gangster in sight");
        for (var end = Clock.Now + AimSeconds; Clock.Now < end; seat.Frames())
        {
            if (eyes.FindTarget() is { } aim)
                eyes.TurnTowards(kills ? HeadNear(aim) : aim + MissAbove * Vector3.UnitY);
        }

        Assert.True(PlayUI.playUIScript.bSight);
        Assert.Equal(kills, Eyes.CrosshairIsOnEnemy);
        seat.Controls.MouseDown(MouseButton.Left);
        seat.Seconds(PressSeconds);
        seat.Controls.MouseUp(MouseButton.Left);
    }

    /// <summary>The middle of the posed head nearest a point: a shot there kills whatever the gangster's defence.</summary>
    private static Vector3 HeadNear(Vector3 point)
    {
        var head = Scene.FindAllTagged(Tags.GangsterHead)
            .Select(static part => part.Require<Collider>().WorldShape.Bounds)
            .Where(static bounds => !float.IsNaN(bounds.Min.X))
            .MinBy(bounds => Vector3.Distance((bounds.Min + bounds.Max) / 2, point));
        return (head.Min + head.Max) / 2;
    }

    /// <summary>Moves the mouse, and returns how far the view turned (right, up) once it had come to rest.</summary>
    private static Vector2 TurnOf(Seat seat, Vector2 pixels)
    {
        var start = Camera.Main!.Transform.Rotation.ToEuler();
        seat.Controls.MouseMove(Screen.Size / 2, pixels);
        seat.Seconds(SettleSeconds);
        Assert.False(Modal.AnyOpen);
        var end = Camera.Main.Transform.Rotation.ToEuler();
        return new Vector2(Maths.AngleBetween(start.Y, end.Y), start.X - end.X);
    }
}
