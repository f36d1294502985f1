/*
 * Folds clips one by one into a running average, so weights need not sum to one and a single
 * scratch pose serves them all.
 */
namespace Cedar.Platform.Animation;

/// <summary>Gathers the weighted average of moments of clips into a pose that comes in at rest.</summary>
internal ref struct PoseBlend(Skeleton skeleton, Span<JointPose> pose, Span<JointPose> scratch)
{
    private readonly Span<JointPose> pose = pose;
    private readonly Span<JointPose> scratch = scratch;
    private float total;

    public void Add(Motion motion, float time, Vector3 travel, float weight)
    {
        if (weight <= 0)
            return;

        if (total == 0)
        {
            motion.Pose(time, travel, pose);
            total = weight;
            return;
        }

        // Keyed tracks add to the pose they find, so leftovers in scratch would pile up.
        skeleton.Rest.CopyTo(scratch);
        motion.Pose(time, travel, scratch);
        // Weights 1, 1 and 2 mix in at 1/2, then 2/4, leaving the first two a quarter each.
        total += weight;
        for (var joint = 0; joint < pose.Length; joint++)
            pose[joint] = JointPose.Mix(pose[joint], scratch[joint], weight / total);
    }
}
