using Cedar.Desktop.Controls;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using Cedar.Playtest.Scripted;
using Cedar.Tests.Content.Maps;
using Cedar.Tests.Game.Player;
using static Cedar.Tests.Game.Enemies.Arena;

namespace Cedar.Tests.Game.Enemies;

/// <summary>Rescued hostages follow the player and never hold him up.</summary>
public class FollowerTests
{
    /// <summary>A wall across the yard, 2 m deep, with a doorway too narrow for the player to pass anyone in.</summary>
    private const float DoorX = 18, DoorWidth = 1.4f, WallZ = -5, WallDepth = 2, WallEnd = 30;

    /// <summary>Unhindered, the walk through the doorway takes a little over a second.</summary>
    private const float LongestWalk = 5;

    private const float Reach = 0.3f;

    private static readonly Shape[] Doorway =
    [
        Wall(-WallEnd, DoorX - DoorWidth / 2),
        Wall(DoorX + DoorWidth / 2, WallEnd),
    ];

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void FollowersInADoorwayLetThePlayerBackThrough(int level) => Isolated.Run(static (int level) =>
    {
        HostageRescueModeManager.curSelectLevel = level;
        Start(GameMode.HostageRescue, Doorway);
        foreach (var gunman in Wave<Terrorist>())
        {
            gunman.Enabled = false;
            gunman.Owner.Require<NavAgent>().Stop();
        }

        var hostages = Scene.FindAll<Hostage>();
        hostages.ForEach(hostage => hostage.Rescued());
        Headless.Until(() => hostages.TrueForAll(hostage => hostage.bRescued), 10);

        // He goes through the doorway and waits beyond it, looking back, while they come after him into it.
        var seat = new Seat();
        PlayerBody.Position = new Vector3(DoorX, 0, WallZ - WallDepth / 2 - 2);
        seat.Frames();
        FiringRange.Face(seat, Vector3.UnitZ);
        seat.Seconds(10);
        Assert.Contains(hostages, hostage => MathF.Abs(hostage.Transform.Position.Z - WallZ) < WallDepth / 2 + 0.5f);

        var nearest = float.PositiveInfinity;
        seat.Hold(Key.W, true);
        for (var time = 0f; time < LongestWalk && PlayerBody.Position.Z < WallZ + 3; time += Headless.FrameSeconds)
        {
            seat.Frames();
            var camera = Camera.Main!.Transform.Position;
            nearest = hostages.Min(hostage => MathF.Min(nearest, DrawnSurface.DistanceTo(hostage.Owner, camera)));
        }

        seat.Hold(Key.W, false);
        Assert.True(PlayerBody.Position.Z >= WallZ + 3, $"The player was held at {PlayerBody.Position:0.0}");
        Assert.True(nearest >= Reach, $"The camera came within {nearest:0.00} m of a hostage");

        // And they still follow him.
        seat.Seconds(8);
        Assert.All(hostages,
            hostage => Assert.InRange(hostage.Transform.Position.FlatDistanceTo(PlayerBody.Position), 0.5f, 3));
    }, level);

    private static Shape Wall(float fromX, float toX) =>
        Shape.Box(new Vector3((fromX + toX) / 2, 1.5f, WallZ), new Vector3(toX - fromX, 3, WallDepth));

}
