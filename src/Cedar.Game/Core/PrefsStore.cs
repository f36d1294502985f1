using Cedar.Platform.Storage;

namespace Cedar.Game.Core;

/// <summary>The game's saved settings: the platform's store, with booleans kept as "true" and "false".</summary>
public static class PrefsStore
{
    public static bool HasKey(string key) => KeyValueStore.Has(key);

    public static int GetInt(string key, int fallback = 0) => KeyValueStore.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => KeyValueStore.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => KeyValueStore.GetString(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => GetString(key, Text(fallback)) == Text(true);

    public static void SetInt(string key, int value) => KeyValueStore.SetInt(key, value);

    public static void SetFloat(string key, float value) => KeyValueStore.SetFloat(key, value);

    public static void SetString(string key, string value) => KeyValueStore.SetString(key, value);

    public static void SetBool(string key, bool value) => SetString(key, Text(value));

    public static void Flush() => KeyValueStore.Flush();

    /// <summary>
    /// Runs the read of everything saved, and judges the save by the types of <see cref="SavedKeys"/>; see
    /// <see cref="KeyValueStore.ReadWhole"/>.
    /// </summary>
    public static void ReadWhole(Action read) => KeyValueStore.ReadWhole(read, SavedKeys.Types);

    /// <summary>Sets a key and flushes.</summary>
    public static void Save(string key, int value)
    {
        SetInt(key, value);
        Flush();
    }

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, float value)
    {
        SetFloat(key, value);
        Flush();
    }

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, bool value)
    {
        SetBool(key, value);
        Flush();
    }

    private static string Text(bool value) => value ? "true" : "false";
}
