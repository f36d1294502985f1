namespace Cedar.Platform.Widgets;

/// <summary>A control that is clicked, and that a key can work by its object's name.</summary>
public class Button : Control
{
    /// <summary>
    /// Handlers run in the order they were added, after the "OnClick" message to the button's object.
    /// </summary>
    public event Action? Clicked;

    /// <summary>The button whose click is being delivered.</summary>
    public static Button? Current { get; private set; }

    public override void Click()
    {
        var outer = Current;
        Current = this;
        try
        {
            base.Click();
            Clicked?.Invoke();
        }
        finally
        {
            Current = outer;
        }
    }
}
