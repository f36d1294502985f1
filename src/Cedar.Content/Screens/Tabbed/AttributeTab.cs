/*
 * Lays out the attribute tab on a given sheet and returns an AttributeUI that holds the labels and
 * the bar to be filled. The left panel has three rows made by Record; the right one shows the
 * defense level, its progress bar and the upgrade button. The AttributeUI is not added to the
 * sheet as a component, so the caller has to keep the returned object.
 */
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The layout of the attribute tab: a record for each mode, and the defense level beside them.</summary>
internal static class AttributeTab
{
    public static AttributeUI Build(Widget sheet)
    {
        var records = sheet.Panel("Service record", 500, Frame.Height).At(Anchor.Left, 250, 0);
        var armour = sheet.Panel("Defense", 268, Frame.Height).At(Anchor.Right, -134, 0);
        var stage = armour.Plate(Theme.Stage, 236, 140).At(0, 60);
        stage.Icon("armor3", 112).At(-50, 0);
        stage.Heading("Level", 15).Shadowed().At(60, 36);
        armour.Body("Each level adds health, to you and to the crystal, in zombie mode.")
            .Tinted(Theme.Muted).Left().Wrapped(236).At(-118, -82);
        armour.Caption("To the next level").Left().At(-118, -26);
        armour.PrimaryButton("Upgrade", "Upgrade", 236, 40, "shield").At(0, -144);

        (var mapName, var competitive) = Record(records, 0, "mode_competitive", "Competitive", "");
        var tab = new AttributeUI
        {
            attributeObj = sheet.Owner,
            cmode = competitive,
            MapName = mapName,
            zmode = Record(records, 1, "mode_zombie", "Zombie", "Level reached").Figures,
            emode = Record(records, 2, "mode_elite", "Elite", "In one match").Figures,
            level = stage.Title("", 64).Tinted(Theme.Amber).Shadowed().Sized(100).At(60, -10),
            defense = armour.Bar(236, 12).At(0, -44),
        };
        // Connects the sheet to the tab's response method; the upgrade button gets no handler of
        // its own here.
        sheet.Responds(tab.AttributeBtnResponse);
        return tab;
    }

    /// <summary>
    /// Returns both labels because the competitive row needs them: its scope starts blank and
    /// becomes MapName, while the other two rows keep a fixed scope and use only the figures.
    /// </summary>
    private static (Label Scope, Label Figures) Record(Box panel, int line, string emblem, string mode, string scope)
    {
        // Rows lie 100 apart at 82, -18 and -118; at a height of 94 this leaves a gap of 6.
        var row = panel.Plate(Theme.Well, 468, 94).At(0, 82 - 100 * line);
        row.Icon(emblem, 72).At(Anchor.Left, 48, 0);
        row.Title(mode, 24).Left().At(Anchor.Left, 98, 18);
        return (
            row.Caption(scope).Right().At(Anchor.Right, -16, 18),
            row.Figure("", 20).Tinted(Theme.Amber).Left().Sized(354).At(Anchor.Left, 98, -17));
    }
}
