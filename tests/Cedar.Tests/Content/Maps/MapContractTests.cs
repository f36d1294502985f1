/*
 * Runs the same checks over maps 1 to 5, most of them through a survey object that builds the map,
 * gathers failures and asserts once at the end. The hostage test plays a real match instead,
 * moving the player from one hostage to the next. The plan test only builds the map and counts
 * pixels of its picture, so it needs no isolated run.
 */
using Cedar.Content.Maps;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using SkiaSharp;

namespace Cedar.Tests.Content.Maps;

/// <summary>Every shipped map holds what the game modes expect of it.</summary>
public class MapContractTests
{
    public static TheoryData<int> Maps => [1, 2, 3, 4, 5];

    [Theory, MemberData(nameof(Maps))]
    public void SnipersSeeTheirEnemies(int map) => Isolated.Run(static (int number) =>
    {
        var survey = new MapSurvey(number);
        survey.CheckPositions();
        // The checks only collect failures; without this last call the test would pass whatever
        // they found.
        survey.Report();
    }, map);

    [Theory, MemberData(nameof(Maps))]
    public void EveryPointCanBeWalkedTo(int map) => Isolated.Run(static (int number) =>
    {
        var survey = new MapSurvey(number);
        survey.CheckGroups();
        survey.CheckWalks();
        survey.CheckObjectiveWalks();
        survey.Report();
    }, map);

    [Theory, MemberData(nameof(Maps))]
    public void ThePlayerIsNeitherLostNorTrapped(int map) => Isolated.Run(static (int number) =>
    {
        var survey = new MapSurvey(number);
        survey.CheckEdgesAndPits();
        survey.CheckLadders();
        survey.CheckLowObstacles();
        survey.CheckEyes();
        survey.Report();
    }, map);

    [Theory, MemberData(nameof(Maps))]
    public void APlayerBesideAHostageRescuesHimWherever(int map) => Isolated.Run(static (int number) =>
    {
        QuickMatch.Start(GameMode.HostageRescue, number, level: 5);
        Headless.Seconds(1);
        var player = Scene.RequireTagged(Tags.Player).Transform;
        // Kept from before the first move, so that Beside tests each place for a walk from the
        // spawn, not from the previous hostage.
        var start = player.Position;
        var hostages = Scene.FindAll<Hostage>();
        foreach (var hostage in hostages)
        {
            // Refilled for each hostage, so that damage taken at one does not carry over to the
            // next.
            PlayerRManager.player.blood = float.MaxValue;
            var lying = hostage.Transform.Position;
            var beside = Beside(lying, start);
            Assert.True(beside is not null, $"Map{number}: no room for a player beside the hostage at {lying}");
            player.Position = beside.Value;
            // The wait also ends on game over or at its limit of 10, so the assertion after it
            // decides whether there was a rescue.
            Headless.Until(() => hostage.bRescued || GameR.gameManager.bGameOver, 10);
            Assert.True(hostage.bRescued, $"Map{number}: no rescue for the hostage at {lying} from {player.Position}");
        }

        // Compares the game's own tally with the hostages found at the start, which shows a rescue
        // counted twice or not at all.
        Assert.Equal(hostages.Count, HostageRescueModeManager.hasRescueHostageCount);
    }, map);

    /// <summary>
    /// Five maps in three modes give 15 rows.
    /// </summary>
    public static TheoryData<int, GameMode> MapsAndModes
    {
        get
        {
            var rows = new TheoryData<int, GameMode>();
            for (var map = 1; map <= 5; map++)
            {
                foreach (var mode in (GameMode[])[GameMode.ZombieMode, GameMode.HostageRescue, GameMode.BreakBomb])
                    rows.Add(map, mode);
            }
            return rows;
        }
    }

    /// <summary>Each mode in a run of its own, since a match played before leaves the next one's stick dead.</summary>
    [Theory, MemberData(nameof(MapsAndModes))]
    public void TheCameraAndTheFeetStayOutOfEveryActorAndObjective(int map, GameMode mode) =>
        Isolated.Run(static (int number, GameMode mode) =>
        {
            var survey = new BodySurvey(number);
            if (mode == GameMode.ZombieMode)
                survey.CheckZombieMode();
            else if (mode == GameMode.HostageRescue)
                survey.CheckHostageRescue();
            else
                survey.CheckBombDefusal();
            survey.Report();
        }, map, mode);

    /// <summary>
    /// A place to stand two metres from a point, on whichever side has room, that a player walks to from the start
    /// and that no wall parts from the point; null if there is none.
    /// </summary>
    private static Vector3? Beside(Vector3 point, Vector3 start)
    {
        var walls = LayerMask.Of(Layers.World, Layers.Boundary);
        // Tries twelve headings and takes the first that passes. Heading 0 points along +Z, so for
        // a point at (10, 0, 5) the first try is (10, 0.05, 7).
        for (var heading = 0; heading < 360; heading += 30)
        {
            // The 0.05 m lift keeps the body test, which begins 0.04 m above these feet, off level
            // ground. The line down then accepts ground from 0.25 m above the point's height to
            // 0.15 m below it.
            var feet = point + Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.UnitZ) * 2 + Vector3.UnitY * 0.05f;
            if (!Casts.Overlap(feet + Vector3.UnitY * 0.4f, feet + Vector3.UnitY * 1.45f, 0.36f, walls, out _)
                && Casts.Line(feet + Vector3.UnitY * 0.2f, feet - Vector3.UnitY * 0.2f, walls)
                && !Casts.Line(feet + Vector3.UnitY, point + Vector3.UnitY, walls)
                && NavGround.Current!.Reachable(start, feet))
                return feet;
        }

        return null;
    }

    /// <summary>The plan keeps its own list of the paving, and must take it from the finished draft.</summary>
    [Theory, MemberData(nameof(Maps))]
    public void ThePlanShowsPavingAndBuildings(int map)
    {
        // Pixels are matched by exact colour, so a changed shade in the plan must be changed here
        // too, and blended edge pixels do not count.
        SKColor paving = new(0xFF37434C), building = new(0xFF9DABB4);
        var plan = GameMaps.Build(map).Plan;
        using var bitmap = new SKBitmap(256, 256);
        using (var canvas = new SKCanvas(bitmap))
            plan.Picture.Draw(canvas, SKRect.Create(256, 256));

        var colours = bitmap.Pixels.GroupBy(pixel => pixel).ToDictionary(group => group.Key, group => group.Count());
        // A colour that is absent counts as 0, so it fails with this message instead of a missing
        // key. The threshold is 100 of 65,536 pixels.
        Assert.True(colours.GetValueOrDefault(paving) > 100, "no paving");
        Assert.True(colours.GetValueOrDefault(building) > 100, "no buildings");
    }
}
