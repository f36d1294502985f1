using Cedar.Platform.Physics;

namespace Cedar.Content.Maps;

/// <summary>A map that is ready to join a scene.</summary>
/// <param name="Root">
/// An inert tree that belongs at the origin: the world and its colliders, the light, the walkable ground, and the
/// objects tagged "PlayerPosition" and "GenerateGangstersPoints".
/// </param>
/// <param name="BombPlaces">The points of the group "BombBreak", where hostages also lie.</param>
/// <param name="Decor">The space taken by what is seen but stops nothing.</param>
/// <param name="StandIns">The unseen solids that stand in for props drawn in detail, such as vehicles.</param>
public sealed record BuiltMap(
    SceneObject Root, MapPlan Plan, IReadOnlyList<Vector3> BombPlaces, IReadOnlyList<Shape> Decor,
    IReadOnlyList<Shape> StandIns);
