using Cedar.Content.Actors;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Gunmen;
using Cedar.Game.Enemies.Roles;
using Cedar.Game.Match.Modes;
using Cedar.Game.Player;
using Cedar.Platform.Navigation;

namespace Cedar.Playtest.Bench;

/// <summary>Keeps a match busy: the player cannot lose, and so many gunmen are always alive around him.</summary>
/// <param name="size">0 leaves the enemies to the mode; any more needs competitive mode.</param>
internal sealed class Horde(int size)
{
    private const int Supplies = 20;
    private const float Nearest = 10, Farthest = 30, FullHealth = 100;

    private readonly Template[] gunmen = [.. Gunmen.Terrorists.Ak47, .. Gunmen.Terrorists.M4];
    private readonly Transform feet = Scene.RequireTagged(Tags.Player).Transform;
    private readonly Terrorist?[] members = new Terrorist?[size];

    /// <summary>Gives the player grenades, before the match.</summary>
    public static void Equip() => GameR.propManager.getCurSelectedGrenades().setCount(Supplies);

    /// <summary>To be called before each frame.</summary>
    public void KeepFighting()
    {
        PlayerRManager.player.blood = FullHealth;
        ZombieQModeManager.crystalBlood = ZombieQModeManager.fullCrystalBlood;
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i] is not { IsDead: false } member || !member.Exists())
                members[i] = Spawn(gunmen[i % gunmen.Length]);
        }
    }

    private Terrorist Spawn(Template template)
    {
        var offset = Quaternion.FromEuler(0, Chance.Rules.Float(0, 360), 0)
            .Rotate(Vector3.UnitZ * Chance.Rules.Float(Nearest, Farthest));
        var gunman = template.Spawn(NavGround.Current!.NearestReachable(feet.Position, feet.Position + offset))
            .Require<Terrorist>();
        NumericalFactory.EquipZombieNumerical(gunman, bZombie: false);
        gunman.ChangeRoleState(RoleState.Fighting);
        GangsterQModeManager.gangsterQModeManager.Squad.Add(gunman);
        return gunman;
    }
}
