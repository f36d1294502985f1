using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Match.Modes;
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Playtest.Scripted;

/// <summary>The clicks that lead from the launch of the game into a match.</summary>
public static class MenuRoutes
{
    private const int LevelsPerPage = 9;

    /// <summary>The front-end by which the scripted player reaches a mode.</summary>
    public static FrontEnd FrontEndOf(GameMode mode) => mode switch
    {
        GameMode.SniperMode => FrontEnd.MapList,
        GameMode.ZombieMode or GameMode.EliteMode => FrontEnd.Tabbed,
        _ => FrontEnd.ModeSelect,
    };

    public static void StartMatch(Seat seat, MatchPlan plan)
    {
        BeginLoad(seat, plan);
        seat.Await(() => Scene.Name == SceneNames.Map(plan.Map), "the map");
    }

    /// <summary>Goes as far as the click that has the map loaded.</summary>
    public static void BeginLoad(Seat seat, MatchPlan plan)
    {
        // A menu scene chooses its opening screen in its first frame.
        seat.Frames();
        switch (FrontEndOf(plan.Mode))
        {
            case FrontEnd.MapList: ThroughMapList(seat, plan); break;
            case FrontEnd.ModeSelect: ThroughModeSelect(seat, plan); break;
            case FrontEnd.Tabbed: ThroughTabbed(seat, plan); break;
        }
    }

    private static void ThroughMapList(Seat seat, MatchPlan plan)
    {
        if (GameR.gameState is GameState.MENU or GameState.LOADING)
            seat.Click("Play");
        else
            seat.Click("TabMap");

        seat.Click("Map" + plan.Map);
        PickLevel(seat, plan.Level, nextPage: "Next");
        seat.Click("Play");
    }

    private static void ThroughModeSelect(Seat seat, MatchPlan plan)
    {
        seat.Click("PlayBtn");
        seat.Click(plan.Mode switch
        {
            GameMode.BreakBomb => "02BreakBombBtn",
            GameMode.HostageRescue => "03RescueHostageBtn",
            _ => "01CompetitiveBtn",
        });
        seat.Click($"mission{plan.Map:00}");

        // Competitive mode has no levels; each one above the first stands for one more enemy.
        if (plan.Mode != GameMode.CompetitiveMode)
            PickLevel(seat, plan.Level, nextPage: "NextBtn");
        while (plan.Mode == GameMode.CompetitiveMode && GangsterQModeManager.eCount <= plan.Level)
            seat.Click("Add");

        seat.Click("PlayBtn");
        if (GameR.gameState == GameState.LEVELINFO)
            seat.Click("PlayBtn");
    }

    private static void ThroughTabbed(Seat seat, MatchPlan plan)
    {
        const string Forward = "BeginButtom";

        // A launch opens on the mode screen, a return from a match on the hub.
        if (GameR.gameState != GameState.MODE)
            seat.Click("SwitchMode");
        seat.Click(plan.Mode == GameMode.ZombieMode ? "zombiebtn" : "elitebtn");
        while (GameR.gameState != GameState.MAP)
            seat.Click(Forward);

        seat.Await(() => MapUI.mapScript is { bPress: false }, "the map's picture");
        seat.Click($"{plan.Map}Map");
        seat.Click(Forward);
        if (plan.Mode == GameMode.ZombieMode)
        {
            PickZombieLevel(seat, plan.Level);
            seat.Click("Start");
        }

        if (GameR.gameState == GameState.UPGRADETJ)
            seat.Click("OK");
    }

    /// <summary>The list opens on its last page, so it is rolled back until the level shows.</summary>
    private static void PickZombieLevel(Seat seat, int level)
    {
        bool IsWanted(ControlSpot spot) =>
            spot.Control.Owner.Parent?.Child("LevelNum")?.Require<Label>().Text == $"{level}";

        seat.Controls.MouseMove(Screen.Size / 2);
        seat.Await(() =>
        {
            seat.Seconds(0.5f);
            var shows = WidgetProbe.Clickable().Exists(IsWanted);
            if (!shows)
                seat.Controls.Wheel(8);
            return shows;
        }, $"level {level}");
        seat.ClickAt(WidgetProbe.Clickable().Find(IsWanted)!.Position);
        seat.Snap("level");
    }

    private static void PickLevel(Seat seat, int level, string nextPage)
    {
        (var page, var cell) = Math.DivRem(level - 1, LevelsPerPage);
        for (var turned = 0; turned < page; turned++)
            seat.Click(nextPage);
        seat.Click("Level" + (cell + 1));
        seat.Snap("level");
    }
}
