/*
 * Sells medical kits and defense levels in one of the hub's panels. DefenseBtnResponse acts on the
 * word in BtnClick.btnname, then redraws both the panel and the shared counters, whatever the word
 * was. The number of kits to buy is kept here between clicks, while the level and both prices are
 * read afresh on each use.
 */
using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.MapList;

// The defense panel: medical kits and the defense level.
public sealed partial class Store
{
    private int kitsToBuy = 1;

    public required SceneObject defense { get; init; }

    /// <summary>The number of kits that one purchase asks for.</summary>
    public required Label medicalCount { get; init; }

    public required Label medicalPrice { get; init; }

    public required Label defensePoint { get; init; }

    public required Label updateToNeed { get; init; }

    private static int NextDefenseLevel => PlayerRManager.player.deflevel + 1;

    private static int UpgradePrice => NumericalZombieModeManager.needCoinsUpgrade(NextDefenseLevel);

    public void ShowDefense(bool bShow)
    {
        if (bShow)
            OpenPanel(GameState.DEFENSE, defenseShowPlay, DrawDefense);
        else
            DefenseSlide.Hide(defenseHide());
    }

    public void DefenseBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Add":
                kitsToBuy++;
                break;
            // At 1 the guard fails and the count stays, so a purchase asks for at least one kit.
            case "Reduce" when kitsToBuy > 1:
                kitsToBuy--;
                break;
            case "BuyM":
                Shop.BuyProps(GameR.propManager.medical, kitsToBuy);
                break;
            // The guard itself makes the purchase, so the level rises only if Shop.Buy returns
            // more than 0. From level 3 it charges the price of level 4, sets 4, and the redraw
            // then offers 5.
            case "Upgrade" when Shop.Buy(1, UpgradePrice) > 0:
                PlayerRManager.player.setDefLevel(NextDefenseLevel);
                break;
        }

        DrawDefense();
        UpdateStore();
    }

    private void DrawDefense()
    {
        medicalCount.SetNumber(kitsToBuy);
        // The cast makes the product a long, so a large count does not wrap round as an int.
        medicalPrice.Text = $"{(long)kitsToBuy * GameR.propManager.medical.price}";
        defensePoint.Text = $"Defense:{PlayerRManager.player.deflevel}";
        updateToNeed.Text = $"Upgrade To Defense {NextDefenseLevel}\r\nNeed {UpgradePrice} Coins.";
    }
}
