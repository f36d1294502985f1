namespace Cedar.Platform.Widgets;

/// <summary>A button that shows an address and opens it.</summary>
public sealed class Link : Button
{
    public required Label Label { get; init; }

    /// <summary>Opens an address; the widgets know no browser of their own.</summary>
    public required Action<string> Open { get; init; }

    public string Address
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public override void Click()
    {
        base.Click();
        Open(Address);
    }
}
