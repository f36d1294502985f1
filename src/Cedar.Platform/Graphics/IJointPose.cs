namespace Cedar.Platform.Graphics;

/// <summary>Supplies the pose of a <see cref="JointedView"/>; asked only in frames in which the view is seen.</summary>
public interface IJointPose
{
    /// <summary>For each joint, what takes its vertices from where the mesh has them to the view's own space.</summary>
    ReadOnlySpan<Matrix4x4> JointMatrices { get; }

    /// <summary>Where the first joint is, in the view's own space. The contact shadow lies under it.</summary>
    Vector3 RootPosition { get; }
}
