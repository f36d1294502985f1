namespace Cedar.Game.Promotion;

public sealed class GameManagerInterface;
