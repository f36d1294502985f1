using Cedar.Game.Core;
using Cedar.Game.Core.Balance;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;

namespace Cedar.Playtest.Harness;

/// <summary>Something that coins buy, at its list price: the playtests' own reckoning, apart from the shops'.</summary>
/// <param name="Owned">How many the player has now.</param>
/// <param name="PriceOf">What the n-th one costs.</param>
public sealed record Goods(string Kind, string Name, Func<int> Owned, Func<int, int> PriceOf)
{
    public const string Clips = "clips", Props = "props", Levels = "defense levels";

    private const int UpgradeDivisor = 5, StepDivisor = 50, StepsPerLevel = 17;
    private const float ProgressPerStep = 0.06f;

    private static PlayerR Player => PlayerRManager.player;

    /// <summary>Everything on sale in any front-end. The catalogues must have been loaded.</summary>
    public static Goods[] List()
    {
        var props = GameR.propManager;
        PropR[] all = [.. props.gloves, .. props.armors, .. props.grenades, props.medical, props.decoy, props.radar];
        return
        [
            .. GameR.weaponManager.weapons.SelectMany(OfGun),
            .. all.Select(prop => new Goods(Props, prop.spriteName, () => prop.count, _ => prop.price)),
            .. MapManagerR.All.Select(map => new Goods("maps", map.name, () => map.active ? 1 : 0, _ => map.price)),
            new("defense points", "all", () => (int)Player.defense, _ => 1),
            new(Levels, "whole", () => Player.deflevel, NumericalZombieModeManager.needCoinsUpgrade),
            new(Levels, "in steps",
                () => Player.level * StepsPerLevel + (int)MathF.Round(Player.levelUpgrade / ProgressPerStep),
                step => NumericalZombieModeManager.needCoinsUpgrade((step - 1) / StepsPerLevel + 1) / StepDivisor),
        ];
    }

    /// <summary>What it cost to go from owning so many to owning what the player has now.</summary>
    public long CostSince(int ownedBefore)
    {
        long cost = 0;
        for (var n = Owned(); n > ownedBefore; n--)
            cost += PriceOf(n);
        return cost;
    }

    public override string ToString() => $"{Kind}: {Name}";

    private static IEnumerable<Goods> OfGun(WeaponR gun)
    {
        yield return new("guns", gun.spriteName, () => gun.active ? 1 : 0, _ => gun.price);

        // The grenade's clips are the grenades equipped, which are counted among the props.
        if (gun != GameR.weaponManager.GetWeapon(GrenadeStock.GunIndex))
            yield return new(Clips, gun.spriteName, () => gun.clips, _ => gun.clipPrice);
        yield return new("gun upgrades", gun.spriteName, () => gun.LV, _ => gun.price / UpgradeDivisor);
    }
}
