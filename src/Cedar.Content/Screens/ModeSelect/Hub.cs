/*
 * Builds the hub and the StoreFps1 component that runs it. Build makes the hidden root page, the
 * rail and five content pages that share one position; LevelPage and WeaponPage fill the first
 * two, and helpers here fill the rest. The parts that change are then gathered in the component's
 * initialiser, which also builds the tabs and some controls. Button and slider handlers are
 * connected last, when the tree is complete, and the caller adds the returned component to the
 * root.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus.ModeSelect;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.ModeSelect;

/// <summary>The layout of the hub: a rail of tabs down the left, and beside it one page at a time.</summary>
internal static class Hub
{
    /// <summary>The room that a page has, about its own centre; it ends above the banner.</summary>
    public const float PageWidth = 680, PageHeight = 372;

    /// <summary>
    /// Pages run from 48 - 340 = -292 to 388, and the rail from -388 to -300, so the hub is centred
    /// with a gap of 8 between the two.
    /// </summary>
    private const float PageX = 48, PageY = -2;

    /// <summary>
    /// The order here is the order down the rail and in selectedTab. The names become the names of
    /// the buttons, which is how the shared click handler can tell them apart.
    /// </summary>
    private static readonly (string Name, string Text, string Icon)[] Tabs =
    [
        ("LevelBtn", "Mission", "flag"), ("weaponBtn", "Weapons", "gun"), ("ShopBtn", "Shop", "cart"),
        ("rankBtn", "Records", "trophy"), ("SettingBtn", "Settings", "gear"),
    ];

    public static StoreFps1 Build(SceneObject root)
    {
        var hub = root.Page("Store").Hidden();
        hub.Block(Theme.Ink.WithAlpha(0.5f)).Stretched();
        var rail = hub.Plate(Theme.Panel, 88, 422).At(-344, 23);
        rail.IconButton("ExitBtn", "back", 36).At(Anchor.Top, 0, -28);
        // At the height of the page titles: a page's top is at -2 + 186 = 184, and its title
        // stands 26 above that, at 210. The coin chip uses the same 210.
        hub.IconButton("CoinsBtn", "plus", 26).At(375, 210);

        var levels = new LevelPage(Page(hub, "Mission"));
        var weapons = new WeaponPage(Page(hub, "Weapons"));
        Widget shop = Page(hub, "Shop"), records = Page(hub, "Records"), settings = Page(hub, "Settings");
        CoinOffer(shop);
        // One array for each mode, in the order of LevelPage.Modes: competitive, bomb, hostage.
        // They are assigned by position below, so reordering Modes would put records under the
        // wrong heading unless those three lines follow.
        var ranks = RankTable(records);

        // The two settings panels split the page's height: 214 at the top and 148 at the bottom
        // leave 10 of the 372 between them. Each offset is half its panel's height, which sets the
        // panel flush with its edge.
        var look = settings.Panel("Aiming and keys", PageWidth, 214).At(Anchor.Top, 0, -107);
        look.KeyGuide(walking: true).At(0, -54);
        var armour = settings.Panel("Defense", PageWidth, 148).At(Anchor.Bottom, 0, 74);
        armour.Plate(Theme.Stage, 110, 80).At(-265, -19).Icon("armor2", 68);
        armour.Body("One coin buys one point.").Tinted(Theme.Muted).Left().At(-192, -36);
        armour.Caption("Points to buy").At(90, 7);
        armour.PrimaryButton("Upgrade", "Upgrade", 160, 36, "shield").At(240, -22);

        // Some values are taken indirectly: the clip button is found as the parent of its price
        // label, so that label must stay a direct child. The points field accepts seven digits at
        // most, and its largest value, 9999999, fits an int.
        var store = new StoreFps1
        {
            storeFps1 = hub.Owner,
            selectedTab = [.. Tabs.Select((tab, index) => Tab(rail, tab, index))],
            coins = hub.CoinChip(Anchor.Centre, 310, 210),
            slider = LoadingScreens.LoadingPage(root),

            mapFps1 = levels.Root,
            selectModes = levels.ModeMarks,
            maps = levels.MapMarks,
            modeDesc = levels.Instruction,
            gangsterAndAiSet = levels.Opposition,
            eCount = levels.EnemyCount,
            eAiSlider = levels.Skill,
            level = levels.Cells,
            lr = levels.Arrows,

            wpFps1 = weapons.Root,
            wpList = weapons.Entries,
            wpName = weapons.Name,
            weapon = weapons.Picture,
            power = weapons.Power,
            frate = weapons.Rate,
            Bars = weapons.Bars,
            clips = weapons.Clips,
            price = weapons.Price,
            clipPrice = weapons.ClipPrice,
            buyBtn = weapons.BuyButton,
            buyClipBtn = weapons.ClipPrice.Owner.Parent!,
            equipBtn = weapons.EquipButton,
            equip = weapons.Equipped,

            shopFps1 = shop.Owner,
            rankFps1 = records.Owner,
            customModes = ranks[0],
            levelModes = ranks[1],
            hostageModes = ranks[2],

            setFps1 = settings.Owner,
            sensitivityValue = look.Heading("", 15).Left().At(-280, 42),
            sensitivity = look.Slider("Sensitivity", 256).At(-152, 16),
            smoothSpeedLabel = look.Heading("", 15).Left().At(24, 42),
            smoothSpeedSlider = look.Slider("SmoothSpeed", 256).At(152, 16),
            defense = armour.Title("", 26).Tinted(Theme.Amber).Left().Sized(210).At(-192, -8),
            input = armour.Field("Points", "100", 110, maxLength: 7, digitsOnly: true).At(90, -22).Label,
        };
        // Must come after the initialiser above, which still creates buttons such as the tabs. The
        // walk binds only what exists at this moment, so a button added later would not answer.
        hub.Answers(store.OnClick);
        store.sensitivity.Changed += store.SensitivityChange;
        store.smoothSpeedSlider.Changed += store.SmoothSpeedChange;
        store.eAiSlider.Changed += store.AiSliderChange;
        return store;
    }

    /// <summary>
    /// Makes one tab as a button and returns its highlight, not the button, so that the store can
    /// mark the chosen tab. Tabs are 68 high at steps of 70; the fifth, index 4, is centred 372
    /// below the rail's top and ends at 406 of its 422.
    /// </summary>
    private static SceneObject Tab(Box rail, (string Name, string Text, string Icon) tab, int index)
    {
        var area = rail.Group(tab.Name, 84, 68).At(Anchor.Top, 0, -92 - 70 * index);
        var mark = area.Plate(Theme.Selection with { Cut = 0, Border = default }).Stretched();
        mark.Block(Theme.Amber, 3, 0).At(Anchor.Column(1));
        area.Icon(tab.Icon, 24).Tinted(Theme.Paper).At(0, 10);
        area.Heading(tab.Text, 13).At(0, -16);
        area.AsButton(tab.Name);
        return mark.Owner;
    }

    /// <summary>
    /// Gives each page its frame and a heading above its top edge. The title also names the group,
    /// and the short fade plays whenever the page is shown.
    /// </summary>
    private static Widget Page(Canvas hub, string title)
    {
        var page = hub.Group(title, PageWidth, PageHeight).At(PageX, PageY)
            .With(new AlphaTween { Duration = 0.18f, PlaysWhenShown = true });
        page.Block(Theme.Amber, 4, 19).At(Anchor.TopLeft, 2, 26);
        page.Title(title, 24).Left().At(Anchor.TopLeft, 13, 26);
        return page;
    }

    /// <summary>
    /// Offers the same reward through two buttons, the picture and the one below the text. They
    /// have different names, so the click handler has to know both. The amount comes from
    /// Ads.RewardCoins, so the text follows that constant.
    /// </summary>
    private static void CoinOffer(Widget page)
    {
        var panel = page.Panel("Free coins", PageWidth, PageHeight);
        var stage = panel.Plate(Theme.Stage, 350, 292).At(-145, -20);
        stage.Image("coins", 290, 230);
        stage.AsButton("FreeCoinsBtn");
        panel.Title($"+{Ads.RewardCoins}", 68).Tinted(Theme.Amber).Left().At(58, 76);
        panel.Heading("Coins", 24).Left().At(60, 28);
        panel.Body("Watch a short ad to the end and they are yours, as often as you like.", 14)
            .Tinted(Theme.Muted).Left().Wrapped(256).At(60, -24);
        panel.PrimaryButton("WVFreeCoinsBtn", "Watch ad", 260, 46, "video").At(190, -143);
    }

    /// <summary>A row for each ranked map; returns a column of figures for each mode.</summary>
    private static Label[][] RankTable(Widget page)
    {
        const float RowStep = 72;
        // Gives -30, 106 and 242 for the three modes. The same x serves the headings on the panel
        // and the figures in the rows, because every row is centred on the panel.
        static float ColumnX(int mode) => -30 + 136 * mode;

        var panel = page.Panel(PageWidth, PageHeight);
        // Stored as an array because the rows are used again for each mode. Left as a lazy query,
        // every pass would build the plates anew. A row's height on the page follows map.index,
        // while its place in the array follows the catalogue, so the two must agree.
        Box[] rows = [.. MapManagerR.All.Take(StoreFps1.RankedMaps).Select(map =>
        {
            var row = panel.Plate(Theme.Well, PageWidth - 36, RowStep - 6).At(0, 80 - RowStep * map.index);
            row.Image(map.spriteName, 96, 58, SpriteFit.Cover).At(Anchor.Left, 52, 0);
            row.Heading(map.name, 17).Left().Sized(126).At(Anchor.Left, 112, 0);
            return row;
        })];

        // Builds a column at a time, so a figure is found by mode first and then by map. ToArray
        // creates the labels at once and only once.
        return [.. LevelPage.Modes.Select((mode, column) =>
        {
            panel.Icon(mode.Emblem, 34).At(ColumnX(column), 156);
            panel.Caption(mode.Record).At(ColumnX(column), 128);
            return rows.Select(row => row.Figure("", 28).Tinted(Theme.Amber).At(ColumnX(column), 0)).ToArray();
        })];
    }
}
