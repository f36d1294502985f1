/*
 * Builds the level pages when shown and destroys them when hidden. ShowLevel creates the pages
 * with CreateMap and then has ShowMapsInfo fill the cells from the level reached, the stars and
 * the current selection. A press on an open cell goes through Choose, which stores the level,
 * redraws the cells and opens LevelInfoUI. The single highlight object is shared by the cells and
 * moves between them.
 */
using System.Globalization;
using Cedar.Game.Core;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The list of zombie levels, in pages of seven up to the one that holds the level reached.</summary>
public sealed class LevelUI : Component
{
    public const int LevelsPerPage = 7;

    private static readonly string[] Stars = ["StarLeft", "StarMid", "StarRight"];

    private readonly List<SceneObject> mapsArray = [];

    public static LevelUI levelUIScript { get; private set; } = null!;

    public required SceneObject levelUI { get; init; }

    /// <summary>A page: the cells "Level1" to "Level7", each with "LevelNum", "LevelSprite" and "StarTrough".</summary>
    public required Template mapSprite { get; init; }

    public required Grid uiGrid { get; init; }

    public required ScrollView View { get; init; }

    /// <summary>Shows the chosen map behind the pages.</summary>
    public required Sprite Ground { get; init; }

    /// <summary>Takes the place of the chosen cell's sprite.</summary>
    public required SceneObject selected { get; init; }

    private static int Reached => GameR.modeManager.zombieModeLevel;

    public void ShowLevel(bool bShow)
    {
        levelUI.Active = bShow;

        // Out of its cell, or it would be destroyed with the page.
        selected.Active = false;
        // Its own placement is kept relative to the new parent, here and in ShowCell, so it lands
        // at the same spot in whichever cell receives it.
        selected.SetParent(levelUI, keepWorldPlacement: false);
        mapsArray.DestroyAll();
        if (!bShow)
            return;

        GameR.gameState = GameState.LEVEL;
        Ground.SpriteName = GameR.mapManager.GetCurMap().spriteName;
        // The cells must exist before they are filled, as ShowMapsInfo only walks the pages in
        // mapsArray.
        CreateMap();
        ShowMapsInfo();
    }

    /// <summary>Selects a level and opens its information.</summary>
    public void Choose(int level)
    {
        ZombieQModeManager.curSelectLevel = level;
        // Redrawing gives the previously chosen cell its normal sprite back and moves the
        // highlight to the new one.
        ShowMapsInfo();
        LevelInfoUI.levelInfoUIScript.ShowLevelInfo();
    }

    public void LevelBtnResponse()
    {
        if (BtnClick.btnname == "BackSprite")
        {
            ShowLevel(false);
            MapUI.mapScript?.ShowMap(true);
        }
        else if (BtnClick.btnname == "LevelSprite")
        {
            // The cell's own label serves as the record of its level. It must hold a plain
            // integer, or int.Parse throws.
            var level = int.Parse(ScreenParts.PressedRow.LabelAt("LevelNum").Text, CultureInfo.InvariantCulture);
            // Locked cells can be pressed too, but nothing follows.
            if (level <= Reached)
                Choose(level);
        }
    }

    protected override void OnStart()
    {
        levelUIScript = this;
        ShowLevel(false);
    }

    private void CreateMap()
    {
        // Division rounded up: 14 levels give 20 / 7 = 2 pages, and 15 give 21 / 7 = 3. With 0
        // there are no pages.
        var pages = (Reached + LevelsPerPage - 1) / LevelsPerPage;
        Log.Info($"GameR.modeManager.zombieModeLevel:{Reached}");
        Log.Info($"mapCount:{pages},{pages % LevelsPerPage}");
        for (var page = 0; page < pages; page++)
            mapsArray.AddRow(mapSprite, uiGrid.Owner, $"{page}MapSprite", drop: 0);
        uiGrid.Arrange();
        // The target is the width of all pages together, so the list heads for its end, where the
        // level reached is found.
        View.ScrollTo(pages * uiGrid.Cell.X);
    }

    private void ShowMapsInfo()
    {
        foreach ((var index, var page) in mapsArray.Index())
        {
            // Cells count from 1 and pages from 0: cell 3 on page 1 is level 7 * 1 + 3 = 10.
            for (var i = 1; i <= LevelsPerPage; i++)
                ShowCell(page.RequireChild($"Level{i}"), LevelsPerPage * index + i);
        }
    }

    private void ShowCell(SceneObject cell, int level)
    {
        var open = level <= Reached;
        if (!open)
            Log.Info("LevelLock");

        var face = cell.SpriteAt("LevelSprite");
        face.SpriteName = open ? "LevelNormal" : "LevelLock";
        cell.LabelAt("LevelNum").SetNumber(level);

        var trough = cell.RequireChild("StarTrough");
        // The map number counts from 1, while the stars are looked up with an index from 0.
        var stars = GameR.modeManager.getStars(GameR.modeManager.curMode, GameR.mapManager.curMapIndex1 - 1, level);
        trough.Active = open;
        // Stars light from the left: with 2, "StarLeft" and "StarMid" show and "StarRight"
        // doesn't.
        foreach ((var index, var star) in Stars.Index())
            trough.RequireChild(star).Active = index < stars;

        if (level != ZombieQModeManager.curSelectLevel)
            return;

        // This must follow the normal sprite set above, since the highlight replaces it.
        face.SpriteName = "NULL";
        selected.SetParent(face.Owner, keepWorldPlacement: false);
        selected.Active = true;
    }
}
