namespace Cedar.Game.Menus.MapList;

// Where the top bar and the panels slide from and to, and what each waits for.
public sealed partial class Store
{
    private const Slides Panels = Slides.Map | Slides.Weapon | Slides.Set | Slides.Shop | Slides.Defense;

    private Routine? topBarSlide;

    public required SceneObject topObj { get; init; }

    public required SceneObject weaObj { get; init; }

    public required SceneObject shopObj { get; init; }

    public required SceneObject mapObj { get; init; }

    public required SceneObject setObj { get; init; }

    public required SceneObject playObj { get; init; }

    public required SceneObject weaponLeftObj { get; init; }

    public required SceneObject weaponRightObj { get; init; }

    /// <summary>The bar and its buttons, in the order in which they come in.</summary>
    private SlidePath[] TopBar => field ??=
    [
        Path(topObj, -810, 0, 215),
        Path(playObj, 500, 334.94f, 210.3f),
        Path(setObj, -500, 45.2f, 215),
        Path(mapObj, -500, -267.9f, 215),
        Path(shopObj, -500, -59, 215),
        Path(weaObj, -500, -163.1f, 215),
    ];

    private PanelSlide MapSlide => field ??= new(Slides.Map, map, Crossing(map, 800, -800, -24.2f))
    {
        ShowWaitsFor = Slides.Menu | Panels & ~Slides.Map,
        HideWaitsFor = Slides.Menu | Panels,
        AlwaysEntersAfresh = true,
    };

    private PanelSlide WeaponSlide =>
        field ??= new(Slides.Weapon, weapon, Path(weaponRightObj, 450, 0, 0), Path(weaponLeftObj, -450, 0, 0))
        {
            ShowWaitsFor = Slides.All,
            HideWaitsFor = Slides.All,
        };

    private PanelSlide ShopSlide => field ??= Patient(Slides.Shop, Crossing(shop, 700, -700));

    private PanelSlide SetSlide => field ??= Patient(Slides.Set, Crossing(set, 700, -700));

    private PanelSlide DefenseSlide => field ??= Patient(Slides.Defense, Crossing(defense, 750, -800, -44.31f));

    private PanelSlide LevelSlide => field ??= new(Slides.Level, LevelPanel, Crossing(LevelPanel, 800, -800))
    {
        ShowWaitsFor = Slides.All & ~Slides.Level,
        HideWaitsFor = Slides.Menu | Panels,
        AlwaysEntersAfresh = true,
    };

    private static SceneObject LevelPanel => LevelS.levelScript.levelObj;

    public void levelShowPlay() => LevelSlide.Show();

    public void levelHidePlay() => LevelSlide.Hide();

    /// <summary>A path that leaves the way it came.</summary>
    private static SlidePath Path(SceneObject moved, float parkedX, float shownX, float y) =>
        new(moved, new Vector2(parkedX, y), new Vector2(shownX, y), new Vector2(parkedX, y));

    /// <summary>A path from the right, through the middle and out to the left.</summary>
    private static SlidePath Crossing(SceneObject moved, float parkedX, float hiddenX, float y = 0) =>
        new(moved, new Vector2(parkedX, y), new Vector2(0, y), new Vector2(hiddenX, 0));

    /// <summary>A slide that waits for all the others, both ways.</summary>
    private static PanelSlide Patient(Slides flag, SlidePath path) =>
        new(flag, path.Moved, path) { ShowWaitsFor = Slides.All & ~flag, HideWaitsFor = Slides.All & ~flag };

    /// <summary>The settings panel is left in place: its first opening does not slide.</summary>
    private void ParkEverything()
    {
        foreach (SlidePath path in TopBar)
            path.Park();
        WeaponSlide.Park();
        ShopSlide.Park();
        DefenseSlide.Park();
    }

    /// <summary>
    /// Replaces the bar's unfinished slide, whose end could otherwise hide a hub that was just reopened.
    /// </summary>
    private void SlideTopBar(IEnumerator<Wait> slide)
    {
        topBarSlide?.Stop();
        UIManager.Instance.Halt(topObj);
        topBarSlide = StartRoutine(slide);
    }

    private IEnumerator<Wait> StoreShow()
    {
        UIManager slides = UIManager.Instance;
        yield return Wait.Until(() => slides.menuComplete);
        storeObj.Active = true;
        slides.Begin(Slides.Store);
        foreach (SlidePath path in TopBar)
        {
            slides.Move(path.Moved, path.Shown, path.Moved == topObj ? () => slides.Complete(Slides.Store) : null);
            yield return Wait.Seconds(UIManager.StaggerSeconds);
        }
    }

    private IEnumerator<Wait> StoreHide()
    {
        UIManager slides = UIManager.Instance;
        yield return Wait.Until(() => slides.menuComplete);
        slides.Begin(Slides.Store);
        foreach (SlidePath path in Enumerable.Reverse(TopBar))
        {
            yield return Wait.Seconds(UIManager.StaggerSeconds);
            slides.Move(path.Moved, path.Hidden, path.Moved == topObj ? Close : null);
        }

        void Close()
        {
            slides.Complete(Slides.Store);
            storeObj.Active = false;
        }
    }
}
