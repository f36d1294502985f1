using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Platform.Navigation;

namespace Cedar.Playtest.Scripted;

/// <summary>The scripted player's left hand: walks a path with W, A, S and D.</summary>
internal sealed class Legs(Seat seat)
{
    private const float ReplanSeconds = 0.4f;
    private const float CornerReach = 0.4f;
    private const float StuckSeconds = 1.5f, StuckDistance = 0.5f;

    /// <summary>A key is held when the way lies at least this much along it: the sine of 22.5 degrees.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly Transform feet = Scene.RequireTagged(Tags.Player).Transform;
    private readonly List<Vector3> corners = [];
    private float replanTime;
    private (Vector3 Place, float Time) lastAdvance;

    /// <summary>Steps towards a place and returns the direction taken; null once it is near enough.</summary>
    public Vector3? WalkTo(Vector3 goal, float within)
    {
        if (Clock.Now >= replanTime)
        {
            NavGround.Current!.FindPath(feet.Position, goal, corners);
            replanTime = Clock.Now + ReplanSeconds;
        }

        while (corners.Count > 0 && corners[0].FlatDistanceTo(feet.Position) < CornerReach)
            corners.RemoveAt(0);

        if (corners.Count == 0 || Vector3.Distance(goal, feet.Position) <= within)
        {
            Stop();
            return null;
        }

        var way = (corners[0] - feet.Position).Flat.Unit;
        Press(Quaternion.FromEuler(0, -Eyes.Forward.Heading, 0).Rotate(way));
        JumpIfStuck();
        return way;
    }

    public void Stop()
    {
        Press(Vector3.Zero);
        lastAdvance = (feet.Position, Clock.Now);
    }

    private void Press(Vector3 way)
    {
        seat.Hold(Key.W, way.Z > KeyThreshold);
        seat.Hold(Key.S, way.Z < -KeyThreshold);
        seat.Hold(Key.D, way.X > KeyThreshold);
        seat.Hold(Key.A, way.X < -KeyThreshold);
    }

    private void JumpIfStuck()
    {
        var advanced = lastAdvance.Place.FlatDistanceTo(feet.Position) > StuckDistance;
        if (!advanced && Clock.Now - lastAdvance.Time < StuckSeconds)
            return;

        if (!advanced)
            seat.Tap(Key.Space);
        lastAdvance = (feet.Position, Clock.Now);
    }
}
