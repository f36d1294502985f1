using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering.Baking;

/// <summary>A scene's static views, merged, lit and sorted for drawing.</summary>
/// <param name="Casters">Around everything whose shadow matters.</param>
internal sealed record BakedWorld(
    BakedVertex[] Vertices, Batch[] Batches, Chunk[] Chunks, Extent Casters, GroundMap Ground);

/// <summary>A vertex of the static world; see static.vert.</summary>
internal readonly record struct BakedVertex(Vector3 Position, Vector2 Uv, PackedColor Shade, PackedColor Sun);

/// <summary>A triangle with its plane, by which those that face away are dropped before the driver sees them.</summary>
internal readonly record struct BakedTriangle(Plane Plane, int A, int B, int C);

/// <summary>What triangles must share to be drawn in one call.</summary>
internal readonly record struct Batch(Material Material, ShaderFeatures Features, bool CastsShadow);

/// <summary>The triangles of one batch within one chunk.</summary>
internal readonly record struct Run(int Batch, BakedTriangle[] Triangles);

/// <summary>Neighbouring triangles, culled and ordered as one.</summary>
internal sealed record Chunk(Extent Extent, Run[] Runs);
