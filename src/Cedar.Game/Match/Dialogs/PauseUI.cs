using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The pause screen, with the look settings and the way out of a match.</summary>
public sealed class PauseUI : SceneLoadScreen
{
    public const string LScene = SceneNames.Menu;

    private bool bShowedSelfAdIcon;

    public static PauseUI pauseUIScript { get; private set; } = null!;

    public required SceneObject qPause { get; init; }

    public required ScaleTween ts { get; init; }

    public required Slider sensitivity { get; init; }

    public required Slider smoothSpeedSlider { get; init; }

    public required Label sensitivityValue { get; init; }

    public required Label smoothSpeedLabel { get; init; }

    /// <summary>The player has abandoned the match, though an ad may still stand between him and the menu.</summary>
    public bool IsLeaving { get; private set; }

    public void ShowQPause()
    {
        GameR.gameState = GameState.PAUSE;
        sensitivity.Value = LookSetting.ToSlider(GameR.sensitivityValue);
        smoothSpeedSlider.Value = LookSetting.ToSlider(GameR.smoothSpeed);
        sensitivityValue.Text = LookSetting.PlainText(GameR.sensitivityValue);
        smoothSpeedLabel.Text = LookSetting.PlainText(GameR.smoothSpeed);
        qPause.Active = true;
        ts.Restart();
        slider.Owner.Active = false;
        Clock.Scale = 0;
        HouseAds.PlaceIconOnce(qPause, HouseAds.InPause, ref bShowedSelfAdIcon);
    }

    public void SensitivityChange()
    {
        GameR.sensitivityValue = LookSetting.FromSlider(sensitivity.Value);
        sensitivityValue.Text = LookSetting.Text(GameR.sensitivityValue);
    }

    public void SmoothSpeedChange()
    {
        GameR.smoothSpeed = LookSetting.FromSlider(smoothSpeedSlider.Value);
        smoothSpeedLabel.Text = LookSetting.Text(GameR.smoothSpeed);
    }

    public void PauseBtnResponse()
    {
        if (IsLeaving)
            return;

        switch (BtnClick.btnname)
        {
            case "Resume": Resume(); break;
            case "Exit": Abandon(); break;
            case "More" or "FreeCoins": Ads.ads.ShowReward(); break;
            case "Game1": AppCallAndroid.OpenDownload(SiblingGames.Birch); break;
        }
    }

    protected override void OnStart()
    {
        pauseUIScript = this;
        qPause.Active = false;
    }

    private void Resume()
    {
        Clock.Scale = 1;
        qPause.Active = false;
        LookSetting.Save();
        PlayUI.playUIScript.ShowPlay(true);
    }

    private void Abandon()
    {
        IsLeaving = true;
        Clock.Scale = 1;
        Ads.ads.showAdMobInterstitial(() =>
        {
            if (!this.Exists())
                return;

            if (!BeginLoad(LScene, StayPaused))
            {
                StayPaused();
                return;
            }

            Ads.ads.displayAdmob();
            GameR.gameState = GameState.PROGRESS;
            slider.Owner.Active = true;
        });
    }

    // Only now that the way out is sure: one that fails must not count the match that goes on, nor bury the
    // pause screen under a promotion.
    protected override void OnBuilt()
    {
        GameR.gameManager.AddYDCount();
        HouseAds.ShowFullScreen();
    }

    /// <summary>Gives the pause screen back when the menu does not come.</summary>
    private void StayPaused()
    {
        if (!this.Exists())
            return;

        IsLeaving = false;
        slider.Owner.Active = false;
        GameR.gameState = GameState.PAUSE;
        Clock.Scale = 0;
    }
}
