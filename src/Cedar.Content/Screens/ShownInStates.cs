using Cedar.Game.Core;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>Fades the widget on its object in while the game is in one of some states, and out otherwise.</summary>
public sealed class ShownInStates(params GameState[] states) : Component
{
    private const float FadesPerSecond = 7;

    private bool IsWanted => Array.IndexOf(states, GameR.gameState) >= 0;

    protected override void OnEnable() => Owner.Require<Widget>().Alpha = IsWanted ? 1 : 0;

    protected override void OnLateFrame()
    {
        var widget = Owner.Require<Widget>();
        widget.Alpha = Maths.Clamp01(widget.Alpha + (IsWanted ? 1 : -1) * FadesPerSecond * Clock.RealDelta);
    }
}
