namespace Cedar.Game.Core;

/// <summary>The layers that the scenes' objects lie on.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Volumes that only report who is inside, such as ladders.</summary>
    public const int Trigger = 2;

    public const int Water = 4;

    /// <summary>The gun in hand, which is drawn in a pass of its own.</summary>
    public const int Gun = 8;

    public const int Shell = 9;

    public const int World = 10;

    public const int Player = 11;

    /// <summary>Grenades and decoys.</summary>
    public const int Thrown = 12;

    /// <summary>The enemies' hit colliders; the crosshair turns red on them.</summary>
    public const int GRayCast = 13;

    /// <summary>Invisible walls that stop walkers but neither shots nor sight, such as the map's edge and bombs' bodies.</summary>
    public const int Boundary = 14;

    /// <summary>Medical kits and bombs.</summary>
    public const int Item = 15;

    /// <summary>The crystal of zombie mode: it stops walkers and what is thrown, but neither shots nor sight.</summary>
    public const int Crystal = 16;

    /// <summary>
    /// The room that each actor takes up, which stops the player but shoves him nowhere. Nothing else meets it: no
    /// shot, no sight and no thrown thing.
    /// </summary>
    public const int Bulk = 17;
}
