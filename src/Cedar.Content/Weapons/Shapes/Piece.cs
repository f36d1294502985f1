namespace Cedar.Content.Weapons.Shapes;

/// <summary>One solid of a weapon, in millimetres.</summary>
internal abstract record Piece(Finish Finish)
{
    public GunPart Part { get; init; }

    /// <summary>From the piece's own frame to the weapon's.</summary>
    public Matrix4x4 Placement { get; init; }
}

/// <summary>A side profile of (z, y) points, anticlockwise, thickened equally to left and right.</summary>
internal sealed record SlabPiece(Finish Finish, Vector2[] Outline, float Width, float Bevel) : Piece(Finish)
{
    /// <summary>A mark that lies on a larger piece's flanks, and so needs no rim.</summary>
    public bool FlanksOnly { get; init; }
}

/// <summary>A profile of (z, radius) points, from back to front, turned about the z axis.</summary>
internal sealed record TurnedPiece(Finish Finish, Vector2[] Profile) : Piece(Finish);

/// <summary>The groups of pieces that move on their own. Each is a joint of the viewmodel.</summary>
internal enum GunPart
{
    Frame,

    /// <summary>Whatever is exchanged in a reload: a magazine, a belt, a cartridge or a cylinder.</summary>
    Magazine,

    /// <summary>Whatever works the action: a bolt, a slide, a pump, a cluster of barrels or a grenade's pin.</summary>
    Bolt,
    LeftHand,
    RightHand,
}
