namespace Cedar.Game.Player;

/// <summary>Publishes how much larger the screen is than the 800 x 480 reference layout.</summary>
public sealed class AdjustGui : Component
{
    public static float xScale { get; private set; } = 1;

    public static float yScale { get; private set; } = 1;

    protected override void OnCreate() => Measure();

    // A window, unlike a phone, can change its size at any moment.
    protected override void OnFrame() => Measure();

    private static void Measure() => (xScale, yScale) = (Screen.Width / 800f, Screen.Height / 480f);
}
