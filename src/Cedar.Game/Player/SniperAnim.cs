namespace Cedar.Game.Player;

/// <summary>A gun model's driver whose rate of fire depends on which model it is.</summary>
public sealed class SniperAnim : WeaponAnimR
{
    protected override float IntervalFor(float shotSeconds) =>
        IsModel("v_m249") ? 0.067f
        : IsModel("v_sfgun") ? shotSeconds * 0.11f
        : IsModel("v_spas12ex2_2") ? shotSeconds * 0.66f
        : base.IntervalFor(shotSeconds);

    private bool IsModel(string prefix) => Owner.Name.StartsWith(prefix, StringComparison.Ordinal);
}
