using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match.Modes;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Game.Sdk;
using Cedar.Platform.Graphics;
using Cedar.Platform.Input;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>The HUD of a match: its counters, its buttons, the sniper scope and the countdown.</summary>
public sealed partial class PlayUI : Component, ICoinDisplay
{
    private const int MatchesWithHint = 2;
    private const float HintSeconds = 8;
    private const float BlinkSeconds = 0.5f;
    private const float Never = -100;

    private float timeS, timeS2, timeS3;
    private bool bHintGiven;

    public static PlayUI playUIScript { get; private set; } = null!;

    /// <summary>When the second rig last threw a grenade.</summary>
    public static float gStartCoolTime { get; set; } = Never;

    public static float gCoolTime { get; private set; } = 10;

    public required SceneObject playUI { get; init; }

    /// <summary>Marks that show while a sniper rifle is in hand.</summary>
    public required SceneObject sniperShot { get; init; }

    /// <inheritdoc cref="sniperShot"/>
    public required SceneObject snperIcon { get; init; }

    /// <summary>The hint for new players.</summary>
    public required SceneObject ydPanel { get; init; }

    public required Label gunClip { get; init; }
    public required Label medicalCount { get; init; }
    public required Label coinsCount { get; init; }
    public required Label eggCount { get; init; }
    public required Label gCount { get; init; }
    public required Label killCount { get; init; }

    /// <summary>The parent of this label, like those of the next two, is its row, which only some modes show.</summary>
    public required Label curLevel { get; init; }
    public required Label leftTime { get; init; }
    public required Label task { get; init; }
    public required Label taskname { get; init; }

    /// <summary>This icon, like the next three, blinks when its item has run out.</summary>
    public required Sprite medicalSS { get; init; }
    public required Sprite clipSS { get; init; }
    public required Sprite gSS { get; init; }
    public required Sprite eggSS { get; init; }

    public required ProgressBar bloodSlider { get; init; }

    /// <summary>The flash of a hit on the player.</summary>
    public required AlphaTween bloodTweenAlpha { get; init; }

    /// <summary>The decoy's cool-down. Its parent is the decoy button.</summary>
    public required Graphic eggCool { get; init; }

    /// <summary>The button that offers <see cref="curTjWeapon"/> until it is owned.</summary>
    public required SceneObject RecommendButton { get; init; }

    private static WeaponManagerR Guns => GameR.weaponManager;

    private static PropManagerR Props => GameR.propManager;

    private static bool GrenadeInHand => Guns.getCurSelectedGun() == WeaponManagerR.Grenade;

    public void ShowPlay(bool bShow)
    {
        // Whatever asks for the HUD after the end must not bring the match back.
        if (bShow && GameR.gameManager.bGameOver)
            return;

        playUI.Active = GamePlayR.Canvas.Active = bShow;
        if (!bShow)
            return;

        GameR.gameState = GameState.GAMEPLAY;

        // Once, as the match begins: a resume neither brings the hint back nor gives it more time.
        if (!bHintGiven)
        {
            bHintGiven = true;
            ydPanel.Active = GameR.gameManager.ydcount < MatchesWithHint;
            CallAfter(nameof(HideYDPanel), HintSeconds);
        }

        cameraFovS.Owner.Active = bSight;
        eggCoolTime = Props.decoy.power;
        gCoolTime = Props.getCurSelectedGrenades().power;
        eggCool.Owner.Parent!.Active = GameR.modeManager.curMode == GameMode.ZombieMode;
        updatePlayData();
    }

    public void updatePlayData()
    {
        var gun = Guns.GetCurSelectWeapon();
        sniperShot.Active = gun.bSniper;
        snperIcon.Active = Guns.isJujiCurSelectGun();
        // The grenade in hand and the grenade button count the same stock.
        if (GrenadeInHand)
            ShowGrenades(gunClip);
        else
            gunClip.Show($"{gun.bullets}/{gun.clips}");
        medicalCount.Show($"X{Props.medical.count}");
        coinsCount.Show($"{PlayerRManager.player.coins}");
        eggCount.Show($"X{Props.decoy.count}");
        ShowGrenades(gCount);
        bloodSlider.Value = PlayerRManager.player.blood / PlayerR.FullHealth;
        RecommendButton.Active = !Guns.GetWeapon(curTjWeapon).active;
        ShowScore(MatchScore.Current, GameR.modeManager.curMode);
    }

