using Cedar.Game.Core;

namespace Cedar.Game.Player.Effects;

/// <summary>Flies a tracer straight ahead, and sounds a ricochet if it lasts long enough.</summary>
public sealed class Move : Component
{
    private const float SoonestRicochet = 0.7f, LatestRicochet = 1.5f;

    public float moveSpeed { get; init; } = 10;

    public void PlayRicochet() => GamePlayR.gameSoundResPlay?.PlayRicochet();

    protected override void OnEnable() =>
        CallAfter(nameof(PlayRicochet), Chance.Decoration.Float(SoonestRicochet, LatestRicochet));

    protected override void OnDisable() => CancelCalls();

    protected override void OnFrame() => Transform.Position += Transform.Forward * (moveSpeed * Clock.Delta);
}
