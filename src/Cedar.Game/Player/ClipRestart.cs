using Cedar.Platform.Animation;

namespace Cedar.Game.Player;

/// <summary>The one way in which the rigs start a clip over.</summary>
internal static class ClipRestart
{
    public static void Restart(this ClipPlayer player, string name, float speed, float fadeSeconds)
    {
        player.Rewind(name);
        player[name].Speed = speed;
        player.FadeTo(name, fadeSeconds);
    }
}
