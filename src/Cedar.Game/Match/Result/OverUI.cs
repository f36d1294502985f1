using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Game.Promotion;
using Cedar.Game.Sdk;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;
using VarnelSDK;

namespace Cedar.Game.Match;

/// <summary>The one end of every match, and the result screen that follows it.</summary>
public sealed class OverUI : SceneLoadScreen
{
    public const string LScene = SceneNames.Menu;

    /// <summary>The reason for a loss that reads "TIME UP".</summary>
    public const int TimeUp = 1;

    private const float CreditDelay = 1;
    private const float PanelDelay = 1.5f;
    private const int FirstRatePrompt = 3, SecondRatePrompt = 6, LastRateCount = 8;

    private static readonly Color WinColor = Color.Hex(0x7BDB6E);
    private static readonly Color TimeUpColor = Color.Hex(0xF5543F);
    private static readonly Color FailColor = Color.Hex(0xAEB8C2);

    private bool bShowedSelfAdIcon;

    public static OverUI overUIScript { get; private set; } = null!;

    public required SceneObject qOver { get; init; }

    public required Label result { get; init; }
    public required Label kills { get; init; }
    public required Label headShots { get; init; }
    public required Label time { get; init; }
    public required Label reward { get; init; }
    public required Label level { get; init; }

    public required SceneObject levelObj { get; init; }
    public required SceneObject nextLevelBtn { get; init; }
    public required SceneObject starBg { get; init; }
    public required IReadOnlyList<SceneObject> stars { get; init; }

    /// <summary>Null until the match has ended.</summary>
    public MatchResult? Outcome { get; private set; }

    /// <summary>Ends the match. The first outcome stands, whatever dies or runs out afterwards.</summary>
    public static void EndMatch(bool won, int reason = 0)
    {
        if (GameR.gameManager.bGameOver || PauseUI.pauseUIScript.IsLeaving)
            return;

        (GameR.gameManager.bGameOver, GameR.gameManager.bWin) = (true, won);
        overUIScript.ShowGameOver(reason);
    }

    /// <summary>Records the outcome that has been set, and starts the way to the result panel.</summary>
    public void ShowGameOver(int reason)
    {
        if (Outcome is not null)
            return;

        // A grenade in the air can end the match under the pop-up, or in the very frame of a pause.
        TJWpUI.tJWpUIScript.Close();
        PauseUI.pauseUIScript.qPause.Active = false;
        Clock.Scale = 1;
        PlayUI.playUIScript.ShowWp();
        PlayUI.playUIScript.updatePlayData();

        GameR.gameState = GameState.QGAMEOVER;
        Outcome = new MatchResult(GameR.gameManager.bWin);
        Outcome.Record();

        (result.Text, result.Color) = Outcome.Won ? ("YOU WIN!", WinColor)
            : reason == TimeUp ? ("TIME UP", TimeUpColor) : ("YOU FAIL", FailColor);
        nextLevelBtn.Active = Outcome is { Won: true, Score.Level: not null };
        CallAfter(nameof(ShowQOver), CreditDelay);
    }

    public void ResponseQOverBtn()
    {
        // Nothing may leave before the reward is paid, and nothing more happens once the menu is on its way.
        if (Outcome is not { IsCredited: true } outcome || SceneLoader.Current is not null)
            return;

        switch (BtnClick.btnname)
        {
            case "RestartBtn" when outcome is { Won: true, HasLevelsByMap: true, Score.Level: int played }:
                Replay(played);
                break;
            case "RestartBtn":
            case "NextLevelBtn":
                Replay(null);
                break;
            case "MenuBtn":
                Ads.ads.displayAdmob();
                if (LoadMenu(null))
                    HideStars();
                break;
            case "FreeCoins": Ads.ads.ShowReward(); break;
            case "MoreBtn": HouseAds.ShowMoreGames(offerExit: false); break;
            case "Game1": AppCallAndroid.OpenDownload(SiblingGames.Birch); break;
            case "ShareBtn": AppCallAndroid.ShareOther(); break;
            case "RateBtn": AppCallAndroid.rateGame(); break;
            case "RankBtn":
                var map = GameR.mapManager.curMapIndex1;
                AppCallAndroid.ShowLeaderboardsRequested(GameR.modeManager.getSniperModeLevel(map - 1), map);
                break;
        }
    }

