/*
 * Draws and answers the page where the mode, the map and the level or enemies are chosen.
 * AnswerLevelPage changes the choice and calls ShowLevel, which redraws the whole page from the
 * shared state in Progress, MatchScore, GangsterQModeManager and the map manager. Modes with
 * levels get a grid of nine cells per page, and the competitive mode gets an enemy count and a
 * skill slider instead. Playing starts the load at once, except in a hostage rescue, which goes to
 * the briefing first.
 */
using System.Collections.Immutable;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.ModeSelect;

// The level page: the mode, the map, and either a level or the number and skill of the enemies.
public sealed partial class StoreFps1
{
    public const int levelCount = 9;

    private const int FewestEnemies = 2;
    private const float CellAlpha = 219 / 255f;

    /// <summary>The modes on offer, in the order of <see cref="selectModes"/>.</summary>
    public static readonly ImmutableArray<GameMode> Modes =
        [GameMode.CompetitiveMode, GameMode.BreakBomb, GameMode.HostageRescue];

    private static readonly Color Locked = Color.Hex(0x383838, CellAlpha);
    private static readonly Color Unlocked = Color.Hex(0x38FF38, CellAlpha);
    private static readonly Color Chosen = Color.Hex(0xFFBF00, CellAlpha);

    /// <summary>The mark of each map. Its parent also holds the price tag "lock COIN/Result".</summary>
    public required IReadOnlyList<SceneObject> maps { get; init; }

    public required IReadOnlyList<SceneObject> selectModes { get; init; }

    public required Label modeDesc { get; init; }

    public required SceneObject gangsterAndAiSet { get; init; }

    /// <summary>Holds the cells "Level1" to "Level9".</summary>
    public required SceneObject level { get; init; }

    /// <summary>The arrows that turn the pages of levels.</summary>
    public required SceneObject lr { get; init; }

    public required Label eCount { get; init; }

    public required Slider eAiSlider { get; init; }

    public int curPage { get; private set; }

    public int curSelectLevel { get; private set; } = 1;

    private static int MapIndex => GameR.mapManager.GetCurMap().index;

    /// <summary>
    /// Read from the current mode on each use, so a redraw after a change of mode swaps the
    /// controls.
    /// </summary>
    private static bool HasLevels => Progress.curMode is GameMode.BreakBomb or GameMode.HostageRescue;

    private static int LevelReached => HasLevels ? Progress.LevelReached(Progress.curMode, MapIndex) : 1;

    /// <summary>Opens the level page, on the player's own pick or else on the highest level reached.</summary>
    public void ShowLevel(bool bSelectedLevel)
    {
        ShowMode();
        Open(mapFps1, GameState.LEVEL);
        // Zip pairs by position and stops at the shorter list, so the marks must be in the order
        // of MapManagerR.All. The "mission" buttons rely on that order too.
        foreach ((var mark, var map) in maps.Zip(MapManagerR.All))
        {
            mark.Active = map.index == MapIndex;
            var priceTag = mark.Parent!.RequireChild("lock COIN");
            priceTag.Active = !map.active;
            priceTag.LabelAt("Result").SetNumber(map.price);
        }

        gangsterAndAiSet.Active = !HasLevels;
        level.Active = lr.Active = HasLevels;
        if (HasLevels)
            ShowMapsInfo(bSelectedLevel);
        else
            ShowAiAndECount();
    }

    /// <summary>
    /// The cast drops the fraction: a slider at 0.755 stores 75, which ShowAiAndECount puts back as
    /// 0.75.
    /// </summary>
    public void AiSliderChange() => GangsterQModeManager.ai = (int)(eAiSlider.Value * 100);

    private void ShowMode()
    {
        modeDesc.Text = HasLevels ? "CHOOSE LEVEL" : "SET COUNT AND AI";
        selectModes.ShowOnly(Modes.IndexOf(Progress.curMode));
    }

    private void ShowAiAndECount()
    {
        eCount.SetNumber(GangsterQModeManager.eCount);
        eAiSlider.Value = GangsterQModeManager.ai / 100f;
    }

