/*
 * Blends a list of layers into material writes at each frame. AddLayer, RemoveLayer and Reset each
 * rebuild mMapping, whose groups hold the layers aimed at the same property of the same material.
 * OnFrame turns each group into a single write, so that its layers combine instead of overwriting
 * one another.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>Animates the materials given to its object's view, and with them everything that shares them.</summary>
public sealed class MaterialMotion : Component
{
    private MotionLayer[][] mMapping = [];
    /// <summary>
    /// No array has this length, so the indices are checked again each frame until the view has a
    /// material.
    /// </summary>
    private int mMaterialCount = -1;
    private MeshView? view;

    public List<MotionLayer> mLayers { get; init; } = [];

    /// <summary>Whether to animate while the game is not running, which only an editor's preview would ask.</summary>
    public bool mUpdate { get; init; } = true;

    public void AddLayer()
    {
        mLayers.Add(new MotionLayer());
        UpdateMapping();
    }

    /// <summary>
    /// A layer that is not in the list gives -1, which the other overload ignores.
    /// </summary>
    public void RemoveLayer(MotionLayer layer) => RemoveLayer(mLayers.IndexOf(layer));

    public void RemoveLayer(int index)
    {
        if (index < 0 || index >= mLayers.Count)
            return;
        mLayers.RemoveAt(index);
        UpdateMapping();
    }

    public void Reset()
    {
        mLayers.Clear();
        AddLayer();
    }

    protected override void OnStart()
    {
        if (Owner.Get<MaterialMotion>() != this)
        {
            Log.Warning($"MaterialMotion script already added to gameobject: {Owner.Name}");
            Enabled = false;
            Destroy();
            // A duplicate leaves before its view is set, so OnFrame would have nothing to write.
            return;
        }
        view = Owner.Get<MeshView>();
        UpdateMapping();
    }

    protected override void OnFrame()
    {
        if (view is null || (view.Materials.Length != mMaterialCount && !ValidateMaterialIndices()))
            return;
        foreach (var group in mMapping)
            Write(view.Materials[group[0].mMaterialID], group);
    }

    private static void Write(Material material, MotionLayer[] group)
    {
        var (sum, colors) = (Vector2.Zero, Vector4.Zero);
        foreach (var layer in group)
        {
            var time = layer.mSpeed * Clock.Now;
            sum += new Vector2(layer.mAnimCurveX.At(time), layer.mAnimCurveY.At(time));
            colors += layer.mGradient.At(Maths.Wrap(time, 1)).Rgba;
        }

        var property = group[0].mShaderProperty;
        switch (group[0].mMotionProperty)
        {
            case MotionPropertyType.Float or MotionPropertyType.Range:
                material.Write(property, sum.X);
                break;
            case MotionPropertyType.Color:
                // The colours were summed, so dividing by the number of layers gives their mean;
                // numbers and offsets stay sums.
                material.Write(property, Color.From(colors / group.Length));
                break;
            case MotionPropertyType.TexEnv when group[0].mTextureMotionType == TextureMotionType.scale:
                material.WriteTiling(property, sum);
                break;
            case MotionPropertyType.TexEnv:
                // Two layers with the default curves at speeds 1 and 2 give 0.4 + 0.8 = 1.2 when
                // the clock reads 0.4, which wraps to an offset of 0.2.
                material.WriteOffset(property, new Vector2(Maths.Wrap(sum.X, 1), Maths.Wrap(sum.Y, 1)));
                break;
        }
    }

    /// <summary>Groups the layers that write the same thing.</summary>
    private void UpdateMapping()
    {
        mMapping =
        [
            .. mLayers
                .GroupBy(layer =>
                    (layer.mMaterialID, layer.mMotionProperty, layer.mShaderProperty, layer.mTextureMotionType))
                .Select(group => group.ToArray()),
        ];
        ValidateMaterialIndices();
    }

    /// <summary>Points every group at a material that exists; false when there is none.</summary>
    private bool ValidateMaterialIndices()
    {
        if (view is not { Materials.Length: > 0 })
            return false;
        // Only the first layer of a group is corrected, since OnFrame takes the group's material
        // from that one. A group is never empty.
        mMaterialCount = view.Materials.Length;
        foreach (var group in mMapping)
            group[0].mMaterialID = Math.Clamp(group[0].mMaterialID, 0, mMaterialCount - 1);
        return true;
    }
}
