namespace Cedar.Game.Menus.Tabbed;

/// <summary>Tells the upgrade dialogs whether their button is held.</summary>
public sealed class UpgradeBtnClick : Component
{
    public static bool bUpgradeBtnPressed { get; private set; }

    public void OnPress(bool isPressed) => bUpgradeBtnPressed = isPressed;

    public void OnClick() => bUpgradeBtnPressed = false;
}
