using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Game.Player;

/// <summary>What both rigs do to the profile's health.</summary>
internal static class PlayerHealth
{
    /// <summary>Takes health away, and loses the match when none is left.</summary>
    public static void Lose(float loss)
    {
        PlayerRManager.player.blood = MathF.Max(PlayerRManager.player.blood - loss, 0);
        if (PlayerRManager.player.blood <= 0)
            OverUI.EndMatch(won: false);
    }

    /// <summary>Uses up a medical kit that has been shot.</summary>
    public static void TakeKit(SceneObject kit)
    {
        QDT.qdt.ShowAddBlood();
        PlayerRManager.player.blood = PlayerR.FullHealth;
        GamePlayR.gameSoundResPlay?.DrinkMedkitSound();
        kit.Destroy();
    }
}
