using System.Globalization;

namespace Cedar.Game.Core;

/// <summary>Maps the look sensitivity and smoothing, which run from 0.2 to 2.2, onto sliders from 0 to 1.</summary>
public static class LookSetting
{
    public static float ToSlider(float setting) => setting * 0.5f - 0.1f;

    public static float FromSlider(float slider) => (slider + 0.1f) * 2;

    /// <summary>A setting as it reads while its slider moves.</summary>
    public static string Text(float setting) => setting.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>A setting as it reads when its page opens.</summary>
    public static string PlainText(float setting) => setting.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Saves both settings as they stand.</summary>
    public static void Save()
    {
        GameR.SetSensitivityValue(GameR.sensitivityValue);
        GameR.SetSmoothSpeed(GameR.smoothSpeed);
    }
}
