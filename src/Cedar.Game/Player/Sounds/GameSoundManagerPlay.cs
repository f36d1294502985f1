using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>Plays the match bank's ambiences one after another, in random order, while the match runs.</summary>
public sealed class GameSoundManagerPlay() : BackgroundSound(new SoundSource())
{
    protected override bool Wanted => GameR.gameState == GameState.GAMEPLAY;

    protected override SoundClip? NextClip() => GamePlayR.gameSoundResPlay?.surroundings2.AnyOne();
}
