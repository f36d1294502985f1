using Cedar.Game.Core;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>
/// Keeps the toast clear of what the player is reading. In play it sits high, between the clock and the wave banner,
/// above the controls of the bottom row; in front of any page or dialog it sits at the foot of the screen, in the
/// banner's slot, below every title, logo and button.
/// </summary>
public sealed class ToastPlace : Component
{
    public static readonly Vector2 InPlay = new(0, -73), OverPages = new(0, 24);

    private bool? inPlay;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var playing = GameR.gameState == GameState.GAMEPLAY;
        if (playing == inPlay)
            return;

        inPlay = playing;
        Owner.Require<Widget>().Anchor = playing ? Anchor.Top : Anchor.Bottom;
        var place = playing ? InPlay : OverPages;
        Transform.LocalPosition = new Vector3(place, 0);
    }
}
