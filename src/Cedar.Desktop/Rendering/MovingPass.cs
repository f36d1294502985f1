/*
 * Draws the stage's moving views in two steps. Cull sorts them into held and loose lists for the
 * frame, dropping loose ones out of sight and choosing their level of detail; Draw then walks one
 * list and renders the parts that are either see-through or not. Draw reads what Cull left, so
 * Cull must run first whenever the view or the stage changes. Place writes each view's matrices
 * into one shared array, which is valid only until the next view is placed.
 */
using System.Runtime.CompilerServices;
using Cedar.Desktop.Rendering.Gpu;
using Cedar.Platform.Graphics;

namespace Cedar.Desktop.Rendering;

/// <summary>Draws the views that are not static, one call for each material of each.</summary>
internal sealed class MovingPass(DrawState state)
{
    /// <summary>
    /// A figure takes its far mesh once a metre of it fills less than this share of the screen's height.
    /// </summary>
    private const float FarScale = 0.055f;

    private readonly ShaderFamily shaders = new(state.Gl, "moving.vert", "surface.frag", state.Fine);
    /// <summary>
    /// Three rows a joint are enough, because the fourth row of such a transform is constantly 0,
    /// 0, 0, 1.
    /// </summary>
    private readonly Vector4[] rows = new Vector4[3 * JointedView.MaxJoints];
    private readonly List<(MeshView View, Geometry Geometry, Vector3 Centre)> held = [], loose = [];

    public GpuCache<Geometry, GpuMesh> Meshes { get; } = new(geometry =>
    {
        var mesh = new GpuMesh(state.Gl, Unsafe.SizeOf<Vertex>(), VertexField.Floats(3), VertexField.Floats(3),
            VertexField.Floats(2), VertexField.Color, VertexField.Bytes);
        mesh.SetVertices<Vertex>(geometry.Vertices);
        mesh.SetIndices(geometry.Parts);
        return mesh;
    });

    /// <summary>Steps that each draw nothing with one material, so that the driver compiles before a match.</summary>
    public IEnumerable<Action> WarmUpSteps(View view) =>
        from material in Samples.Materials
        from features in new[] { ShaderFeatures.None, ShaderFeatures.Jointed }
        where features == ShaderFeatures.None || material.Blend == Blend.Opaque
        select (Action)(() =>
        {
            state.Apply(shaders, features | ShadowOf(material), material, view).Set("placements", new Vector4[3]);
            var mesh = Meshes[Samples.Shapes.Geometry];
            mesh.Bind();
            // Goes straight to the mesh rather than through the state's Draw, so these indices do
            // not count towards a flush.
            mesh.Draw(0, 3);
        });

    /// <summary>Chooses the views of this frame, and lays their contact shadows.</summary>
    public void Cull(in View view, SpritePass sprites)
    {
        held.Clear();
        loose.Clear();
        foreach (var item in Stage.MovingViews.Members)
        {
            var world = item.Transform.WorldMatrix;
            if (Stage.IsHeld(item.Owner))
            {
                // Held views skip the visibility test, the far mesh and the contact shadow, and
                // take their lamp light at the eye.
                held.Add((item, item.Mesh.Geometry, view.Eye));
                continue;
            }

            // The longest axis is used so that the bounding sphere still covers a view stretched
            // unevenly: scales of 1, 2 and 1 give 2.
            var scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
            var jointed = item as JointedView;
            // A plain mesh is bounded by half its box's diagonal, so a size of 2 by 1 by 2 gives a
            // radius of 1.5. A jointed view is bounded by its reach around its own origin instead.
            var (centre, radius) = jointed is null
                ? (Vector3.Transform(item.Mesh.Geometry.Extent.Centre, world),
                    item.Mesh.Geometry.Extent.Size.Length() / 2)
                : (world.Translation, jointed.Reach);
            if (!view.MaySee(centre, new Vector3(radius * scale)))
                continue;
            // A view without a far mesh keeps its usual one. Where ScaleAt gives 0.05, a figure of
            // scale 1 takes the far mesh, but one of scale 2 comes to 0.1 and does not.
            var mesh = jointed?.FarMesh is { } far && view.ScaleAt(centre) * scale < FarScale ? far : item.Mesh;
            loose.Add((item, mesh.Geometry, centre));
            if (item.ContactShadow > 0)
            {
                // The shadow follows the pose's root, which may have moved away from the view's
                // origin.
                var under = jointed?.Pose.RootPosition.Flat ?? Vector3.Zero;
                sprites.AddContactShadow(Vector3.Transform(under, world), item.ContactShadow * scale);
            }
        }
    }

    public void Draw(in View view, bool inHand, bool seeThrough)
    {
        foreach (var (item, geometry, centre) in inHand ? held : loose)
        {
            var (first, rowCount) = (0, 0);
            // The step stands in the loop header so that skipped parts also advance the start. It
            // mirrors the order in which SetIndices packs the parts: after one of 300 indices, the
            // next starts at 300.
            for (var slot = 0; slot < geometry.Parts.Count; first += geometry.Parts[slot++].Indices.Length)
            {
                var material = item.MaterialOf(geometry, slot);
                if (DrawState.IsSeeThrough(material) != seeThrough)
                    continue;
                // Placed at the first part that is drawn and reused for the rest, so a view with
                // no part in this pass costs no matrix work.
                if (rowCount == 0)
                    rowCount = Place(item);
                var features = item is JointedView ? ShaderFeatures.Jointed : ShaderFeatures.None;
                var program = state.Apply(shaders, features | ShadowOf(material), material, view);
                program.Set("placements", rows.AsSpan(0, rowCount));
                // Replaces the plain material tint that Apply has just set, so it must come after
                // it.
                program.Set("tint", material.Tint * item.Tint);
                program.Set("glow", MathF.Min(material.Glow, 1));
                program.Set("lampLight", state.Lighting.LampLight(centre, Vector3.Zero));
                var mesh = Meshes[geometry];
                mesh.Bind();
                state.Draw(mesh, first, geometry.Parts[slot].Indices.Length);
            }
        }
    }

    private static ShaderFeatures ShadowOf(Material material) =>
        material.Blend == Blend.Additive ? ShaderFeatures.None : ShaderFeatures.Shadowed;

    /// <summary>Fills the rows that take the view's vertices to the world, and returns how many they are.</summary>
    private int Place(MeshView item)
    {
        var world = item.Transform.WorldMatrix;
        var joints =
            item is JointedView jointed ? jointed.Pose.JointMatrices : [Matrix4x4.Identity];
        for (var i = 0; i < joints.Length; i++)
        {
            // The joint acts first, then the world. Transposing brings the translation into the
            // last component of each row: a move by (5, 0, 2) leaves 5, 0 and 2 there. A pose may
            // have at most MaxJoints joints, or the array overruns.
            var columns = Matrix4x4.Transpose(joints[i] * world);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (columns.X, columns.Y, columns.Z);
        }
        return 3 * joints.Length;
    }
}
