namespace Cedar.Platform.Graphics;

/// <summary>Draws a mesh whose vertices each follow one joint, in a single call for each material.</summary>
public sealed class JointedView(Mesh mesh, IJointPose pose, params Material[] materials) : MeshView(mesh, materials)
{
    public const int MaxJoints = 48;

    public IJointPose Pose { get; } = pose;

    /// <summary>No pose reaches farther than this from the object's origin, before scaling.</summary>
    public float Reach { get; init; } = 2.4f;

    /// <summary>A coarser mesh on the same joints, drawn while the figure is small on the screen.</summary>
    public Mesh? FarMesh { get; set; }
}
