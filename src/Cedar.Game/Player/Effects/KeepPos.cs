namespace Cedar.Game.Player.Effects;

/// <summary>Pins its object to its parent's origin.</summary>
public sealed class KeepPos : Component
{
    protected override void OnFrame() => Transform.LocalPosition = Vector3.Zero;
}
