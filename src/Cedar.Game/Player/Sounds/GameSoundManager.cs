using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>Loops the menu bank's music in every state but play.</summary>
public sealed class GameSoundManager() : BackgroundSound(new SoundSource { Loop = true })
{
    protected override bool Wanted => GameR.gameState != GameState.GAMEPLAY;

    protected override SoundClip? NextClip() => GameR.gameSoundRes?.menuSound;
}
