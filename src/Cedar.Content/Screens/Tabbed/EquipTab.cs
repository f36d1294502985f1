/*
 * Builds the widget tree of the equipment tab and hands the parts that change to an EquipUI. Build
 * lays two panels on the sheet it is given, fills the left one with slots by way of PropSlot and
 * GunSlot, and wires the buttons last. The rows of the right panel are not made here: Row is
 * passed on as a template, and so each row wires its own buttons when it is made.
 */
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>
/// The layout of the equipment tab: the slots on the left, and the list for the chosen one on the right.
/// </summary>
internal static class EquipTab
{
    /// <summary>
    /// Rows are 100 apart, which leaves 6 between them. The wells in Build and the rows from Row
    /// share these sizes, so that a row covers its well.
    /// </summary>
    private const float RowWidth = 436, RowHeight = 94, FirstRowY = 82;

    /// <summary>
    /// The order is a rule: Build takes the first five as prop slots and the last two as gun slots,
    /// and equipProps and ListedMarks keep the same indices.
    /// </summary>
    private static readonly (string Button, string Caption, float X, float Y, float Width, float Height)[] Slots =
    [
        ("0Glove", "Gloves", -70, 94, 134, 76), ("1Bulletproof", "Armour", 70, 94, 134, 76),
        ("2Item1", "Med kits", -93.5f, 12, 87, 76), ("3Item2", "Grenades", 0, 12, 87, 76),
        ("4Item3", "Decoys", 93.5f, 12, 87, 76),
        ("5MainWeapon", "Main gun", 0, -64, 274, 64), ("6SubWeapon", "Sub gun", 0, -134, 274, 64),
    ];

    public static EquipUI Build(Widget sheet)
    {
        var carried = sheet.Panel("Carried", 302, Frame.Height).At(Anchor.Left, 151, 0);
        var list = sheet.Panel("Supplies", 466, Frame.Height).At(Anchor.Right, -233, 0);
        for (var place = 0; place < 3; place++)
            list.Plate(Theme.Well with { Radius = 0, Cut = 6 }, RowWidth, RowHeight).At(0, FirstRowY - 100 * place);

        Box[] slots = [.. Slots.Select(slot =>
            carried.Plate(Theme.Tile, slot.Width, slot.Height).At(slot.X, slot.Y).Named(slot.Button))];
        var tab = new EquipUI
        {
            equipObj = sheet.Owner,
            propItemTran = new Template(Row),
            RowParent = list.Owner,
            equipProps = [.. slots.Select(slot => slot.Owner)],
            ListedMarks = [.. slots[..5].Select((slot, index) => PropSlot(slot, Slots[index].Caption))],
        };
        GunSlot(slots[5], Slots[5].Caption);
        GunSlot(slots[6], Slots[6].Caption);
        // This walks the buttons that exist now, so it has to follow the making of the slots.
        sheet.Responds(tab.EuipeBtnResponse);
        return tab;
    }

    /// <summary>Returns the slot's mark.</summary>
    private static SceneObject PropSlot(Box slot, string caption)
    {
        var mark = slot.Plate(Theme.Selection).Stretched();
        slot.Icon("", 48).Named("prop").At(0, 9);
        slot.Body("Empty").Tinted(Theme.Muted).At(0, 9);
        slot.Heading(caption, 12).Named("Caption").At(Anchor.Bottom, 0, 12);
        slot.With(new Button());
        return mark.Owner;
    }

    private static void GunSlot(Box slot, string caption)
    {
        slot.Plate(Theme.Stage, 176, 54).At(42, 0);
        slot.Image("", 144, 54).Named("prop").At(42, 0);
        slot.Heading(caption, 13).Left().At(Anchor.Left, 14, 0);
        slot.With(new Button());
    }

    /// <summary>
    /// Makes one row for the template, placed over the first well. The rows may come after Build
    /// has wired the sheet, so the response is wired here, and equipUIScript is read at each click;
    /// while it is null, a click gives no response.
    /// </summary>
    private static SceneObject Row()
    {
        const float TextX = -122;
        var row = Frame.Loose(new Box { Style = Theme.Tile }).Sized(RowWidth, RowHeight).At(0, FirstRowY);
        row.Plate(Theme.Stage, 78, 78).At(-171, 0);
        row.Icon("", 66).Named("Mine").At(-171, 0);
        row.Heading("", 18).Named("Title").Left().Sized(190).At(TextX, 27);
        row.Body("", 11.5f).Named("desc").Tinted(Theme.Muted).Left().Wrapped(180).At(TextX, 1);
        row.Price(17).Named("price").At(TextX + 21, -28);
        row.Figure("", 15).Named("Num").Right().At(56, -28);

        var equip = row.Plate(Theme.Tile, 66, 56).At(102, 0);
        equip.Plate(Theme.Selection).Named("Mark").Stretched();
        equip.Heading("", 14).Named("equip").Sized(58);
        equip.AsButton("ButtonEquip");
        var buy = row.Plate(Theme.Primary, 66, 56).At(175, 0);
        buy.Heading("", 16).Named("buycount").Tinted(Theme.Ink);
        buy.AsButton("ButtonBuy");
        return row.Responds(() => EquipUI.equipUIScript?.EuipeBtnResponse()).Owner;
    }
}
