using System.Globalization;

namespace Cedar.Game.Core;

/// <summary>Maps the look sensitivity and smoothing, which run from 0.2 to 2.2, onto sliders from 0 to 1.</summary>
public static class LookSetting
{
    public static float ToSlider(float setting) => setting * 0.5f - 0.1f;

    public static float FromSlider(float slider) => (slider + 0.1f) * 2;

    public static string Text(float setting) => setting.ToString("0.00", CultureInfo.InvariantCulture);
}
