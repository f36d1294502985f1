namespace Cedar.Game.Match;

/// <summary>The tabbed front-end's panel for the enemy count and their skill, which stays hidden.</summary>
public sealed class GCountAndAiUI : Component
{
    public static GCountAndAiUI gCountAndAiUI { get; private set; } = null!;

    public required SceneObject settingGCAIUI { get; init; }

    /// <summary>Hides the panel; asking to show it does nothing.</summary>
    public void ShowQAiCountSetting(bool bShow)
    {
        if (!bShow)
            settingGCAIUI.Active = false;
    }

    protected override void OnStart()
    {
        gCountAndAiUI = this;
        ShowQAiCountSetting(false);
    }
}
