/*
 * Lays out the hub and gathers its live parts into one Store. Build makes the five panels first,
 * then the bar and the status row, and fills the Store from the objects that these hand out. It
 * ends by attaching the store's handlers to the two settings sliders. MapListScreens.Add puts the
 * returned Store in the scene.
 */
using Cedar.Game.Core;
using Cedar.Game.Menus.MapList;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>
/// The layout of the hub's top bar and of the row under it, and the wiring of its panels. A panel lies below
/// <see cref="ContentTop"/>, above the banner, and keeps out of the house icon's corner.
/// </summary>
internal static class HubPage
{
    /// <summary>
    /// Height above the middle of the layout at which panels begin. A panel is centred at
    /// ContentTop less half its own height: one of 332 units lies at 146 - 166 = -20.
    /// </summary>
    public const float ContentTop = 146;

    /// <summary>
    /// Enters only into the play button's offset. The bar itself is placed by its anchor in Build,
    /// so a change here moves the button alone.
    /// </summary>
    private const float BarY = 215;

    /// <summary>
    /// The states that have a panel on the hub with a title in the status row. LEVEL is left out
    /// because the level panel brings its own title; parts that it shares with the hub add that
    /// state themselves.
    /// </summary>
    private static readonly GameState[] PanelStates =
        [GameState.MAP, GameState.WEAPON, GameState.SHOP, GameState.DEFENSE, GameState.SET];

    public static Store Build(Canvas hub)
    {
        hub.Block(Theme.Ink.WithAlpha(0.5f)).Stretched().With(new ShownInStates([.. PanelStates, GameState.LEVEL]));
        var maps = new MapPanel(hub);
        var weapons = new WeaponPanel(hub);
        var defense = new DefensePanel(hub);
        var settings = new SettingsPanel(hub);
        var shop = ShopPanel.Build(hub);

        // In a window that is taller than the layout, the bar stays at the top.
        var top = hub.Group("Top").At(Anchor.Row(1), 0, -Canvas.LayoutHeight / 2);
        // SlideFade takes the bar's alpha from its distance to x 0: at 110 units it is 1 - 110 /
        // 440 = 0.75, and from 440 on it is 0.
        var bar = top.Plate(Theme.Strip, 0, 50).At(Anchor.Row(0.5f)).With(new SlideFade());
        bar.IconButton("Back", "back", 36).Routed().At(-362, 0);
        // This tab is a child of the bar and moves with it. The other four are children of the top
        // group, and the store gets each as an object of its own.
        Tab(bar, "Defense", "Defense", "shield", GameState.DEFENSE).At(149.3f, 0);
        bar.Block(Theme.Edge.WithAlpha(0.45f), 1, 26).At(201.4f, 0);

        var status = hub.Group("Status").At(0, 168).With(new ShownInStates([.. PanelStates, GameState.LEVEL]));
        status.IconButton("FreeCoins", "plus", 26).Routed().At(367, 0);
        hub.Layer("Canvas").With(new ShownInStates(PanelStates));

        // The panels must exist by now, since their parts are read here. Initializers run in the
        // order written, so the tabs and the play button join the top group in this order too.
        var store = new Store
        {
            storeObj = hub.Owner,
            labelName = status.PageTitle("").With(new ShownInStates(PanelStates)),
            coins = status.CoinChip(Anchor.Centre, 302, 0),
            medical = status.Chip("medical", 66, Anchor.Centre, 213, 0),

            topObj = bar.Owner,
            mapObj = Tab(top, "TabMap", "Map", "map", GameState.MAP).Owner,
            weaObj = Tab(top, "Weapon", "Weapon", "gun", GameState.WEAPON).Owner,
            shopObj = Tab(top, "Shop", "Shop", "cart", GameState.SHOP).Owner,
            setObj = Tab(top, "Set", "Settings", "gear", GameState.SET).Owner,
            playObj = PlayButton(top),

            map = maps.Root,
            rankScores = maps.Levels,
            shop = shop,

            weapon = weapons.Root,
            weaponLeftObj = weapons.Left,
            weaponRightObj = weapons.Right,
            wps = weapons.Rows,
            selectWpBg = weapons.Frame,
            selectedWp = weapons.Picture,
            wpName = weapons.Name,
            force = weapons.Power.Value,
            frate = weapons.Rate.Value,
            reload = weapons.Reload.Value,
            capacity = weapons.Capacity.Value,
            bars = new(weapons.Power.Bar, weapons.Rate.Bar, weapons.Reload.Bar, weapons.Capacity.Bar),
            clips = weapons.Clips,
            wpPrice = weapons.Price,
            clipPrice = weapons.ClipPrice,
            equip = weapons.Equipped,
            equipBtn = weapons.EquipButton,
            buyClips = weapons.ClipPrice.Owner.Parent!,

            defense = defense.Root,
            medicalCount = defense.KitCount,
            medicalPrice = defense.KitPrice,
            defensePoint = defense.Level,
            updateToNeed = defense.NextLevel,

            set = settings.Root,
            sensitivity = settings.Sensitivity.Slider,
            sensitivityV = settings.Sensitivity.Value,
            smoothSpeedSlider = settings.Smoothing.Slider,
            smoothSpeedLabel = settings.Smoothing.Value,
        };
        // The handlers are methods of the store, so they can be attached only once it exists; a
        // slider change before this point does not reach it.
        store.sensitivity.Changed += store.OnSSliderChange;
        store.smoothSpeedSlider.Changed += store.OnSSliderChange2;
        return store;
    }

    /// <summary>The name of what is open, at the left end of a row.</summary>
    public static Label PageTitle(this Component row, string text)
    {
        var title = row.Title(text, 24).Left().At(-368, 0);
        title.Block(Theme.Amber, 4, 19).At(Anchor.Left, -10, 0);
        return title;
    }

    private static Button Tab(Component parent, string name, string text, string icon, GameState state)
    {
        var tab = parent.Tab(name, text, icon).Routed();
        // Relies on the tab widget having a child called "Mark". The mark is made active and its
        // showing is then tied to the one state that the tab stands for.
        var mark = tab.Owner.RequireChild("Mark");
        mark.Active = true;
        mark.Add(new ShownInStates(state));
        return tab;
    }

    /// <summary>Its holder rests a little below the bar's middle line, which the button makes up for.</summary>
    private static SceneObject PlayButton(Widget top)
    {
        var holder = top.Group("PlayHolder");
        // 215 - 210.3 raises the button 4.7 units above its holder.
        holder.PrimaryButton("Play", "Play", 124, 36, "play").Routed().At(-17, BarY - 210.3f);
        return holder.Owner;
    }
}
