using Cedar.Content.Weapons.Holding;
using Cedar.Content.Weapons.Shapes;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Weapons;

/// <summary>Builds a weapon's meshes, in metres.</summary>
internal static class GunMeshes
{
    /// <summary>The weapon with both arms, each part on its own joint.</summary>
    public static void Held(MeshBuilder mesh, GunShape shape)
    {
        using var millimetres = mesh.At(Matrix4x4.CreateScale(GunMesher.Metres));
        var mesher = new GunMesher(mesh);
        foreach (var piece in shape.Pieces)
        {
            mesh.Joint = (int)piece.Part;
            mesher.Add(piece);
        }

        Arms.Add(mesh, shape.Marks);
    }

    /// <summary>A thing thrown or ejected: no hands, and no pin.</summary>
    public static void Loose(MeshBuilder mesh, GunShape shape)
    {
        using var millimetres = mesh.At(Matrix4x4.CreateScale(GunMesher.Metres));
        var mesher = new GunMesher(mesh);
        foreach (var piece in shape.Pieces.Where(piece => piece.Part != GunPart.Bolt))
            mesher.Add(piece);
    }
}
