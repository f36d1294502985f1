using Cedar.Content;
using Cedar.Content.Player;
using Cedar.Content.Scenes;
using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Platform.Physics;

namespace Cedar.Tests.Game.Player;

/// <summary>A match without enemies on a flat floor, with the real rig and HUD, worked by keys and the mouse.</summary>
internal sealed class FiringRange
{
    private readonly Seat seat = new();

    /// <summary>Starts at the origin, looking along z, with the rifle in hand and the scene settled.</summary>
    public FiringRange(params Shape[] obstacles)
    {
        GameContent.Register();
        Scene.Add(new SceneObject("Games")).Add(new GameR());
        GameR.modeManager.curMode = GameMode.MixedMode;
        GameR.gameManager.ydcount = 5;

        var ground = new SceneObject("Ground") { Tag = Tags.PlayerPosition, Layer = Layers.World };
        ground.Add(new StaticGeometry([Yard.Block(0, 0, 200, 200, 0, bottom: -1), .. obstacles]));
        ground.AddChild($"Map{GameR.mapManager.curMapIndex1}").AddChild($"PlayerPos{SpawnPoint.OnFoot}");
        SceneLoader.LoadNow("Range", scene => MatchScene.Build(scene, ground, null, new Template(PlayerRig.Build)));
        Wait(2.1f);
    }

    public static float DegreesPerPixel => GameR.sensitivityValue * Camera.Main!.FieldOfView * 0.0167f * 0.18f;

    /// <summary>
    /// Turns the player of any match with the mouse to look level along a way, and again until he does: the view eases
    /// after a move, and one move can leave him some way off.
    /// </summary>
    public static void Face(Seat seat, Vector3 way)
    {
        const float Aligned = 1;
        var look = PlayerWeapons.Current.Player.Walker.Look.Transform;
        for (var tries = 0; tries < 4; tries++)
        {
            var turn = Maths.AngleBetween(look.Forward.Heading, way.Heading);
            if (MathF.Abs(turn) < Aligned)
                return;
            seat.Controls.MouseMove(default, new Vector2(turn / DegreesPerPixel, 0));
            seat.Seconds(0.4f);
        }
    }

    public FPSPlayer Player => PlayerWeapons.Current.Player;

    public FPSRigidBodyWalker Walker => Player.Walker;

    public Vector3 Feet => Player.Transform.Position;

    public WeaponBehavior Gun => PlayerWeapons.Current.InHand;

    public float Health
    {
        get => PlayerRManager.player.blood;
        set => PlayerRManager.player.blood = value;
    }

    public static Dummy AddDummy(Vector3 feet)
    {
        var root = new SceneObject("Dummy") { Tag = Tags.Gangsters, Layer = Layers.GRayCast };
        root.Transform.Position = feet;
        root.AddChild("Head").Add(new Collider
        {
            Shape =
            Shape.Sphere(Vector3.UnitY * 1.65f, 0.2f)
        }).Owner.Tag = Tags.GangsterHead;
        root.AddChild("Body").Add(new Collider
        {
            Shape =
            Yard.Block(0, 0, 0.6f, 0.3f, 1.4f)
        }).Owner.Tag = Tags.GangsterBody;
        return Scene.Add(root).Add(new Dummy());
    }

    public static void AddVolume(Shape shape, Component kind)
    {
        var volume = new SceneObject("Volume") { Layer = Layers.Trigger };
        volume.Add(new Collider { Shape = shape, IsTrigger = true });
        volume.Add(kind);
        Scene.Add(volume);
    }

    /// <summary>Runs for a time, and for one frame at least.</summary>
    public void Wait(float seconds) => seat.Seconds(MathF.Max(seconds, Headless.FrameSeconds));

    public void Hold(Key key, float seconds)
    {
        seat.Controls.KeyDown(key);
        Wait(seconds);
        seat.Controls.KeyUp(key);
    }

    /// <summary>Presses and releases between two frames, then waits.</summary>
    public void Tap(Key key, float thenWait = 0.1f)
    {
        seat.Tap(key);
        Wait(thenWait);
    }

    /// <inheritdoc cref="Tap"/>
    public void Click(MouseButton button = MouseButton.Left, float thenWait = 0.1f)
    {
        seat.Tap(button);
        Wait(thenWait);
    }

    public void HoldFire(float seconds)
    {
        seat.Controls.MouseDown(MouseButton.Left);
        Wait(seconds);
        seat.Controls.MouseUp(MouseButton.Left);
        Wait(0.05f);
    }

    /// <summary>Holds fire for a time, and looks on after every frame.</summary>
    public void HoldFire(float seconds, Action eachFrame)
    {
        seat.Controls.MouseDown(MouseButton.Left);
        for (var end = Clock.Now + seconds; Clock.Now < end;)
        {
            seat.Frames();
            eachFrame();
        }

        seat.Controls.MouseUp(MouseButton.Left);
    }

    public void MoveMouse(float right, float up) => seat.Controls.MouseMove(default, new Vector2(right, up));

    /// <summary>Turns the view by so many degrees with the mouse, and lets it settle.</summary>
    public void Turn(float right, float up)
    {
        MoveMouse(right / DegreesPerPixel, up / DegreesPerPixel);
        Wait(0.3f);
    }

    public void Take(GUNS gun)
    {
        GameR.weaponManager.EquipeGun((int)gun);
        PlayerWeapons.Current.SelectWeapon((int)gun + 1);
        Wait(1);
    }

    /// <summary>Keeps what hit it.</summary>
    internal sealed class Dummy : Component
    {
        public List<(bool Head, string Weapon)> Hits { get; } = [];

        public void ApplyDamage(bool head) => Hits.Add((head, Attack.Weapon.spriteName));
    }
}
