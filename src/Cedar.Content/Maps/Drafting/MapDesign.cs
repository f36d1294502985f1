using Cedar.Platform.Graphics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>
/// The description of one map: x runs east and z north from its middle, and its ground is at height 0.
/// </summary>
internal abstract class MapDesign
{
    /// <summary>
    /// Nobody gets farther than this from the middle along x or z; the map shows why with a fence or a cliff.
    /// </summary>
    public const float Edge = 48;

    public abstract Atmosphere Light { get; }

    public abstract Landscape Land { get; }

    /// <summary>Where its picture in the menus is taken from, and what that looks at.</summary>
    public abstract (Vector3 From, Vector3 At) Postcard { get; }

    public abstract void Describe(Site map);
}
