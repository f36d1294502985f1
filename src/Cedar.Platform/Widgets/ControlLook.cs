namespace Cedar.Platform.Widgets;

/// <summary>How the graphics of a control are lit.</summary>
public enum ControlLook
{
    Normal,
    Hovered,
    Held,
}
