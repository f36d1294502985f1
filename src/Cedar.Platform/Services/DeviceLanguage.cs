namespace Cedar.Platform.Services;

/// <summary>The player's language, from the locale variables, since the game itself runs without cultures.</summary>
public static class DeviceLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Such as "en" or "zh_TW"; empty when the system names none.</summary>
    public static string Locale => Variables.Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('.', '@')[0] ?? "";
}
