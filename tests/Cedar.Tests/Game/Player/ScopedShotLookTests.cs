using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Player;

/// <summary>The mouse turns the view as far after a scoped shot, one that kills or one that misses, as before it.</summary>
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

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0.8f)]
    public void AMouseMoveAfterAScopedShotTurnsTheViewAsFarAsOneBeforeIt(bool kills, float sensitivity) =>
        Isolated.Run(static (bool kills, float sensitivity) =>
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

            seat.Tap(MouseButton.Right);
            var eyes = new Eyes(seat);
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
            seat.Seconds(ShotToMoveSeconds - PressSeconds);
            Assert.Equal(kills ? 1 : 0, MatchScore.Current.Kills);

            var after = TurnOf(seat, Move);
            Assert.Equal(before.X, after.X, ToleranceDegrees);
            Assert.Equal(before.Y, after.Y, ToleranceDegrees);
        }, kills, sensitivity);

    /// <summary>The middle of the posed head nearest a point: a shot there kills whatever the gangster's defence.</summary>
    private static Vector3 HeadNear(Vector3 point)
    {
        var head = Scene.FindAllTagged(Tags.GangsterHead)
            .Select(static part => part.Require<Collider>().WorldShape.Bounds)
            .Where(static bounds => !float.IsNaN(bounds.Min.X))
            .MinBy(bounds => Vector3.Distance((bounds.Min + bounds.Max) / 2, point));
        return (head.Min + head.Max) / 2;
    }

    /// <summary>Moves the mouse in play, and returns how far the view turned (right, up) once it had come to rest.</summary>
    private static Vector2 TurnOf(Seat seat, Vector2 pixels)
    {
        Assert.Equal(GameState.GAMEPLAY, GameR.gameState);
        var start = Camera.Main!.Transform.Rotation.ToEuler();
        seat.Controls.MouseMove(Screen.Size / 2, pixels);
        seat.Seconds(SettleSeconds);
        Assert.Equal(GameState.GAMEPLAY, GameR.gameState);
        var end = Camera.Main.Transform.Rotation.ToEuler();
        return new Vector2(Maths.AngleBetween(start.Y, end.Y), start.X - end.X);
    }
}
