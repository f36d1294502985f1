using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>Fades a panel as it slides away from the middle, so that a wide window never shows it parked.</summary>
internal sealed class SlideFade : Component
{
    private const float GoneAt = 440;

    protected override void OnLateFrame() =>
        Owner.Require<Widget>().Alpha = Maths.Clamp01(1 - MathF.Abs(Transform.LocalPosition.X) / GoneAt);
}
