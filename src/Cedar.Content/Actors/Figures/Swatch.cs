namespace Cedar.Content.Actors.Figures;

/// <summary>The parts of a figure that a <see cref="Palette"/> colours.</summary>
internal enum Swatch
{
    /// <summary>White, for whatever has a colour of its own.</summary>
    Plain,
    Skin,
    Hair,

    /// <summary>The face below the nose: skin, a beard or a mask.</summary>
    Jaw,
    Hat,
    Top,

    /// <summary>Blotches on the top: camouflage, or stains and tears.</summary>
    TopPatch,

    /// <summary>The front of the chest, where an open jacket shows what is under it.</summary>
    Shirt,
    Sleeve,
    Forearm,
    Hands,
    Trousers,
    TrousersPatch,
    Boots,
    Gear,
    Accent,
}
