namespace Cedar.Game.Menus;

/// <summary>Tells the stick to ignore touches while the scope's zoom slider is held.</summary>
public sealed class CameraSliderClick : Component
{
    public static bool bClickCameraSlider { get; private set; }

    public void OnPress(bool isPressed) => bClickCameraSlider = isPressed;

    public void OnClick() => bClickCameraSlider = false;

    public void OnRelease() => bClickCameraSlider = false;
}
