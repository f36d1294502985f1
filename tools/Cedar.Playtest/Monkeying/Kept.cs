using System.Globalization;

namespace Cedar.Playtest.Monkeying;

/// <summary>A value that a restart must keep, of a kind that a save holds; any other kind is kept as text.</summary>
public readonly record struct Kept(int? Number = null, float? Fraction = null, string? Text = null)
{
    public static Kept Of(object value) => value switch
    {
        int number => new(Number: number),
        float fraction => new(Fraction: fraction),
        _ => new(Text: Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    public override string ToString() => Number?.ToString(CultureInfo.InvariantCulture)
        ?? Fraction?.ToString(CultureInfo.InvariantCulture) ?? Text ?? "";
}
