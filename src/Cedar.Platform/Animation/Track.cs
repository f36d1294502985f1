namespace Cedar.Platform.Animation;

/// <summary>The keyed movement of one joint away from its rest, over the seconds of a clip.</summary>
/// <param name="Joint">The joint's index.</param>
/// <param name="Move">The offset in the parent's space.</param>
/// <param name="Turn">The Euler angles about the joint's own axes.</param>
public sealed record Track(int Joint, Curve3? Move = null, Curve3? Turn = null)
{
    internal void Apply(float time, ref JointPose pose)
    {
        if (Move is not null)
            pose.Position += Move.At(time);
        if (Turn is not null)
            pose.Rotation *= Quaternion.FromEuler(Turn.At(time));
    }
}
