/*
 * Records which slides are in motion as one set of bits, shared by the top bar and the panels. A
 * routine waits until AreComplete holds for the slides in its way, calls Begin, and has Complete
 * called on arrival. A move that is halted never arrives, so its bit stays set until Complete is
 * called for it, as PanelSlide.Show does.
 */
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
    /// <summary>
    /// The sum of the eight bits above; a new slide must be added here, or those that wait for All
    /// will not wait for it.
    /// </summary>
    All = 255,
}

/// <summary>Knows which slides are running, so that they can wait for each other.</summary>
public sealed class UIManager : Component
{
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

    /// <summary>
    /// True only if none of the given slides runs. With Map and Shop running (4 + 32 = 36), Shop
    /// gives 32 and so false, while Weapon gives 0 and so true.
    /// </summary>
    public bool AreComplete(Slides slides) => (running & slides) == 0;

    /// <summary>
    /// A bit is not a counter: after two calls for the same slide, one Complete clears it.
    /// </summary>
    public void Begin(Slides slide) => running |= slide;

    public void Complete(Slides slide) => running &= ~slide;

    protected override void OnCreate() => Instance = this;
}
