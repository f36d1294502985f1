namespace Cedar.Platform.Graphics;

/// <summary>One of a frame's three directions.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
