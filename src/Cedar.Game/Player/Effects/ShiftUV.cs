using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>Shifts the texture on its own copy of a mesh, so that objects which share a model look different.</summary>
public sealed class ShiftUV : Component
{
    public bool random_U { get; init; }
    public bool random_V { get; init; }
    public float U_Offset { get; init; }
    public float V_Offset { get; init; }

    protected override void OnCreate()
    {
        var view = Owner.Require<MeshView>();
        view.Mesh = view.Mesh.WithShiftedUvs(new Vector2(
            random_U ? Chance.Decoration.Float() : U_Offset, random_V ? Chance.Decoration.Float() : V_Offset));
    }
}
