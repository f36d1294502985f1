namespace Cedar.Game.Player;

public sealed class MoveR : Component;

public sealed class ArmR : Component
{
    public static float lSize { get; set; }
}

public sealed class AdjustGui : Component
{
    public static float xScale { get; set; } = 1;
    public static float yScale { get; set; } = 1;
}
