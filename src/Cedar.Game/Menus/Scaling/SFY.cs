using Cedar.Game.Player;

namespace Cedar.Game.Menus.Scaling;

/// <summary>Gives an object back its proportions under a parent that is stretched to the screen's shape.</summary>
public sealed class SFY : Component
{
    protected override void OnStart()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = AdjustGui.xScale > AdjustGui.yScale
            ? scale with { X = AdjustGui.yScale / AdjustGui.xScale }
            : scale with { Y = scale.Y * AdjustGui.xScale / AdjustGui.yScale };
    }
}
