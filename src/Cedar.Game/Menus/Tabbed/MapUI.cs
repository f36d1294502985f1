using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The screen on which the map is chosen. A locked one can be looked at, but not played.</summary>
public sealed class MapUI : MapWipe
{
    private const float StepSeconds = 0.05f;
    private const float ClosedBelow = 0.02f;

    public static MapUI? mapScript { get; private set; }

    /// <summary>The number of the map that is looked at, from 1.</summary>
    public static int mapIndex { get; private set; } = 1;

    public required SceneObject mapUI { get; init; }

    /// <summary>Its parent is the notice on a locked map.</summary>
    public required Label unLockDesc { get; init; }

    /// <summary>The name of the map that is looked at.</summary>
    public required Label Title { get; init; }

    /// <summary>For each map, the mark that shows while it is the one that would be played.</summary>
    public required IReadOnlyList<SceneObject> ChosenMarks { get; init; }

    /// <summary>A wipe is running, during which no other map can be chosen.</summary>
    public bool bPress { get; private set; }

    public void ShowMap(bool bShow)
    {
        mapUI.Active = bShow;
        if (!bShow)
            return;

        GameR.mapManager.SetCurMapIndex(1);
        GameR.gameState = GameState.MAP;
        ShowMapSelf();
    }

    public void StartGame() => UpgradeTjUI.upgradeTjUIScript.ShowUpgradeTj(true);

    public void MapBtnResponse()
    {
        if (BtnClick.btnname == "BackBtn")
        {
            ShowMap(false);
            RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(true);
        }
        else if (!bPress && MapManagerR.All.FirstOrDefault(map => BtnClick.btnname == $"{map.index + 1}Map") is { } map)
        {
            mapIndex = map.index + 1;
            ShowMapSelf();
        }
    }

    protected override void OnStart()
    {
        mapScript = this;
        ShowMap(false);
    }

    protected override void OnDestroy()
    {
        mapScript = null;
        Log.Info("Map UI Destroy");
    }

    private void ShowMapSelf()
    {
        var maps = GameR.mapManager;
        var shown = maps.GetMapByIndex(mapIndex - 1);
        if (shown.active)
            maps.SetCurMapIndex(mapIndex);
        Log.Info($"GameR.mapManager.SetCurMapIndex:{maps.curMapIndex1}");

        Title.Text = shown.name;
        unLockDesc.Owner.Parent!.Active = !shown.active;
        ChosenMarks.ShowOnly(maps.curMapIndex1 - 1);

        // The screen can be left and opened again in the middle of a wipe.
        StopRoutines(nameof(ShowSelectedMap));
        StartRoutine(ShowSelectedMap(), nameof(ShowSelectedMap));
    }

    private IEnumerator<Wait> ShowSelectedMap()
    {
        bPress = true;
        BeginWipe(mapIndex);
        while (Step(ClosedBelow))
            yield return Wait.Seconds(StepSeconds);
        bPress = false;
    }
}
