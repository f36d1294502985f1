using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;

namespace Cedar.Content.Screens;

/// <summary>Plays a sound of the match bank whenever its object comes on screen, like an animation event.</summary>
public sealed class SoundWhenShown(Action<GameSoundResPlayR> play) : Component
{
    protected override void OnEnable()
    {
        if (GamePlayR.gameSoundResPlay is { } bank)
            play(bank);
    }
}