    public void RefreshCoins() => updatePlayData();

    private static void ShowGrenades(Label label) => label.Show($"X{GrenadeStock.Count}");

    /// <summary>Starts the countdown of a timed mode afresh.</summary>
    public void StartShowTime()
    {
        StopRoutines(nameof(ShowTime));
        StartRoutine(nameof(ShowTime));
    }

    public void HideYDPanel() => ydPanel.Active = false;

    protected override void OnCreate()
    {
        Ads.HasPlayedGame = true;
        Ads.ads.hideAdmob();
        playUIScript = this;
        GameR.fov = Maths.Mix(GameR.fovmin, GameR.fovmax, cameraFovS.Value);
        cameraFovS.Owner.Active = slight.Active = ydPanel.Active = false;
        GameR.gameState = GameState.GAMEPLAY;
    }

    protected override void OnFrame()
    {
        if (InputState.BackKeyReleased)
            AnswerBackKey();

        Blink(medicalSS, Props.medical.count, ref timeS3);
        Blink(eggSS, Props.decoy.count, ref timeS2);
        if (GrenadeInHand)
            Blink(gSS, GrenadeStock.Count, ref timeS);
        else
            Blink(clipSS, Guns.GetCurSelectWeapon().clips, ref timeS);

        eggCool.Owner.Active = DecoyIsCooling;
        eggCool.Fill = 1 - (Clock.Now - eggStartCoolTime) * eggCoolTime2;

        if (FireBtnClick.bPressedFireBtn)
            updatePlayData();
    }

    private static void AnswerBackKey()
    {
        switch (GameR.gameState)
        {
            case GameState.GAMEPLAY: BtnClick.Press("Pause"); break;
            case GameState.PAUSE: BtnClick.Press("Exit"); break;
            case GameState.QGAMEOVER: BtnClick.Press("MenuBtn"); break;
        }
    }

    private static void Blink(Sprite icon, int count, ref float lastBlink)
    {
        if (count > 0)
        {
            icon.Color = Color.White;
        }
        else if (Clock.Now - lastBlink > BlinkSeconds)
        {
            lastBlink = Clock.Now;
            icon.Color = icon.Color == Color.White ? Color.Red : Color.White;
        }
    }

    private void ShowScore(MatchScore score, GameMode mode)
    {
        if (score.Enemies is int enemies)
            killCount.Show($"{score.Kills}/{enemies}");
        else
            killCount.Show($"{score.Kills}");

        curLevel.Owner.Parent!.Active = score.Level is not null;
        if (mode == GameMode.ZombieMode)
            curLevel.Show($"{score.Level ?? 0}");
        else
            curLevel.Show($"L{score.Level ?? 0}");

        leftTime.Owner.Parent!.Active = score.TimeLimit is not null;
        task.Owner.Parent!.Active = mode == GameMode.HostageRescue;
        if (mode == GameMode.HostageRescue)
        {
            taskname.Text = "Hostages:";
            task.Show(
                $"{HostageRescueModeManager.hasRescueHostageCount}/{HostageRescueModeManager.needRescueHostageCount}");
        }
        else if (mode == GameMode.BreakBomb)
        {
            task.Show($"{BreakBombModeManager.hasBreakedBombCount}/{BreakBombModeManager.needBreakBombCount}");
        }
    }

    private IEnumerator<Wait> ShowTime()
    {
        while (!GameR.gameManager.bGameOver && MatchScore.Current is { TimeLimit: float limit } score)
        {
            var left = Math.Max(0, (int)(limit - score.Seconds));
            leftTime.Show($"{left}");

            // Time that runs out behind a pop-up ends the match once the pop-up is closed.
            if (left == 0 && GameR.gameState == GameState.GAMEPLAY)
                OverUI.EndMatch(won: false, OverUI.TimeUp);

            yield return Wait.Seconds(1 - score.Seconds % 1);
        }
    }
}
