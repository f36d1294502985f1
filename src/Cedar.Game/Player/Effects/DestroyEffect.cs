namespace Cedar.Game.Player.Effects;

/// <summary>Removes an effect once it has played.</summary>
public sealed class DestroyEffect : Component
{
    private float startTime;

    public required float duration { get; init; }

    protected override void OnStart() => startTime = Clock.Now;

    protected override void OnFrame()
    {
        // Game time, so that an effect outlives a pause.
        if (Clock.Now - startTime > duration)
            Owner.Destroy();
    }
}
