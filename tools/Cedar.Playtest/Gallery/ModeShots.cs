/*
 * Photographs enemies of the walking modes, and gangsters on raised spots, in real matches. The
 * walking shots start a match, use Await to let it run until an enemy reaches a wanted state, and
 * have Watch place the camera and snap. RaisedGangsters spawns its own subjects and aims the
 * camera itself. Matches go on while the camera looks, so both ways of starting give the player
 * enough health to outlast the waits.
 */
using Cedar.Content.Actors;
using Cedar.Content.Match;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Objectives;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Enemies.Zombies;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Gallery;

/// <summary>The enemies of each walking mode, going about their business on a real map.</summary>
internal sealed class ModeShots : IAlbum
{
    private const float Patience = 90;

    public IEnumerable<Shot> Shots =>
    [
        new("modes-zombie", static studio =>
        {
            Start(GameMode.ZombieMode, level: 4);
            // Doubled once the match has begun, so the crystal stands up longer to the attack
            // being photographed.
            ZombieQModeManager.crystalBlood *= 2;
            var crystal = ZombieQModeManager.destroyObjPos!.Transform;
            Await<ZombieQ>(RoleState.FightingDestroyObj);
            studio.Seconds(6);
            Watch(studio, crystal, "crystal");
            // Put 4 to the side of the crystal and 1 above its position; the three seconds after
            // it let the zombies respond.
            var decoy = MatchItems.Decoy.Spawn(crystal.Position + new Vector3(4, 1, 0)).Transform;
            studio.Seconds(3);
            Watch(studio, decoy, "decoy");
        }),
        new("modes-hostage", static studio =>
        {
            Start(GameMode.HostageRescue, level: 1);
            Watch(studio, Await<Terrorist>(RoleState.NurseHostage), "guarded");
            var hostage = Scene.FindAll<Hostage>()[0];
            hostage.Rescued();
            studio.Seconds(5);
            Watch(studio, hostage.Transform, "following");
        }),
        new("modes-bomb", static studio =>
        {
            Start(GameMode.BreakBomb, level: 4);
            Watch(studio, Scene.RequireTagged(Tags.BombBreak).Transform, "planted");
            Watch(studio, Await<Terrorist>(RoleState.ReadyFight), "in-cover");
            var gunman = Await<Terrorist>(RoleState.Reload);
            // Lets the reload get under way, since Await returns as soon as the state is found.
            studio.Seconds(0.8f);
            Watch(studio, gunman, "reloading");
        }),
        new("modes-sniper-raised", static studio =>
        {
            for (var map = 1; map <= 4; map++)
                RaisedGangsters(studio, map);
        }),
    ];

    /// <summary>
    /// The gangsters of every sniper position that has raised spots, up on them: as the sniper sees them through his
    /// scope, and from nearby.
    /// </summary>
    private static void RaisedGangsters(Studio studio, int map)
    {
        // This first match only makes the map current, so that its positions and their points can
        // be read.
        QuickMatch.Start(GameMode.SniperMode, map);
        var points = Scene.RequireTagged(Tags.GenerateGangstersPoints).RequireChild($"Map{map}");
        // ToList settles the answer now. Left lazy, the query would go on reading the current map
        // and points while the loop below starts new matches.
        var positions = Enumerable.Range(0, GameR.mapManager.GetCurMap().playerPosCount)
            .Where(index => points.Child($"Pos{index}/RaisedPoint") is not null).ToList();
        foreach (var position in positions)
        {
            // Positions count from 0 and levels from 1, so position 2 is reached through level 3.
            QuickMatch.Start(GameMode.SniperMode, map, level: position + 1);
            PlayerRManager.player.blood = float.MaxValue;
            // Where the sniper's eyes are: 1.65 above the point on which he is placed.
            var eye = Scene.RequireTagged(Tags.PlayerPosition).RequireChild($"Map{map}/PlayerPos{position}")
                .Transform.Position + Vector3.UnitY * 1.65f;
            var spots = Scene.RequireTagged(Tags.GenerateGangstersPoints)
                .RequireChild($"Map{map}/Pos{position}/RaisedPoint").Subtree();
            // All the gangsters of a position are spawned together and given two seconds before
            // the first picture.
            spots.ForEach(spot => Gunmen.RaisedGangster.Spawn(spot.Transform.Position));
            studio.Seconds(2);
            foreach (var (spot, index) in spots.Select((spot, index) => (spot.Transform.Position, index)))
            {
                var chest = spot + Vector3.UnitY * 1.2f;
                studio.Look(eye, chest, fieldOfView: 12);
                studio.Snap($"map{map}-pos{position}-{index + 1}-scope");
                // Seven units from the chest towards the sniper on the level, then 2 up. Flat
                // drops the difference in height, so the distance is the same however high the
                // spot is.
                var near = chest + (eye - chest).Flat.Unit * 7 + Vector3.UnitY * 2;
                studio.Look(near, chest);
                studio.Snap($"map{map}-pos{position}-{index + 1}-near");
            }
        }
    }

    private static void Start(GameMode mode, int level)
    {
        QuickMatch.Start(mode, level: level);
        PlayerRManager.player.blood = float.MaxValue;
    }

    /// <summary>
    /// Lets the game run until an enemy of this type is in the state, within the limit of Patience,
    /// then searches again for the one to return. If several match, the first in the list is taken.
    /// </summary>
    private static Transform Await<T>(RoleState state) where T : Role
    {
        T? Find() => Scene.FindAll<T>().Find(enemy => enemy.roleState == state);
        Headless.Until(() => Find() is not null, Patience);
        return Find()!.Transform;
    }

    /// <summary>
    /// Snaps a subject from a few steps along the way to the player, where the view is likely to be open.
    /// </summary>
    private static void Watch(Studio studio, Transform subject, string label)
    {
        // The touch stick shows until the keyboard's finger has taken it.
        studio.Seconds(0.05f);
        List<Vector3> way = [];
        NavGround.Current!.FindPath(subject.Position, Scene.RequireTagged(Tags.Player).Transform.Position, way);
        // The first point of the path gives the direction, so the path must not be empty. The
        // camera stands 5 units that way and 2.5 up, with height left out of the direction.
        var from = subject.Position + (way[0] - subject.Position).Flat.Unit * 5 + Vector3.UnitY * 2.5f;
        var at = subject.Position + Vector3.UnitY;
        // If scenery lies between subject and camera, the camera moves to 85 percent of the way to
        // the wall: with a wall 4 units off, it stands at 3.4, still on the subject's side.
        if (Casts.Line(at, from, PlayerMasks.Scenery, out var wall))
            from = Vector3.Lerp(at, wall.Point, 0.85f);
        studio.Look(from, at);
        studio.Snap(label);
    }
}
