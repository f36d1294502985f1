/*
 * Measures start, load, frame times, allocation and memory for one map within a single process.
 * The static Measure opens a game session with a window and hands its host to an instance, which
 * goes through the menus, fights the match, and then times frames without a picture. The order of
 * these steps is part of the result: the peak memory is read before the simulations load the map
 * again, and the simulations change the game mode that the match has used. Faults reported on the
 * way make the command exit with 1.
 */
using System.Diagnostics;
using Cedar.Desktop;
using Cedar.Desktop.Controls;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Audio;
using Cedar.Playtest.Harness;
using Cedar.Playtest.Scripted;
using SDL;

namespace Cedar.Playtest.Bench;

/// <summary>
/// Measures one map as a player meets it: the game is launched as ever, the menus are clicked through in real time,
/// and every frame of the match after the first, which belongs to the load, is counted.
/// </summary>
internal sealed class BenchRun(MatchPlan plan, GameHost host)
{
    /// <summary>
    /// The match lasts 1800 frames, which is three full rounds of 600.
    /// </summary>
    private const int MatchFrames = 1800, SimFrames = 1200, EmptyFrames = 200;
    private const int MatchEnemies = 12, FewEnemies = 20, ManyEnemies = 80;

    /// <summary>The match goes in rounds of shooting, each ending with a grenade: the frames of a round.</summary>
    private const int TakeGrenade = 450, ThrowGrenade = 510, PutGrenadeAway = 590, RoundFrames = 600;

    /// <summary>Time to read the menus, which the script alone would leave within a third of a second.</summary>
    private const float MenuSeconds = 3;

    private const double Megabyte = 1 << 20;

    private readonly Seat seat = new(host) { DrawsEvery = 1 };

    private static bool GrenadeInHand =>
        GameR.weaponManager.GetCurSelectWeapon() == GameR.weaponManager.GetWeapon(GrenadeStock.GunIndex);

    /// <summary>Only once in a process, and first thing.</summary>
    public static Figures Measure(MatchPlan plan)
    {
        using var folder = new TempFolder();
        // With vertical sync on, frame times would show the display's refresh instead of the work
        // done.
        var window = new WindowOptions(new WindowSize(1280, 720)) { VSync = false };
        // Set before the session starts, because SDL looks at the hint when it opens the audio.
        // The override priority beats an environment variable, so the machine's sound hardware
        // plays no part.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Figures? figures = null;
        GameSession.Run(
            new LaunchOptions(MenuRoutes.FrontEndOf(plan.Mode), window, folder.Path, plan.Seed),
            host => figures = new BenchRun(plan, host).Measure());
        return figures!;
    }

    private static double MeanMs(int times, Action action)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < times; i++)
            action();
        return clock.Elapsed.TotalMilliseconds / times;
    }

    private Figures Measure()
    {
        seat.Frames();
        // Local time, to match the process's StartTime, from which it is subtracted below.
        var firstFrame = DateTime.Now;
        if (SoundStage.Output is null)
            throw new InvalidOperationException("The dummy sound device did not open.");

        var loadSeconds = EnterMatch();
        (var frames, double allocated) = Fight();
        using var process = Process.GetCurrentProcess();
        var peakMb = process.PeakWorkingSet64 / Megabyte;
        return new Figures(
            frames.Average(), frames.Order().ElementAt(frames.Length * 99 / 100),
            Simulate(FewEnemies), Simulate(ManyEnemies), allocated / frames.Length,
            (firstFrame - process.StartTime).TotalSeconds, loadSeconds, peakMb,
            MeanMs(EmptyFrames, host.ShowEmptyFrame));
    }

    /// <summary>The load's seconds: the frame that waits for the map, and the one that first shows it.</summary>
    private double EnterMatch()
    {
        var frame = Stopwatch.StartNew();
        TimeSpan load = default;
        bool building = false, built = false;
        seat.AfterFrame = () =>
        {
            // Here building still tells how the previous frame ended. The first frame after a load
            // began is therefore counted, since it waits for the worker, and built stops the
            // loading screen's later frames from being added. The frame that leaves the menu scene
            // is added as well.
            if ((building && !built) || Scene.Name != SceneNames.Menu)
                (load, built) = (load + frame.Elapsed, true);
            building = SceneLoader.Current is not null;
            // Other frames are stretched to real time. The frame that starts the load is not, as
            // the worker would build on during the sleep and that time would be missing from the
            // load.
            if (!building || built)
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Headless.FrameSeconds - frame.Elapsed.TotalSeconds)));
            // Restarted after the sleep, so that the pause is not part of the next frame.
            frame.Restart();
        };

        SceneLoader.WaitsForWorker = true;
        ScriptedMatch.Unlock(plan);
        Horde.Equip();
        seat.Seconds(MenuSeconds);
        MenuRoutes.BeginLoad(seat, plan);
        while (Scene.Name == SceneNames.Menu)
            seat.Frames();
        // Left in place, the callback would go on slowing the match to real time.
        seat.AfterFrame = null;
        return load.TotalSeconds;
    }

    private (double[] FrameMs, long AllocatedBytes) Fight()
    {
        var fighter = new Fighter(seat);
        var horde = new Horde(plan.Mode == GameMode.CompetitiveMode ? MatchEnemies : 0);
        var frames = new double[MatchFrames];
        var threw = false;
        // Taken outside the loop, as a precise count costs time that would show in the frames.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var grenades = GrenadeStock.Count;
            horde.KeepFighting();
            Act(fighter, i % RoundFrames);
            seat.Frames();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // A count that fell during the frame means a grenade has left the hand.
            threw |= GrenadeStock.Count < grenades;
        }

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        fighter.Rest();
        // A match that ended early or had no fighting would give flattering figures, so it is
        // reported and the run fails.
        if (GameR.gameState != GameState.GAMEPLAY || PlayerRManager.player.shootCount == 0 || !threw)
            Faults.Report($"The match on map {plan.Map} was cut short, or had no shot or no blast.");
        return (frames, allocated);
    }

    private void Act(Fighter fighter, int frameOfRound)
    {
        // Frame 1110 of the match is frame 510 of its round and clicks to throw. The click repeats
        // every tenth frame while the grenade is still in hand, up to frame 589, and at 590 a
        // grenade not thrown is put away. From 451 to 509 nothing is pressed, which leaves time to
        // take it out.
        switch (frameOfRound)
        {
            case < TakeGrenade:
                fighter.Act();
                break;
            case TakeGrenade:
                fighter.Rest();
                seat.Tap(Key.G);
                break;
            case >= ThrowGrenade and < PutGrenadeAway when GrenadeInHand && frameOfRound % 10 == 0:
                seat.Tap(MouseButton.Left);
                break;
            case PutGrenadeAway when GrenadeInHand:
                seat.Tap(Key.Q);
                break;
        }
    }

    private double Simulate(int enemies)
    {
        // Set before the load, because a horde with members needs competitive mode, whatever the
        // plan's own mode is.
        GameR.modeManager.curMode = GameMode.CompetitiveMode;
        SceneLoader.LoadNow(SceneNames.Map(plan.Map));
        Headless.Frames();
        var horde = new Horde(enemies);
        // The first gunmen appear before the clock starts, so the mean holds only the replacement
        // of fallen ones.
        horde.KeepFighting();
        return MeanMs(SimFrames, () =>
        {
            horde.KeepFighting();
            Headless.Frames();
        });
    }
}
