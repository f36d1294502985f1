namespace Cedar.Game.Promotion;

/// <summary>The numbers by which the promotion-list service knows languages.</summary>
public static class LanguageNumbers
{
    private const int SimplifiedChinese = 40;
    private const int TraditionalChinese = 41;
    private const int Unknown = 42;

    // A language's number is its place here.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he",
        "hu", "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi",
    ];

    /// <summary>The number for a locale such as "en" or "zh_TW".</summary>
    public static int Of(string locale) => locale.Split('_', '-') switch
    {
        ["zh", "CN" or "SG" or "Hans", ..] => SimplifiedChinese,
        ["zh", "TW" or "HK" or "MO" or "Hant", ..] => TraditionalChinese,
        ["nb" or "nn", ..] => Of("no"),
        ["sr" or "hr" or "bs", ..] => Of("sh"),
        [var code, ..] when Codes.Contains(code) => Array.IndexOf(Codes, code),
        _ => Unknown,
    };
}
