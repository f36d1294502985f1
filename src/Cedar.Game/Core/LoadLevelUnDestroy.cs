namespace Cedar.Game.Core;

/// <summary>Keeps its object across scene loads, and removes every later copy of it.</summary>
public sealed class LoadLevelUnDestroy : Component
{
    public static SceneObject? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Scene.KeepAcrossLoads(Instance = Owner);
    }
}
