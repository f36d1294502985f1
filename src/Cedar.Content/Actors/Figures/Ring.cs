namespace Cedar.Content.Actors.Figures;

/// <summary>A level cross-section of a limb, a trunk or a hat.</summary>
/// <param name="Y">Its height.</param>
/// <param name="Width">Half its extent from side to side.</param>
/// <param name="Depth">Half its extent from front to back.</param>
/// <param name="Z">How far forward its middle is.</param>
/// <param name="X">How far to the right its middle is.</param>
/// <param name="Joint">The joint that carries it and the rings after it, if that changes here.</param>
internal readonly record struct Ring(float Y, float Width, float Depth, float Z = 0, float X = 0, int? Joint = null)
{
    /// <summary>The same ring with some room around it, for what is worn over it.</summary>
    public Ring Padded(float room) => this with { Width = Width + room, Depth = Depth + room };
}
