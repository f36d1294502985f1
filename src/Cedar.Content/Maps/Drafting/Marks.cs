using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>What a map tells the game modes: where the player stands, and where their objectives are.</summary>
internal static class Marks
{
    /// <summary>
    /// Makes this player position <paramref name="number"/>, facing the ground round a point of the map.
    /// </summary>
    public static void PlayerPosition(this Site site, int number, float targetX, float targetZ) =>
        site.Draft.Lookouts.Add(number, new Lookout(site.Position, new Vector3(targetX, 0, targetZ)));

    /// <summary>A place for a hostage or a bomb.</summary>
    public static void Objective(this Site site) => site.Draft.Objectives.Add(site.Position);

    public static void Crystal(this Site site) => site.Draft.Crystal = site.Position;

    /// <summary>
    /// Offers the ground round a footprint as hiding places. Cover that is up to 0.9 m high serves best.
    /// </summary>
    public static void Cover(this Site site, float width, float depth)
    {
        if (site.Group == site.Draft.World && site.Position.Y < 0.5f)
            site.Draft.Covers.Add(Shape.Box(default, new(width, 1, depth)).Transformed(site.Frame));
    }
}
