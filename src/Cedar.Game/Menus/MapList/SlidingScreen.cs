namespace Cedar.Game.Menus.MapList;

/// <summary>A screen whose pieces slide into place.</summary>
public abstract class SlidingScreen : Component
{
    /// <summary>The pause between the members of a group that slide one after another.</summary>
    protected const float StaggerSeconds = 0.05f;

    private const float MovesPerSecond = 3;

    private readonly Dictionary<SceneObject, Routine> moves = [];

    /// <summary>Slides an object to a local position in a third of a second, in place of its move so far.</summary>
    public void Move(SceneObject obj, Vector2 target, Action? arrived = null)
    {
        Halt(obj);
        moves[obj] = StartRoutine(Moving(obj.Transform, new Vector3(target, 0), arrived));
    }

    /// <summary>Leaves an object where it is; its move never arrives.</summary>
    public void Halt(SceneObject obj) => moves.GetValueOrDefault(obj)?.Stop();

    private static IEnumerator<Wait> Moving(Transform moved, Vector3 target, Action? arrived)
    {
        var start = moved.LocalPosition;
        for (float t = 0; t < 1;)
        {
            yield return Wait.Frame;
            t += Clock.Delta * MovesPerSecond;
            moved.LocalPosition = t < 1 ? Vector3.Lerp(start, target, t) : target;
        }

        arrived?.Invoke();
    }
}
