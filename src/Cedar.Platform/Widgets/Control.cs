namespace Cedar.Platform.Widgets;

/// <summary>
/// Something that the player works with a pointer or a key, over the rectangle of the <see cref="Widget"/> on the
/// same object. The components of that object get the messages "OnPress" (true, then always false), "OnRelease" and
/// "OnClick", each before the control's own events. A disabled or faded-out control takes no input.
/// </summary>
public abstract class Control : Component
{
    private static readonly object Down = true;
    private static readonly object Up = false;

    private int holders;

    /// <summary>Raised with true when the control is pressed and with false when it is let go.</summary>
    public event Action<bool>? Pressed;

    public Widget Area => field ??= Owner.Require<Widget>();

    public bool IsHeld => holders > 0;

    internal virtual ControlLook Look =>
        IsHeld ? ControlLook.Held : WidgetInput.Hovered == this ? ControlLook.Hovered : ControlLook.Normal;

    internal void Press()
    {
        if (holders++ > 0)
            return;
        Notify("OnPress", Down);
        Pressed?.Invoke(true);
    }

    internal void Release()
    {
        if (--holders > 0)
            return;
        Notify("OnPress", Up);
        Notify("OnRelease");
        Pressed?.Invoke(false);
    }

    /// <summary>Acts as if the player had clicked the control.</summary>
    public virtual void Click() => Notify("OnClick");

    /// <summary>The pointer that holds the control is at a screen point, having moved by so many pixels.</summary>
    internal virtual void Drag(Vector2 screenPoint, Vector2 moved)
    {
    }

    /// <summary>
    /// Unlike an ordinary message this also reaches a hidden object, which must still learn of a release.
    /// </summary>
    private void Notify(string message, object? argument = null)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
            NamedMethods.Deliver(Owner.Components[i], message, argument);
    }
}
