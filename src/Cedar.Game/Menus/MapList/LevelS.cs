/*
 * Shows the current map's sniper levels nine to a page and starts the chosen one. BtnClick passes
 * each button word here while the game state is LEVEL, which opening the panel sets after noting
 * the state it came from. Every redraw settles which level is highlighted, and a successful "Play"
 * hands that level to GangsterManagerS for the scene being loaded. The surrounding hub hides and
 * shows its own pieces in step with this panel, and takes the words that the panel does not know.
 */
using Cedar.Game.Core;
using Cedar.Game.Match.Modes;
using Cedar.Game.Promotion;
using Cedar.Platform.Widgets;
using VarnelSDK.SelfAds;

namespace Cedar.Game.Menus.MapList;

/// <summary>The panel on which a sniper level of the current map is picked and started.</summary>
public sealed class LevelS : Component
{
    /// <summary>Cells to a page.</summary>
    public const int levelCount = 9;

    private const float LoadHoldSeconds = 4;
    private const float LockedAlpha = 0.3f;

    /// <summary>
    /// The state in force when the panel was opened, which "Back" hands to the hub.
    /// </summary>
    private GameState preState;
    private int curPage;
    /// <summary>
    /// The last level picked. It is highlighted only by a redraw that asks for it, so it can differ
    /// from curSelectLevel.
    /// </summary>
    private int selectedLevel = 1;
    private bool bShowedSelfAdIcon;
    private SdkSelfAds? sdkSelfAds;

    public static LevelS levelScript { get; private set; } = null!;

    /// <summary>The highlighted level, which is the one that "Play" starts.</summary>
    public static int curSelectLevel { get; private set; } = -1;

    /// <summary>The scene last asked for.</summary>
    public static string LScene { get; private set; } = "";

    public required SceneObject levelObj { get; init; }

    public required Sprite map { get; init; }

    public required Label mapName { get; init; }

    /// <summary>Shown from "Play" on, with the loading panel.</summary>
    public required SceneObject loading { get; init; }

    /// <summary>The parent of the cells "Level1" to "Level9", each a sprite with a child "Label".</summary>
    public required SceneObject level { get; init; }

    /// <summary>
    /// Maps count from 1 but the mode manager's index counts from 0, so map 1 asks for entry 0.
    /// </summary>
    private static int LevelReached => GameR.modeManager.getSniperModeLevel(GameR.mapManager.curMapIndex1 - 1);

    private static Store Hub => Store.storeScript;

    public void ShowLevelS(bool bShow)
    {
        if (bShow)
            Open();
        else
            Hub.levelHidePlay();

        // Once an icon has been returned it is kept, so that "Play" can hide that same icon and a
        // failed load can bring it back.
        sdkSelfAds ??= HouseAds.PlaceIconOnce(levelObj, HouseAds.InMenu, ref bShowedSelfAdIcon);
        sdkSelfAds?.Owner.Active = true;
    }

    public void LevelBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Pre" when curPage > 0:
                TurnTo(curPage - 1);
                break;
            case "Next":
                TurnTo(curPage + 1);
                break;
            // The cell number is relative to the page: "Level4" on page 1 picks 1 * 9 + 4 = 13.
            // "Level10" is no cell and falls through.
            case var word when word.NumberAfter("Level", levelCount) is { } cell:
                Pick(curPage * levelCount + cell);
                break;
            case "Back":
                ShowLevelS(false);
                Log.Info($"{preState}");
                Hub.ShowStore(true, preState);
                break;
            case "Play":
                Play();
                break;
            // Tried last, so the hub sees only words that no case above has claimed, "Pre" on the
            // first page among them.
            case var _ when Hub.StoreBtnResponse():
                ShowLevelS(false);
                break;
        }
    }

    /// <summary>Draws the page, highlighting the player's pick or else the highest level reached.</summary>
    public void ShowLevel(bool bSelectedLevel)
    {
        var reached = LevelReached;
        // Turning a page redraws without the pick, so "Play" then starts the highest level
        // reached, even if its cell is on another page.
        curSelectLevel = bSelectedLevel ? selectedLevel : reached;
        for (var i = 1; i <= levelCount; i++)
        {
            var number = curPage * levelCount + i;
            var cell = level.RequireChild($"Level{i}");
            // The highlight is tested first. With level 5 reached and highlighted, page 0 draws 5
            // as "level box1", 6 to 9 as "level box" and 1 to 4 as "level box2".
            cell.Require<Sprite>().SpriteName =
                number == curSelectLevel ? "level box1" : number > reached ? "level box" : "level box2";
            var label = cell.LabelAt("Label");
            label.SetNumber(number);
            label.Alpha = number > reached ? LockedAlpha : 1;
        }

        map.SpriteName = $"map{GameR.mapManager.curMapIndex1}";
        mapName.Text = GameR.mapManager.GetCurMap().name;
    }

    protected override void OnCreate() => levelScript = this;

    protected override void OnStart() => ShowLevelS(false);

    private void Open()
    {
        loading.Active = false;
        Hub.weaponHidePlay();
        TurnTo(0);
        // Opening it again must not store LEVEL as the state to go back to.
        if (GameR.gameState == GameState.LEVEL)
            return;

        preState = GameR.gameState;
        GameR.gameState = GameState.LEVEL;
        Hub.levelShowPlay();
    }

    private void TurnTo(int page)
    {
        curPage = page;
        ShowLevel(false);
    }

    private void Pick(int number)
    {
        Log.Info($"selectedLevel:{number}");
        // A locked level leaves both the earlier pick and the highlight as they were.
        if (number > LevelReached)
            return;

        Log.Info($"selectedLevel:{selectedLevel}");
        selectedLevel = number;
        ShowLevel(true);
    }

    private void Play()
    {
        LScene = SceneNames.Map(GameR.mapManager.curMapIndex1);
        // A refused load ends here, before the chosen level is handed over or anything is hidden.
        if (!LoadingPanel.LoadingPanelScript.Load(LScene, null, LoadHoldSeconds, StayOnThePanel))
            return;

        GangsterManagerS.curSelectLevel = curSelectLevel;
        loading.Active = true;
        sdkSelfAds?.Owner.Active = false;
        Hub.ShowSelfAds(false);
        Hub.ShowStore(false, GameState.Attribute);
    }

    /// <summary>Gives the panel back as it was before "Play" when the map does not come.</summary>
    private void StayOnThePanel()
    {
        // The load can fail after this panel has been destroyed.
        if (!this.Exists())
            return;

        loading.Active = false;
        sdkSelfAds?.Owner.Active = true;
        Hub.ShowSelfAds(true);
    }
}
