/*
 * Builds the loadout screen and returns the RecommandEquiped that runs it. The sheet holds two
 * panels: one with the guns and props carried, filled through GunSlot and PropSlot, and one with
 * an offer. Images and labels start blank and are handed to the component to fill. The page's
 * buttons are wired once both panels are complete.
 */
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>
/// The layout of the loadout screen: the two guns over the five props, and the recommendation beside them.
/// </summary>
internal static class LoadoutPage
{
    private const float GunWidth = 224, GunHeight = 84;

    /// <summary>
    /// The order gives each prop its index in props and its object name, Item1 to Item5. It is not
    /// the order of the equipment tab's slots.
    /// </summary>
    private static readonly string[] PropNames = ["Med kits", "Decoys", "Grenades", "Gloves", "Armour"];

    public static RecommandEquiped Build(SceneObject root)
    {
        (var page, var sheet) = Frame.Step(root, "Loadout", "Check your loadout", back: "BackBottom");
        // The row sets the panels' x on each late frame, so they are given no place of their own.
        // Together they take 510 + 8 + 258 = 776, the whole sheet; if one is inactive, the other
        // moves to the middle.
        sheet.With(new CentredRow(gap: 8));
        var carried = sheet.Panel(510, Frame.Height);
        var offer = sheet.Panel("Recommended", 258, Frame.Height);
        offer.Plate(Theme.Stage, 230, 150).At(0, 55);
        offer.Body("Worth having before a hard match. It is equipped at once.")
            .Tinted(Theme.Muted).Left().Wrapped(226).At(-114, -88);
        offer.PrimaryButton("UnlockGold", "Unlock", 230, 40, "lock").At(0, -144);

        var loadout = new RecommandEquiped
        {
            recommandEquipedObj = page.Owner,
            mainGun = GunSlot(carried, "Main gun", "Replace1", -122),
            subGun = GunSlot(carried, "Sub gun", "Replace2", 122),
            props = [.. PropNames.Select((name, index) => PropSlot(carried, name, index))],
            recommandGun = offer.Image("", GunWidth, GunHeight).At(0, 55),
            recommandGunName = offer.Title("", 26).Left().Sized(130).At(-114, -44),
            recommandGunPrice = offer.Price(22).At(66, -44),
        };
        page.Responds(loadout.RecommandEquipedResponse);
        return loadout;
    }

    private static Sprite GunSlot(Box panel, string caption, string button, float x)
    {
        var stage = panel.Plate(Theme.Stage, 236, 134).At(x, 97);
        stage.Heading(caption, 15).Left().Shadowed().At(Anchor.TopLeft, 10, -15);
        panel.SecondaryButton(button, "Replace", 236, 30, "switch").At(x, 9);
        return stage.Image("", GunWidth, GunHeight).At(0, -10);
    }

    /// <summary>
    /// The slots are centred on the third: indices 0 to 4 give x = -195 to 195 in steps of 97.5,
    /// which leaves 7.5 between them. The Add button is named alike in each slot, so only the
    /// slot's own name tells which it belongs to.
    /// </summary>
    private static SceneObject PropSlot(Box panel, string caption, int index)
    {
        var slot = panel.Plate(Theme.Well, 90, 146).Named($"Item{index + 1}").At(97.5f * (index - 2), -92);
        slot.Caption(caption).At(Anchor.Top, 0, -13);
        slot.Icon("", 62).Named("prop").At(0, 14);
        slot.Body("None").Named("no").Tinted(Theme.Muted).At(0, 10);
        slot.Figure("", 20).Named("Num").Tinted(Theme.Amber).Shadowed().Right().At(38, -20);
        slot.SecondaryButton("Add", "Add", 78, 28, "plus").At(Anchor.Bottom, 0, 20);
        return slot.Owner;
    }
}
