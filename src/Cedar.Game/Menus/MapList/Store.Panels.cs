/*
 * Opens, draws and answers the hub's panels for maps, free coins and settings. Each Show method
 * goes through OpenPanel to slide in, or asks its own PanelSlide to slide out, which leaves
 * GameR.gameState as it is. Button words are read from BtnClick.btnname, while the two sliders
 * report through their own change handlers. The values live in GameR, so opening the settings
 * panel copies them back to the controls.
 */
using Cedar.Game.Core;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.MapList;

// The three small panels: maps, free coins and settings.
public sealed partial class Store
{
    public required SceneObject map { get; init; }

    /// <summary>The level reached on each map.</summary>
    public required IReadOnlyList<Label> rankScores { get; init; }

    public required SceneObject shop { get; init; }

    public required SceneObject set { get; init; }

    public required Slider sensitivity { get; init; }

    public required Label sensitivityV { get; init; }

    public required Slider smoothSpeedSlider { get; init; }

    public required Label smoothSpeedLabel { get; init; }

    public void ShowMap(bool bShow)
    {
        if (bShow)
            OpenPanel(GameState.MAP, mapShowPlay, DrawMaps);
        else
            MapSlide.Hide(MapHide());
    }

    public void ShowShop(bool bShow)
    {
        if (bShow)
            OpenPanel(GameState.SHOP, shopShowPlay);
        else
            ShopSlide.Hide(shopHide());
    }

    public void ShowSet(bool bShow)
    {
        if (bShow)
            OpenPanel(GameState.SET, setShowPlay, DrawSettings);
        else
            SetSlide.Hide(setHide());
    }

    public void MapBtnResponse()
    {
        // Numbers in button words count from 1, and MapCount is passed as their limit. "Map3"
        // makes map 3 current and opens the level page.
        if (BtnClick.btnname.NumberAfter("Map", MapCount) is { } chosen)
        {
            GameR.mapManager.SetCurMapIndex(chosen);
            LevelS.levelScript.ShowLevelS(true);
        }
        else if (BtnClick.btnname.NumberAfter("Rank", MapCount) is { } board)
        {
            // Levels are indexed from 0 but boards from 1, so "Rank3" reads the level at index 2
            // and asks for board 3.
            AppCallAndroid.ShowLeaderboardsRequested(GameR.modeManager.getSniperModeLevel(board - 1), board);
        }
    }

    public void ShopBtnResponse()
    {
        // The routing word, not the last click's name: the back key must not repeat that click.
        if (BtnClick.btnname is "CoinsButton" or "WatchAdButton")
            Ads.ads.ShowReward();
    }

    /// <summary>Does nothing: the settings panel has only sliders.</summary>
    public void SetBtnResponse()
    {
    }

    public void OnSSliderChange()
    {
        // The converted value is stored in GameR at once, and the label is written from the stored
        // value, not from the slider's raw position.
        GameR.sensitivityValue = LookSetting.FromSlider(sensitivity.Value);
        sensitivityV.Text = LookSetting.Text(GameR.sensitivityValue);
    }

    public void OnSSliderChange2()
    {
        GameR.smoothSpeed = LookSetting.FromSlider(smoothSpeedSlider.Value);
        smoothSpeedLabel.Text = LookSetting.Text(GameR.smoothSpeed);
    }

    private void DrawMaps()
    {
        // The labels set the length of the loop and must be in map order, since label 0 shows the
        // level at index 0.
        for (var i = 0; i < rankScores.Count; i++)
            rankScores[i].SetNumber(GameR.modeManager.getSniperModeLevel(i));
    }

    private void DrawSettings()
    {
        // ToSlider undoes the FromSlider of the change handlers, so the slider opens where the
        // stored setting puts it.
        sensitivity.Value = LookSetting.ToSlider(GameR.sensitivityValue);
        sensitivityV.Text = LookSetting.PlainText(GameR.sensitivityValue);
        smoothSpeedSlider.Value = LookSetting.ToSlider(GameR.smoothSpeed);
        smoothSpeedLabel.Text = LookSetting.PlainText(GameR.smoothSpeed);
    }
}
