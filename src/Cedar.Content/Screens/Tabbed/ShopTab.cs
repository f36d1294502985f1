/*
 * Builds the shop tab from the bundles that ShopUI lists, and returns the ShopUI that runs it.
 * Build makes a panel for each bundle, and Card fills it with pictures, contents, a price and a
 * buy button. The buttons are wired after the last card, as Responds reaches only those that
 * exist.
 */
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The layout of the shop tab: a card for each bundle.</summary>
internal static class ShopTab
{
    /// <summary>
    /// The step leaves 8 between cards, and four of them take 3 * 196 + 188 = 776, the width of the
    /// sheet.
    /// </summary>
    private const float CardWidth = 188, CardStep = 196;

    /// <summary>
    /// Matched to ShopUI.Bundles by index, so a bundle without a name here would stop Build with an
    /// exception.
    /// </summary>
    private static readonly string[] Names = ["Assault crate", "Combat crate", "Field crate", "Starter pack"];

    public static ShopUI Build(Widget sheet)
    {
        foreach ((var index, var bundle) in ShopUI.Bundles.Index())
        {
            var card = sheet.Panel(Names[index], CardWidth, Frame.Height).At(CardStep * (index - 1.5f), 0);
            Card(card, bundle, index + 1);
        }

        var shop = new ShopUI { shopObj = sheet.Owner };
        sheet.Responds(shop.ShopBtnResponse);
        return shop;
    }

    private static void Card(Box card, ItemBundle bundle, int number)
    {
        // Kind counts from 0 and the sprites from 1: a Kind of 0 shows grenade1, gloves1, armor1
        // and one star. The order of the contents matters, since the stage below picks its three
        // pictures by index, with the armour in the middle.
        var grade = bundle.Kind + 1;
        (string Sprite, string Name, int Count)[] contents =
        [
            ($"grenade{grade}", "Grenades", bundle.Grenades), ($"gloves{grade}", "Gloves", bundle.Gloves),
            ($"armor{grade}", "Armour", bundle.Armor), ("decoy", "Decoys", bundle.Decoys),
            ("medical", "Medical kits", bundle.MedicalKits),
        ];

        var stage = card.Plate(Theme.Stage, CardWidth - 28, 100).At(0, 82);
        stage.Icon(contents[2].Sprite, 84).At(0, 2);
        stage.Icon(contents[0].Sprite, 48).At(-50, -20);
        stage.Icon(contents[1].Sprite, 48).At(50, -20);
        for (var star = 0; star < grade; star++)
            stage.Icon("star", 13).At(Anchor.TopLeft, 11, -11 - 14 * star);

        foreach (var (line, (sprite, name, count)) in contents.Index())
        {
            var row = card.Group(name, CardWidth - 32).At(0, 14 - 23 * line);
            row.Icon(sprite, 19).At(Anchor.Left, 9, 0);
            row.Body(name, 12).Left().At(Anchor.Left, 26, 0);
            row.Figure($"+{count}", 15).Tinted(Theme.Good).Right().At(Anchor.Right);
        }

        card.Price(22).At(-14, -108).SetNumber(bundle.Price);
        card.PrimaryButton($"buy{number}", "Buy", CardWidth - 28, 36, "cart").At(0, -148);
    }
}
