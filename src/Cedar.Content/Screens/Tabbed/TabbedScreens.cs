/*
 * Puts the whole front-end on one root object: each layout is built as a page under the root, and
 * the component that runs it is added to the root itself. Add is the way in and fixes the order.
 * AddHub makes the hub's strip and its four tab sheets, and CommonBar makes the bar that the
 * screens share. Some components find each other through static fields at a click, so a screen may
 * refer to one that is built after it.
 */
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The tabbed front-end: the mode screen, the hub, the path to a match and their dialogs.</summary>
public static class TabbedScreens
{
    public static void Add(SceneObject root)
    {
        root.Add(new TabbedStart());
        root.Add(ModePage.Build(root));
        root.Add(new GCountAndAiUI { settingGCAIUI = root.Page("EnemyCount").Owner });
        AddHub(root);
        root.Add(LoadoutPage.Build(root));
        root.Add(MapPage.Build(root));
        root.Add(LevelPage.Build(root));
        root.Add(CommonBar(root));

        root.Add(LevelPage.Information(root));
        root.Add(UpgradeDialogs.Defense(root));
        root.Add(UpgradeDialogs.PreStart(root));
        root.Add(HubDialogs.Settings(root));
        root.Add(HubDialogs.Notice(root));
        root.Add(HubDialogs.GiftCode(root));
        root.Add(HubDialogs.Quit(root));

        // LoadingPage returns only the bar, so the object to show and hide is taken as the bar's
        // parent, which has to exist.
        var bar = LoadingScreens.LoadingPage(root);
        root.Add(new ProgressUI { progressUI = bar.Owner.Parent!, slider = bar });
    }

    private static void AddHub(SceneObject root)
    {
        (string Name, string Text, string Icon)[] tabs =
        [
            ("0Weapon", "Weapons", "gun"), ("1Equip", "Equipment", "kit"), ("2Shop", "Shop", "cart"),
            ("3Nature", "Attributes", "trophy"),
        ];
        (string Name, string Icon)[] tools =
            [("Exit", "power"), ("Set", "gear"), ("KeFu", "info"), ("Exchange", "gift")];

        (var page, var strip) = Frame.Screen(root, "Hub", back: "BackButton");
        // The tabs are 116 wide and 116 apart, so they touch, with centres at x = 118, 234, 350
        // and 466. The array keeps this order, and pitchSprites follows it.
        SceneObject[] buttons = [.. tabs.Select((tab, index) =>
            strip.Tab(tab.Name, tab.Text, tab.Icon, 116).At(Anchor.Left, 118 + 116 * index, 0).Owner)];
        foreach (var (index, (name, icon)) in tools.Index())
            strip.IconButton(name, icon, 34).At(Anchor.Right, -29 - 42 * index, 0);

        // The strip reaches 25 below its middle, so a block 3 high at -26.5 hangs just under its
        // lower edge. The group is handed to the hub as tabEf.
        var notch = strip.Group("Notch");
        notch.Block(Theme.Amber, 28, 3).At(0, -26.5f);
        var hub = root.Add(new AESWComm
        {
            aeswObj = page.Owner,
            tabs = buttons,
            pitchSprites = [.. buttons.Select(button => button.RequireChild("Mark"))],
            tabEf = notch.Owner,
        });
        // Only the strip is wired to the hub, its back button included. Each tab's sheet is wired
        // by its own builder, so a click there goes to that tab's component.
        strip.Responds(hub.AESWCommBtnResponse);

        root.Add(WeaponTab.Build(page.Sheet("Weapons")));
        root.Add(EquipTab.Build(page.Sheet("Equipment")));
        root.Add(ShopTab.Build(page.Sheet("Shop")));
        root.Add(AttributeTab.Build(page.Sheet("Attributes")));
    }

    /// <summary>The middle of the bar is left to the banner.</summary>
    private static CommonUI CommonBar(SceneObject root)
    {
        // The bar is drawn one order above the pages, and is shown in each state but MODE, where
        // the mode screen has a Continue button of its own.
        var bar = root.Page("Common", CanvasOrder.Page + 1).Plate(Theme.Strip, 0, Frame.StripHeight)
            .At(Anchor.Row(0), 0, Frame.StripHeight / 2)
            .With(new ShownInStates([.. Enum.GetValues<GameState>().Except([GameState.MODE])]));
        var modes = bar.SecondaryButton("SwitchMode", "Mode", 112, 36, "switch").At(Anchor.Left, 68, 0);
        bar.Forward("Continue");

        var common = new CommonUI
        {
            coins = bar.CoinChip(Anchor.Left, 188, 0, 108),
            modeSprite = modes.Owner.RequireChild("Icon").Require<Sprite>().Tinted(Color.White).Sized(28, 28),
        };
        bar.Responds(common.CommonBtnResponse);
        return common;
    }
}
