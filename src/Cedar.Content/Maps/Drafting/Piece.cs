using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>One recorded shape of a map. Its triangles are made only if the map is drawn.</summary>
/// <param name="Frame">The frame that <paramref name="Draw"/> works in.</param>
/// <param name="Bulk">The space that it takes in the world; none for what is flat or wispy.</param>
internal readonly record struct Piece(Matrix4x4 Frame, Paint Paint, Shape? Bulk, Action<MeshBuilder> Draw);
