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

    private PanelSlide MapSlide =>
        field ??= new(Slides.Map, map, Crossing(map, 800, -800, -24.2f)) { AlwaysEntersAfresh = true };

    // Every switch between panels waits for the weapon panel's slide-out, whether that panel was open or not.
    private PanelSlide WeaponSlide => field ??=
        new(Slides.Weapon, weapon, Path(weaponRightObj, 450, 0, 0), Path(weaponLeftObj, -450, 0, 0))
        {
            AlwaysLeaves = true,
        };

    private PanelSlide ShopSlide => field ??= new(Slides.Shop, shop, Crossing(shop, 700, -700));

    private PanelSlide SetSlide => field ??= new(Slides.Set, set, Crossing(set, 700, -700));

    private PanelSlide DefenseSlide => field ??= new(Slides.Defense, defense, Crossing(defense, 750, -800, -44.31f));

    private PanelSlide LevelSlide =>
        field ??= new(Slides.Level, LevelPanel, Crossing(LevelPanel, 800, -800)) { AlwaysEntersAfresh = true };

    private static SceneObject LevelPanel => LevelS.levelScript.levelObj;

    public void mapShowPlay() => MapSlide.Show(MapShow());

    public void weaponShowPlay() => WeaponSlide.Show(WeaponShow());

    public void shopShowPlay() => ShopSlide.Show(shopShow());

    public void defenseShowPlay() => DefenseSlide.Show(defenseShow());

    public void setShowPlay() => SetSlide.Show(setShow());

    public void levelShowPlay() => LevelSlide.Show(levelShow());

    /// <summary>Slides out whichever of the four other panels are open, and then the weapon panel.</summary>
    public void weaponHidePlay()
    {
        ShowSet(false);
        ShowShop(false);
        ShowDefense(false);
        ShowMap(false);
        WeaponSlide.Hide(weaponHide());
    }

    public void levelHidePlay() => LevelSlide.Hide(levelHide());

    /// <summary>A path that leaves the way it came.</summary>
    private static SlidePath Path(SceneObject moved, float parkedX, float shownX, float y) =>
        new(moved, new Vector2(parkedX, y), new Vector2(shownX, y), new Vector2(parkedX, y));

    /// <summary>A path from the right, through the middle and out to the left.</summary>
    private static SlidePath Crossing(SceneObject moved, float parkedX, float hiddenX, float y = 0) =>
        new(moved, new Vector2(parkedX, y), new Vector2(0, y), new Vector2(hiddenX, 0));

    private IEnumerator<Wait> MapShow() => MapSlide.In(waitFor: Slides.Menu | (Panels & ~Slides.Map));
    private IEnumerator<Wait> MapHide() => MapSlide.Out(waitFor: Slides.Menu | Panels);

    private IEnumerator<Wait> WeaponShow() => WeaponSlide.In(waitFor: Slides.All);
    private IEnumerator<Wait> weaponHide() => WeaponSlide.Out(waitFor: Slides.All);

    private IEnumerator<Wait> shopShow() => ShopSlide.In(waitFor: Slides.All & ~Slides.Shop);
    private IEnumerator<Wait> shopHide() => ShopSlide.Out(waitFor: Slides.All & ~Slides.Shop);

    private IEnumerator<Wait> setShow() => SetSlide.In(waitFor: Slides.All & ~Slides.Set);
    private IEnumerator<Wait> setHide() => SetSlide.Out(waitFor: Slides.All & ~Slides.Set);

    private IEnumerator<Wait> defenseShow() => DefenseSlide.In(waitFor: Slides.All & ~Slides.Defense);
    private IEnumerator<Wait> defenseHide() => DefenseSlide.Out(waitFor: Slides.All & ~Slides.Defense);

    private IEnumerator<Wait> levelShow() => LevelSlide.In(waitFor: Slides.All & ~Slides.Level);
    private IEnumerator<Wait> levelHide() => LevelSlide.Out(waitFor: Slides.Menu | Panels);

    /// <summary>The settings panel is left in place: its first opening does not slide.</summary>
    private void ParkEverything()
    {
        foreach (var path in TopBar)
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
        Halt(topObj);
        topBarSlide = StartRoutine(slide);
    }

    private IEnumerator<Wait> StoreShow()
    {
        var slides = UIManager.Instance;
        yield return Wait.Until(() => slides.menuComplete);
        storeObj.Active = true;
        slides.Begin(Slides.Store);
        foreach (var path in TopBar)
        {
            Move(path.Moved, path.Shown, path.Moved == topObj ? () => slides.Complete(Slides.Store) : null);
            yield return Wait.Seconds(StaggerSeconds);
        }
    }

    private IEnumerator<Wait> StoreHide()
    {
        var slides = UIManager.Instance;
        yield return Wait.Until(() => slides.menuComplete);
        slides.Begin(Slides.Store);
        foreach (var path in Enumerable.Reverse(TopBar))
        {
            yield return Wait.Seconds(StaggerSeconds);
            Move(path.Moved, path.Hidden, path.Moved == topObj ? Close : null);
        }

        void Close()
        {
            slides.Complete(Slides.Store);
            storeObj.Active = false;
        }
    }
}
