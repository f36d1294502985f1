using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Scaling;

/// <summary>Adapts the clipped panel on its object to the screen, once, half a second after the start.</summary>
public abstract class PanelAdjuster : Component
{
    private const float DelaySeconds = 0.5f;

    protected ClipPanel PanelScript => Owner.Require<ClipPanel>();

    public abstract void SetPanel();

    protected override void OnStart() => CallAfter(nameof(SetPanel), DelaySeconds);

    protected void StretchClip(float x, float y) => PanelScript.ClipRange *= new Vector4(x, y, x, y);

    /// <summary>
    /// Scales the panel uniformly, by its z scale, while its first child keeps its size on the screen.
    /// </summary>
    /// <returns>The stretch that was taken out.</returns>
    protected Vector2 Unstretch()
    {
        var rate = Transform.WorldScale / Transform.WorldScale.Z;
        var child = Owner.Children[0].Transform;
        Transform.LocalScale /= rate;
        child.LocalScale *= rate;
        child.LocalPosition *= rate;
        return new Vector2(rate.X, rate.Y);
    }
}

/// <summary>Moves a stretched panel's stretch into its clip area, which so covers the same region as before.</summary>
public sealed class SubPanelPosition : PanelAdjuster
{
    public override void SetPanel()
    {
        var rate = Unstretch();
        StretchClip(rate.X, rate.Y);
    }
}

/// <summary>Takes a panel's stretch out and leaves its clip range as it is.</summary>
public sealed class SubPanelPosition2 : PanelAdjuster
{
    public override void SetPanel() => Unstretch();
}

/// <summary>Scales a panel's clip area by the screen's factors.</summary>
public sealed class SubPanelPosition3 : PanelAdjuster
{
    public override void SetPanel() => StretchClip(AdjustGui.xScale, AdjustGui.yScale);
}