    private void ShowMapsInfo(bool bSelectedLevel)
    {
        var reached = LevelReached;
        // Must come before the level is read below. Without a pick to keep, the highest level
        // reached becomes the selection; with one, a level must already have been selected, since
        // a null Level would throw.
        if (!bSelectedLevel)
            MatchScore.SelectLevel(reached);
        curSelectLevel = MatchScore.Current.Level!.Value;
        Log.Info($"reached:{reached} curSelectLevel:{curSelectLevel}");

        for (var i = 1; i <= levelCount; i++)
        {
            // Pages count from 0, so cell 3 on page 1 is level 3 + 9 × 1 = 12. If 11 is the
            // highest level reached, that cell is drawn as locked.
            var number = i + levelCount * curPage;
            if (number > reached)
                Log.Info("LevelLock");

            var cell = level.RequireChild("Level" + i);
            var figure = cell.LabelAt("Num1");
            figure.SetNumber(number);
            figure.Alpha = number > reached ? 0.3f : 1;
            // The selection is tested first, so its colour wins over the other two.
            cell.RequireChild("Background").Require<Graphic>().Color =
                number == curSelectLevel ? Chosen : number > reached ? Locked : Unlocked;

            // Stars are looked up only for levels within reach; a locked one shows none.
            var stars = number > reached ? 0 : Progress.getStars(Progress.curMode, MapIndex, number);
            // A result of 2 lights "Stars1" and "Stars2" and turns "Stars3" off.
            for (var star = 1; star <= 3; star++)
                cell.RequireChild("Stars" + star).Active = star <= stars;
        }
    }

    private bool AnswerLevelPage(string word)
    {
        // A case that breaks goes on to the full redraw below, while one that returns true is done
        // or has nothing to do. False is kept for the two refusals: no page before the first, and
        // no fewer than FewestEnemies.
        switch (word)
        {
            case "01CompetitiveBtn": Progress.curMode = GameMode.CompetitiveMode; break;
            case "02BreakBombBtn": Progress.curMode = GameMode.BreakBomb; break;
            case "03RescueHostageBtn": Progress.curMode = GameMode.HostageRescue; break;
            case "NextBtn": curPage++; break;
            // The guarded case has to stand before the plain one, which would otherwise take the
            // word on page 0 too and make curPage negative.
            case "PreBtn" when curPage == 0: return false;
            case "PreBtn": curPage--; break;
            case "Add": GangsterQModeManager.eCount++; break;
            case "Reduce" when GangsterQModeManager.eCount <= FewestEnemies: return false;
            case "Reduce": GangsterQModeManager.eCount--; break;
            case "PlayBtn" when Progress.curMode == GameMode.HostageRescue:
                LevelInfoFps1.levelInfoFps1.ShowLevelInfo(true);
                return true;
            case "PlayBtn":
                ShowProgressUI();
                return true;
            // Cells carry the same names on every page, so "Level4" on page 1 picks level 4 + 9 =
            // 13.
            case var _ when word.NumberAfter("Level", levelCount) is int cell:
                PickLevel(cell + levelCount * curPage);
                return true;
            // The guard may spend coins: TryOwn buys a map that is not yet owned, and runs only if
            // the word named one. If the purchase fails, the word falls to the default case and
            // the current map stays. Button numbers start at 1, hence the index map - 1.
            case var _ when word.NumberAfter("mission", maps.Count) is int map && TryOwn(MapManagerR.All[map - 1]):
                GameR.mapManager.SetCurMapIndex(map);
                break;
            default:
                return true;
        }

        // False gives up an earlier pick, so a change of page, mode or map selects the highest
        // level reached again.
        ShowLevel(false);
        return true;
    }

    private static bool TryOwn(MapR map)
    {
        // A map already owned skips the purchase, so choosing it again costs nothing.
        if (!map.active && Shop.Buy(1, map.price) > 0)
            map.setActive(true);
        return map.active;
    }

    private void PickLevel(int number)
    {
        Log.Info($"level:{number}");
        // A locked level is ignored, and the selection and the page stay as they were.
        if (number > LevelReached)
            return;

        MatchScore.SelectLevel(number);
        // True is needed here, because false would replace the level just selected with the
        // highest one reached.
        ShowLevel(true);
    }
}
