namespace Cedar.Content.Weapons;

/// <summary>The families of weapons, each held and handled in its own way.</summary>
public enum GunKind
{
    Pistol,
    Revolver,
    Submachine,
    Rifle,
    Sniper,
    Shotgun,
    MachineGun,
    Grenade,
    Knife,
}

/// <summary>What moves when a gun fires.</summary>
internal enum Mechanism
{
    SelfLoading,
    BoltAction,
    Pump,
    Rotary,
}
