using System.Globalization;

namespace Cedar.Platform.Widgets;

/// <summary>Text, centred vertically in its rectangle and made smaller where it would not fit.</summary>
public sealed class Label : Graphic
{
    private (int Value, string? Text) number;

    public required TextStyle Style { get; set; }

    public string Text { get; set; } = "";

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Breaks lines between words. Line feeds always break.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shows a number, making no new string while it stays the same.</summary>
    public void SetNumber(int value)
    {
        if (number.Text is null || number.Value != value)
            number = (value, value.ToString(CultureInfo.InvariantCulture));
        Text = number.Text;
    }
}

/// <summary>Where the lines of a label sit in its rectangle.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
