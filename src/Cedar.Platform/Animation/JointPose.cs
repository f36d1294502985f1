namespace Cedar.Platform.Animation;

/// <summary>Where a joint is and how it is turned, relative to its parent unless said otherwise.</summary>
public record struct JointPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The same placement as a matrix.</summary>
    public readonly Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>A point of this joint's space, in its parent's.</summary>
    public readonly Vector3 Point(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>A pose given in this joint's space, in its parent's.</summary>
    public readonly JointPose Carry(in JointPose child) => new(Point(child.Position), Rotation * child.Rotation);

    /// <summary>A pose given in the parent's space, in this joint's: the opposite of <see cref="Carry"/>.</summary>
    public readonly JointPose Localise(in JointPose sibling)
    {
        var back = Quaternion.Conjugate(Rotation);
        return new(Vector3.Transform(sibling.Position - Position, back), back * sibling.Rotation);
    }

    /// <summary>A blend of two poses, turning the short way round.</summary>
    public static JointPose Mix(in JointPose from, in JointPose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));
}
