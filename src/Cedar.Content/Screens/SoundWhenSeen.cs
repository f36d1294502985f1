using Cedar.Game.Core;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>
/// Plays a sound of the match bank, like an animation event, whenever the player can first see its object: as it
/// comes on screen, or, while a full-screen ad lies over the screens, once the ad has gone.
/// </summary>
public sealed class SoundWhenSeen(Action<GameSoundResPlayR> play) : Component
{
    private bool due;

    protected override void OnEnable()
    {
        due = true;
        PlayOnceSeen();
    }

    protected override void OnFrame() => PlayOnceSeen();

    private void PlayOnceSeen()
    {
        if (!due || Canvas.AnyShown(CanvasOrder.FullScreenAd))
            return;

        due = false;
        if (GamePlayR.gameSoundResPlay is { } bank)
            play(bank);
    }
}
