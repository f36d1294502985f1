namespace Cedar.Platform.Widgets;

/// <summary>
/// A one-line field that takes typing from a click on it until a click elsewhere; its label holds the text.
/// </summary>
public sealed class TextInput : Control
{
    /// <summary>The field that takes what is typed. The painter draws a caret after its text.</summary>
    public static TextInput? Focused { get; internal set; }

    public required Label Label { get; init; }

    public int MaxLength { get; init; } = 32;

    public bool DigitsOnly { get; init; }

    public override void Click() => Focused = this;

    /// <summary>Takes one character: a backspace deletes, and a line feed ends the typing.</summary>
    internal void Type(char typed)
    {
        var text = Label.Text;
        if (typed == '\b')
            Label.Text = text[..Math.Max(0, text.Length - 1)];
        else if (typed == '\n')
            Focused = null;
        else if (text.Length < MaxLength && Accepts(typed))
            Label.Text = text + typed;
    }

    protected override void OnDisable()
    {
        if (Focused == this)
            Focused = null;
    }

    private bool Accepts(char typed) =>
        DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed) && !char.IsSurrogate(typed);
}
