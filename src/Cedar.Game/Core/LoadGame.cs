namespace Cedar.Game.Core;

/// <summary>Gives a game scene its gameplay root, unless it came with one.</summary>
public sealed class LoadGame : Component
{
    public required Template game { get; init; }

    protected override void OnStart()
    {
        if (Scene.FindTagged(Tags.GamePlay) is null)
            game.Spawn();
    }
}
