using Cedar.Content;
using Cedar.Game.Core;

namespace Cedar.Playtest.Scripted;

/// <summary>The clicks that lead from the launch of the game into a match.</summary>
public static class MenuRoutes
{
    private const int SniperLevelsPerPage = 9;

    /// <summary>The front-end by which the scripted player reaches a mode.</summary>
    public static FrontEnd FrontEndOf(GameMode mode) => mode switch
    {
        GameMode.SniperMode => FrontEnd.MapList,
        GameMode.ZombieMode or GameMode.EliteMode => FrontEnd.Tabbed,
        _ => FrontEnd.ModeSelect,
    };

    public static void StartMatch(Seat seat, MatchPlan plan)
    {
        switch (FrontEndOf(plan.Mode))
        {
            case FrontEnd.MapList: ThroughMapList(seat, plan); break;
        }

        seat.Await(() => Scene.Name == SceneNames.Map(plan.Map), "the map");
    }

    private static void ThroughMapList(Seat seat, MatchPlan plan)
    {
        if (GameR.gameState is GameState.MENU or GameState.LOADING)
            seat.Click("Play");
        else
            seat.Click("TabMap");

        seat.Click("Map" + plan.Map);
        (int page, int cell) = Math.DivRem(plan.Level - 1, SniperLevelsPerPage);
        for (int turned = 0; turned < page; turned++)
            seat.Click("Next");
        seat.Click("Level" + (cell + 1));
        seat.Snap("level");
        seat.Click("Play");
    }
}
