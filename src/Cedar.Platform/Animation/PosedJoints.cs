using Cedar.Platform.Graphics;

namespace Cedar.Platform.Animation;

/// <summary>Lets a poser move a jointed mesh that was built in its skeleton's rest pose.</summary>
public sealed class PosedJoints(Poser poser) : IJointPose
{
    private readonly Matrix4x4[] matrices = new Matrix4x4[poser.Skeleton.Count];

    public Vector3 RootPosition => poser.Joints[0].Position;

    public ReadOnlySpan<Matrix4x4> JointMatrices
    {
        get
        {
            var joints = poser.Joints;
            for (var i = 0; i < matrices.Length; i++)
                matrices[i] = (joints[i] with { Position = joints[i].Point(-poser.Skeleton.Origin(i)) }).Matrix;
            return matrices;
        }
    }
}
