namespace Cedar.Game.Enemies;

public sealed class GangsterManagerS : Component
{
    public static GangsterManagerS gangsterManagerScript { get; set; } = null!;
    public static int curSelectLevel { get; set; } = -1;
    public void makeGangsters() { }
}
