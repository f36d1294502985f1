namespace Cedar.Game.Menus.MapList;

/// <summary>The things that slide in the map-list front-end.</summary>
[Flags]
public enum Slides
{
    Menu = 1,
    Store = 2,
    Map = 4,
    Weapon = 8,
    Set = 16,
    Shop = 32,
    Defense = 64,
    Level = 128,
    All = 255,
}

/// <summary>Knows which slides are running, so that they can wait for each other, and moves what slides.</summary>
public sealed class UIManager : Component
{
    /// <summary>The pause between the members of a group that slide one after another.</summary>
    public const float StaggerSeconds = 0.05f;

    private const float MovesPerSecond = 3;

    private readonly Dictionary<SceneObject, Routine> moves = [];
    private Slides running;

    public static UIManager Instance { get; private set; } = null!;

    public bool menuComplete => AreComplete(Slides.Menu);

    public bool storeComplete => AreComplete(Slides.Store);

    public bool mapComplete => AreComplete(Slides.Map);

    public bool weaponComplete => AreComplete(Slides.Weapon);

    public bool setComplete => AreComplete(Slides.Set);

    public bool shopComplete => AreComplete(Slides.Shop);

    public bool defneseComplete => AreComplete(Slides.Defense);

    public bool levelComplete => AreComplete(Slides.Level);

    public bool AreComplete(Slides slides) => (running & slides) == 0;

    public void Begin(Slides slide) => running |= slide;

    public void Complete(Slides slide) => running &= ~slide;

    /// <summary>Slides an object to a local position in a third of a second, in place of its move so far.</summary>
    public void Move(SceneObject obj, Vector2 target, Action? arrived = null)
    {
        Halt(obj);
        moves[obj] = StartRoutine(Moving(obj.Transform, new Vector3(target, 0), arrived));
    }

    /// <summary>Leaves an object where it is; its move never arrives.</summary>
    public void Halt(SceneObject obj) => moves.GetValueOrDefault(obj)?.Stop();

    protected override void OnCreate() => Instance = this;

    private static IEnumerator<Wait> Moving(Transform moved, Vector3 target, Action? arrived)
    {
        Vector3 start = moved.LocalPosition;
        for (float t = 0; t < 1;)
        {
            yield return Wait.Frame;
            t += Clock.Delta * MovesPerSecond;
            moved.LocalPosition = t < 1 ? Vector3.Lerp(start, target, t) : target;
        }

        arrived?.Invoke();
    }
}
