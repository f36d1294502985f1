namespace Cedar.Content.Maps.Drafting;

/// <summary>Whether a piece is seen, and what it stops.</summary>
internal enum Role
{
    /// <summary>Seen; stops walkers and shots.</summary>
    Solid,

    /// <summary>Seen; stops nothing.</summary>
    Decor,

    /// <summary>Unseen; stops walkers and shots. A simple stand-in for something drawn in detail.</summary>
    Hidden,

    /// <summary>Unseen; stops walkers only.</summary>
    Barrier,

    /// <summary>Seen; stops walkers only: a trim proud of a wall, which shots pass but a face should not enter.</summary>
    Fence,
}
