using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Scaling;

/// <summary>
/// A second after the start, sizes a scroll panel's clip area for the screen and shifts it to a marker.
/// </summary>
public sealed class ScrollViewPanel : Component
{
    private const float DelaySeconds = 1;

    public required Transform tTran { get; init; }

    public void AdjustSoftClip()
    {
        var panel = Owner.Require<ClipPanel>();
        var pos = tTran.Position;
        var scale = Transform.WorldScale;
        Log.Info($"soft clip scale:{scale * 1e9f} tTran.position:{pos} pos.x:{pos.X} scale.x:{scale.X}");
        Log.Info($"AdjustGui.xScal:{AdjustGui.xScale} panel.clipOffset:{panel.ClipOffset}");
        panel.ClipRange *= new Vector4(1, 1, AdjustGui.xScale, AdjustGui.yScale);
        panel.ClipOffset = new Vector2(pos.X / scale.X, pos.Y / scale.Y);
        Log.Info($"panel.clipRange:{panel.ClipRange} panel.clipOffset:{panel.ClipOffset}");
    }

    protected override void OnStart() => CallAfter(nameof(AdjustSoftClip), DelaySeconds);
}
