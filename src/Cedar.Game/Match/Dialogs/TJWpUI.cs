/*
 * Offers one gun in the middle of a match. ShowRecommandWp opens the panel, moves the game to
 * GameState.WPTJ and remembers the gun's number, which TJWpBtnResponse later uses to buy and equip
 * it. Both ways out end in Close, which hands the screen back to PlayUI.
 */
using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The pop-up that offers a gun during a match.</summary>
public sealed class TJWpUI : Component
{
    public static TJWpUI tJWpUIScript { get; private set; } = null!;

    public required SceneObject tJWpUI { get; init; }

    public required Label gunName { get; init; }

    public required Sprite gunSprite { get; init; }

    public required Label price { get; init; }

    /// <summary>The size of the gun's picture, relative to its sprite.</summary>
    public required float wpScaleX { get; init; }

    /// <inheritdoc cref="wpScaleX"/>
    public required float wpScaleY { get; init; }

    public int curTjWeapon { get; private set; }

    public void ShowRecommandWp(int twp)
    {
        tJWpUI.Active = true;
        GameR.gameState = GameState.WPTJ;
        curTjWeapon = twp;

        var gun = GameR.weaponManager.GetWeapon(twp);
        gunName.Text = gun.name;
        gunSprite.ShowGun(gun, wpScaleX, wpScaleY);
        price.Text = gun.price + GameStringR.coins;
    }

    public void TJWpBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            // The purchase runs inside the case guard, so when BuyGun returns false no case
            // matches and the pop-up stays open with the same offer.
            case "Unlock" when Shop.BuyGun(GameR.weaponManager.GetWeapon(curTjWeapon)):
                GameR.weaponManager.SwitchWeapon(curTjWeapon);
                Close();
                break;
            case "OK":
                Close();
                break;
        }
    }

    /// <summary>Returns to the match, unless it has ended meanwhile.</summary>
    public void Close()
    {
        tJWpUI.Active = false;
        // ShowPlay is what moves the state from WPTJ back to GAMEPLAY; hiding the panel alone
        // would not.
        PlayUI.playUIScript.ShowPlay(true);
    }

    protected override void OnStart()
    {
        tJWpUIScript = this;
        tJWpUI.Active = false;
    }
}
