using Cedar.Game.Player;

namespace Cedar.Game.Match;

/// <summary>
/// Counts the match's shots and the shots that hit an enemy, for the accuracy that the stars follow. Both rigs
/// report their shots and every enemy reports its hits here. A shot hits once however many enemies or pellets it
/// strikes: a thrown grenade is one shot, which hits when its blast reaches an enemy.
/// </summary>
public static class ShotTally
{
    /// <summary>Whether the last shot may still count a hit.</summary>
    private static bool open;

    /// <summary>A shot or a stroke has begun.</summary>
    public static void Fired()
    {
        PlayerRManager.player.shootCount++;
        open = true;
    }

    /// <summary>A living enemy has taken a hit from the last shot.</summary>
    public static void Struck()
    {
        if (!open)
            return;
        open = false;
        PlayerRManager.player.shoothited++;
    }

    /// <summary>Starts the count of a new match.</summary>
    public static void Reset()
    {
        PlayerRManager.player.shootCount = PlayerRManager.player.shoothited = 0;
        open = false;
    }
}
