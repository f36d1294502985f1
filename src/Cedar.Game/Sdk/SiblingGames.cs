namespace Cedar.Game.Sdk;

/// <summary>The packages of the maker's other games that the screens link to.</summary>
public static class SiblingGames
{
    public const string Alder = "com.tambrel.game.alder";
    public const string Birch = "com.tambrel.game.birch";
    public const string Elm = "com.tambrel.game.elm";
}
