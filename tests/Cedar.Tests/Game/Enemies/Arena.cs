using Cedar.Content;
using Cedar.Content.Player;
using Cedar.Content.Scenes;
using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Game.Player;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Game.Enemies;

/// <summary>
/// A real match on a bare yard. The player stands at the origin; the walking modes' enemies appear behind a wall
/// 10 m ahead, and sniper mode's in the open 20 m behind him.
/// </summary>
internal static class Arena
{
    public const float Tough = 100_000;

    public static readonly Vector3 CrystalPlace = new(-20, 0, 14);

    public static bool IsOver => GameR.gameManager.bGameOver;

    public static bool IsWon => IsOver && GameR.gameManager.bWin;

    public static Transform PlayerBody => Scene.RequireTagged(Tags.Player).Transform;

    public static float DamageTaken => Tough - PlayerRManager.player.blood;

    /// <summary>Starts a match whose player can take any amount of damage, with more walls if asked.</summary>
    public static void Start(GameMode mode, params Shape[] walls)
    {
        GameContent.Register();
        SceneLoader.LoadNow("Boot", scene => scene.Add(new SceneObject("Games") { Tag = Tags.Games }).Add(new GameR()));
        GameR.modeManager.curMode = mode;
        Restart(walls);
    }

    /// <summary>
    /// Starts a match on a shipped map, whose player can take any amount of damage, and lets it run for a second.
    /// </summary>
    public static Seat StartOnMap(GameMode mode, int map, int level)
    {
        var seat = new Seat();
        QuickMatch.Start(mode, map, level);
        seat.AfterFrame = () => PlayerRManager.player.blood = Tough;
        seat.Seconds(1);
        return seat;
    }

    public static void Restart(params Shape[] walls)
    {
        SceneLoader.LoadNow(
            "Arena", scene => MatchScene.Build(scene, Yard(walls), null, new Template(PlayerRig.Build)));
        Headless.Frames(2);
        PlayerRManager.player.blood = Tough;
    }

    public static List<T> Living<T>() where T : Enemy => Scene.FindAll<T>().FindAll(enemy => !enemy.IsDead);

    /// <summary>Waits for a wave and returns it.</summary>
    public static List<T> Wave<T>() where T : Enemy
    {
        Headless.Until(() => Living<T>().Count > 0, 4);
        Headless.Frames();
        return Living<T>();
    }

    public static void Kill(Enemy enemy, bool head = false)
    {
        while (!enemy.IsDead)
            enemy.Owner.Send("ApplyDamage", head);
    }

    /// <summary>Kills wave after wave until no other comes, and returns their sizes.</summary>
    public static List<int> KillEveryWave(Action<List<Enemy>>? inspect = null)
    {
        List<int> sizes = [];
        for (Headless.Seconds(3.2f); Living<Enemy>() is { Count: > 0 } wave; Headless.Seconds(3.2f))
        {
            inspect?.Invoke(wave);
            sizes.Add(wave.Count);
            wave.ForEach(enemy => Kill(enemy));
        }

        return sizes;
    }

    private static SceneObject Yard(Shape[] walls)
    {
        Shape[] shapes =
            [Shape.Box(new(0, -0.5f, 0), new(60, 1, 60)), Shape.Box(new(0, 1.5f, 10), new(16, 3, 0.4f)), .. walls];
        var yard = new SceneObject("Yard") { Layer = Layers.World };
        yard.Add(new StaticGeometry(shapes));
        yard.Add(new NavGround(NavBaker.Bake(shapes, new Bounds(new Vector3(-30), new Vector3(30)))));

        var name = $"Map{GameR.mapManager.curMapIndex1}";
        var starts = yard.AddChild(new SceneObject("Starts") { Tag = Tags.PlayerPosition }).AddChild(name);
        var points = yard.AddChild(new SceneObject("Points") { Tag = Tags.GenerateGangstersPoints }).AddChild(name);
        Row(points, "FreePoint", new(-5, 0, 18), spacing: 2);
        Row(points, "HidePoint", new(-5, 0, 12), spacing: 2);
        Row(points, "BombBreak", new(15, 0, 0), spacing: 1.2f);
        points.AddChild("DestroyObjPos", CrystalPlace);
        for (var position = 0; position < GameR.mapManager.GetCurMap().playerPosCount; position++)
        {
            starts.AddChild($"PlayerPos{position}");
            var below = points.AddChild($"Pos{position}");
            Row(below, "FreePoint", new(-10, 0, -20), spacing: 4);
            Row(below, "HidePoint", new(-10, 0, -25), spacing: 4);
            below.AddChild("Medical", new Vector3(0, 0, -5));
        }

        return yard;
    }

    private static void Row(SceneObject parent, string name, Vector3 first, float spacing)
    {
        var group = parent.AddChild(name, first);
        for (var i = 1; i < 6; i++)
            group.AddChild("Point", Vector3.UnitX * (i * spacing));
    }
}
