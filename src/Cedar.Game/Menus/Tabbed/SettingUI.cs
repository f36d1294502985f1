using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>
/// The settings dialog: the sound switch, which acts at once, and the look sensitivity, saved on "OK".
/// </summary>
public sealed class SettingUI : ModalScreen
{
    private const float LeastSensitivity = 0.1f;

    private bool sliderMoved;

    public static SettingUI settingUIScript { get; private set; } = null!;

    public required SceneObject settingUI { get; init; }
    public required SceneObject soundOn { get; init; }
    public required SceneObject soundOff { get; init; }
    public required Slider sensitivity { get; init; }
    public required Tween ts { get; init; }

    public void ShowSetting()
    {
        Open(settingUI, GameState.SETTING);
        ts.Restart();
        sensitivity.Value = GameR.sensitivityValue - LeastSensitivity;
        sliderMoved = false;
        SetSound(GameR.bSound);
    }

    public void SettingBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "MOff": SetSound(true); break;
            case "MOn": SetSound(false); break;
            case "OK":
                // Other screens' sliders reach beyond this one, and a value set there must survive a mere visit.
                if (sliderMoved)
                    GameR.SetSensitivityValue(sensitivity.Value + LeastSensitivity);
                Close(settingUI);
                break;
        }
    }

    protected override void OnStart()
    {
        settingUIScript = this;
        settingUI.Active = false;
        sensitivity.Changed += SliderMoved;
    }

    private void SliderMoved() => sliderMoved = true;

    private void SetSound(bool on) => (GameR.bSound, soundOn.Active, soundOff.Active) = (on, on, !on);
}
