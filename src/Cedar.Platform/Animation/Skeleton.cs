namespace Cedar.Platform.Animation;

/// <summary>The joints of a model at rest, shared by every copy of it; a parent comes before its children.</summary>
public sealed class Skeleton
{
    private readonly int[] parents;
    private readonly JointPose[] rest;
    private readonly Vector3[] origins;

    /// <summary>Unturned joints, each with its parent's index (-1 for none) and its place in the model.</summary>
    public Skeleton(params (int Parent, Vector3 Origin)[] joints)
    {
        parents = [.. joints.Select(joint => joint.Parent)];
        origins = [.. joints.Select(joint => joint.Origin)];
        rest = new JointPose[joints.Length];
        for (var joint = 0; joint < joints.Length; joint++)
        {
            var parent = parents[joint];
            if (parent >= joint)
                throw new ArgumentException($"Joint {joint} comes before its parent.", nameof(joints));
            rest[joint] = new(origins[joint] - (parent < 0 ? Vector3.Zero : origins[parent]), Quaternion.Identity);
        }
    }

    /// <summary>How many joints there are.</summary>
    public int Count => parents.Length;

    /// <summary>Each joint's pose relative to its parent when no clip moves it.</summary>
    public ReadOnlySpan<JointPose> Rest => rest;

    /// <summary>A joint's place in the model at rest.</summary>
    public Vector3 Origin(int joint) => origins[joint];

    /// <summary>Turns poses relative to parents into poses in the model's space, in place.</summary>
    public void ToModelSpace(Span<JointPose> pose)
    {
        for (var joint = 0; joint < parents.Length; joint++)
        {
            if (parents[joint] >= 0)
                pose[joint] = pose[parents[joint]].Carry(pose[joint]);
        }
    }
}