    protected override void OnStart()
    {
        overUIScript = this;
        qOver.Active = false;
    }

    // Closing the window in the moment after the end must not cost the reward.
    protected override void OnDestroy() => Outcome?.Credit();

    /// <summary>Leaves for the menu to play again; a level won and replayed is chosen once the load began.</summary>
    private void Replay(int? replayed)
    {
        if (!LoadMenu(replayed))
            return;

        if (replayed is int level)
            MatchScore.SelectLevel(level);
        PlayerRManager.player.blood = PlayerR.FullHealth;
        qOver.Active = false;
    }

    /// <summary>False, with nothing changed, while another load runs.</summary>
    private bool LoadMenu(int? replayed) => LoadingPanel.LoadingPanelScript.Load(LScene, static () =>
    {
        HouseAds.ShowFullScreen();
        SDKMgr.Instance.ShowBanner("");
    }, 0, () => StayAfterAFailedLoad(replayed));

    /// <summary>
    /// Shows the panel again as it was. The match is paid for already, so every way out of it is still there.
    /// </summary>
    private void StayAfterAFailedLoad(int? replayed)
    {
        if (!this.Exists())
            return;

        // The level after the one won, which the credit chose and the replay took back.
        if (replayed is int level)
            MatchScore.SelectLevel(level + 1);
        qOver.Active = true;
        for (var i = 0; i < Outcome!.Stars; i++)
            stars[i].Active = true;
    }

    private static void AskForRating(bool won)
    {
        var player = PlayerRManager.player;
        var due = player.rateCount is FirstRatePrompt or SecondRatePrompt;
        if (due && won)
            PlayRateFps1.playRateScript.ShowPlayRate();
        if (due ? won : player.rateCount <= LastRateCount)
            player.AddRateCount();
    }

    private void ShowQOver()
    {
        var outcome = Outcome!;
        outcome.Credit();

        HideStars();
        GameR.gameManager.ClearEffect();
        slider.Owner.Active = false;
        starBg.Active = outcome.Won;
        if (outcome.Won)
            GamePlayR.gameSoundResPlay?.PlayWin();
        else
            GamePlayR.gameSoundResPlay?.PlayLost();

        kills.SetNumber(outcome.Score.Kills);
        headShots.SetNumber(outcome.Score.HeadShots);
        time.SetNumber(outcome.Seconds);
        reward.SetNumber(GameManagerR.rewardCoins);
        levelObj.Active = outcome.Score.Level is not null;
        level.Text = (outcome.HasLevelsByMap ? "L" : "L:") + outcome.Score.Level;

        string[] starCalls = [nameof(star1), nameof(star2), nameof(star3)];
        for (var i = 0; i < outcome.Stars; i++)
            CallAfter(starCalls[i], i + 1);

        PlayUI.playUIScript.ShowPlay(false);
        StartRoutine(ShowPanelAfterAd());
    }

    private IEnumerator<Wait> ShowPanelAfterAd()
    {
        yield return Wait.RealSeconds(PanelDelay);
        if (SceneLoader.Current is null)
            Ads.ads.showAdMobInterstitial(ShowPanel);
    }

    private void ShowPanel()
    {
        // An ad may report twice, or after the player has left.
        if (!this.Exists() || qOver.Active || SceneLoader.Current is not null)
            return;

        qOver.Active = true;
        AskForRating(Outcome!.Won);
        HouseAds.PlaceIconOnce(qOver, HouseAds.InMatch, ref bShowedSelfAdIcon);
    }

    private void HideStars()
    {
        foreach (var star in stars)
            star.Active = false;
    }

    private void star1() => stars[0].Active = true;

    private void star2() => stars[1].Active = true;

    private void star3() => stars[2].Active = true;
}
