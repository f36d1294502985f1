using Cedar.Content;
using Cedar.Content.Maps;
using Cedar.Content.Scenes;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies.ClipGunmen;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Staged;

/// <summary>
/// A competitive match on a real map whose only enemies are clip-animated gunmen, placed one by one. It is the scene
/// in which those gunmen and the second rig are proved, since no shipped match holds either.
/// </summary>
public sealed class Skirmish
{
    public const int Grenades = 3;

    private const int Map = 3;
    private const float PatienceSeconds = 60;

    private readonly Seat seat;
    private readonly Eyes eyes;

    public Skirmish(Seat seat, Template rig)
    {
        this.seat = seat;
        GameContent.Register();
        Scene.Add(new SceneObject("Games")).Add(new GameR());
        GameR.modeManager.curMode = GameMode.CompetitiveMode;
        GameR.mapManager.SetCurMapIndex(Map);
        GameR.gameManager.ydcount = 2;
        GangsterQModeManager.eCount = 0;

        // A fresh save has empty magazines, which the second rig does not fill for free, and only the first grenades.
        GameR.propManager.getCurSelectedGrenades().setCount(Grenades);
        foreach (var gun in GameR.weaponManager.weapons)
            gun.bullets = gun.bulletsPerClip;

        var map = GameMaps.Build(Map);
        SceneLoader.LoadNow(nameof(Skirmish), scene => MatchScene.Build(scene, map.Root, map.Plan, rig));
        seat.Seconds(1);
        eyes = new Eyes(seat);
    }

    public static Vector3 Feet => Scene.RequireTagged(Tags.Player).Transform.Position;

    /// <summary>
    /// Puts a gunman on open ground at a distance, as nearly ahead as the map allows, facing the player.
    /// </summary>
    public static GangsterQ Add(Template template, float distance)
    {
        for (var turn = 0; turn < 36; turn++)
        {
            var heading = Eyes.Forward.Heading + (turn + 1) / 2 * (turn % 2 == 0 ? 10 : -10);
            var wanted = Feet + Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ * distance);
            var place = NavGround.Current!.NearestReachable(Feet, wanted);
            if (Vector3.Distance(place, wanted) > 1
                || Casts.Line(Eyes.Position, place + Vector3.UnitY / 2, PlayerMasks.Bullets))
                continue;

            var gunman = template.Spawn(place, Quaternion.LookingAlong((Feet - place).Flat)).Require<GangsterQ>();
            GangsterQModeManager.gangsterQModeManager.Squad.Add(gunman);
            return gunman;
        }

        throw new InvalidOperationException($"There is no open ground {distance} m from the start.");
    }

    /// <summary>Follows the nearest enemy with the mouse until something has happened.</summary>
    /// <param name="fire">Whether to click whenever the crosshair is on him.</param>
    public void Track(Func<bool> until, bool fire = false)
    {
        for (var deadline = Clock.RealNow + PatienceSeconds; !until(); seat.Frames())
        {
            if (Clock.RealNow > deadline)
                throw new StallException("The skirmish came to a standstill.");
            if (eyes.FindTarget() is { } target)
                eyes.TurnTowards(target);
            if (fire && Eyes.CrosshairIsOnEnemy && Clock.Frame % 4 == 0)
                seat.Tap(MouseButton.Left);
        }
    }

    public void Track(float seconds)
    {
        var end = Clock.RealNow + seconds;
        Track(() => Clock.RealNow > end);
    }
}
