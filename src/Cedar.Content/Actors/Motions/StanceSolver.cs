using Cedar.Content.Actors.Figures;
using Cedar.Platform.Animation;

namespace Cedar.Content.Actors.Motions;

/// <summary>
/// Turns stances into joint poses, bending each arm and leg so that its hand or foot is where it belongs.
/// </summary>
internal static class StanceSolver
{
    /// <summary>How far elbows point outwards, against 1 for down and back.</summary>
    private const float ElbowFlare = 0.55f;

    /// <summary>The height of a knee joint that rests on the ground.</summary>
    private const float LowestKnee = 0.04f;

    /// <summary>A clip that shows the stance of each moment, given how the figure travels.</summary>
    public static Motion Clip(this Physique physique, string name, float length, Func<float, Vector3, Stance> stance) =>
        new(name, length, (time, travel, pose) => Solve(physique, stance(time, travel), pose));

    /// <summary>A clip that shows a take.</summary>
    public static Motion Clip(this Physique physique, string name, Take take) =>
        physique.Clip(name, take.Length, (time, _) => take.At(time));

    private static void Solve(Physique physique, in Stance stance, Span<JointPose> pose)
    {
        var hips = pose[Bone.Hips] = new JointPose(stance.Hips, TrunkRotation(stance.HipsTurn));
        var chestRotation = TrunkRotation(stance.ChestTurn);
        var waist = Attach(hips, ref pose[Bone.Waist], Quaternion.Lerp(hips.Rotation, chestRotation, 0.5f));
        var chest = Attach(waist, ref pose[Bone.Chest], chestRotation);
        Attach(chest, ref pose[Bone.Head], TrunkRotation(stance.HeadTurn));

        var gun = new JointPose(stance.Gun, Quaternion.FromEuler(stance.GunTurn));
        pose[Bone.Gun] = chest.Localise(gun);
        pose[Bone.Magazine].Position = (stance.Support - Stance.MagazineGrip) * stance.MagazineOut;

        var leftPalm = Vector3.Lerp(stance.LeftHand, gun.Point(stance.Support), stance.LeftHolds);
        var rightPalm = Vector3.Lerp(stance.RightHand, gun.Point(Stance.Grip), stance.RightHolds);
        SolveArm(chest, pose[Bone.LeftArm..], leftPalm, -1, physique.Reach);
        SolveArm(chest, pose[Bone.RightArm..], rightPalm, 1, physique.Reach);
        SolveLeg(hips, pose[Bone.LeftThigh..], new(stance.LeftFoot, Quaternion.FromEuler(stance.LeftFootTurn)));
        SolveLeg(hips, pose[Bone.RightThigh..], new(stance.RightFoot, Quaternion.FromEuler(stance.RightFootTurn)));

        // Between two key stances a knee can swing through the ground; it carries the body instead.
        var knee = MathF.Min(KneeHeight(hips, pose[Bone.LeftThigh..]), KneeHeight(hips, pose[Bone.RightThigh..]));
        pose[Bone.Hips].Position += Vector3.UnitY * MathF.Max(0, LowestKnee - knee);
    }

    private static float KneeHeight(in JointPose hips, Span<JointPose> leg) =>
        hips.Point(leg[0].Point(leg[1].Position)).Y;

    private static Quaternion TrunkRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians.Z)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians.X)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians.Y);
    }

    /// <summary>Gives a joint a rotation in the figure's space, and returns its pose there.</summary>
    private static JointPose Attach(in JointPose parent, ref JointPose joint, Quaternion rotation)
    {
        joint.Rotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return new(parent.Point(joint.Position), rotation);
    }

    private static void SolveArm(in JointPose chest, Span<JointPose> arm, Vector3 palm, float side, float reach)
    {
        var toPalm = chest.Localise(new(palm, Quaternion.Identity)).Position - arm[0].Position;
        var elbow = Vector3.Cross(Vector3.UnitX, Vector3.Normalize(toPalm)) + new Vector3(side * ElbowFlare, -0.2f, 0);

        // The nearer the shoulder is to the ground, the less an elbow may point down.
        var up = Quaternion.Conjugate(chest.Rotation).Rotate(Vector3.UnitY);
        var lying = Maths.Fraction(0.6f, 0.25f, chest.Point(arm[0].Position).Y);
        elbow += up * lying * MathF.Max(0, 0.1f - Vector3.Dot(elbow, up));
        Bend(arm, toPalm, elbow, Physique.UpperArm * reach, Physique.Forearm * reach, hinge: -1);
    }

    private static void SolveLeg(in JointPose hips, Span<JointPose> leg, in JointPose foot)
    {
        var target = hips.Localise(foot);
        var toAnkle = target.Position - leg[0].Position;

        // The knee points between where the hips and the foot do.
        var across = Vector3.UnitX + 1.5f * Vector3.Transform(Vector3.UnitX, target.Rotation);
        Bend(leg, toAnkle, Vector3.Cross(toAnkle, across), Physique.Thigh, Physique.Shin, hinge: 1);
        leg[2].Rotation = Quaternion.Conjugate(leg[0].Rotation * leg[1].Rotation) * target.Rotation;
    }

    /// <summary>Turns two hanging bones so that they end at a target, with their joint towards a direction.</summary>
    /// <param name="hinge">1 for a joint that points forwards as it bends, -1 for one that points back.</param>
    private static void Bend(
        Span<JointPose> limb, Vector3 target, Vector3 towards, float upper, float lower, float hinge)
    {
        var along = Vector3.Normalize(target);
        var span = Math.Clamp(target.Length(), 0.2f * (upper + lower), 0.999f * (upper + lower));
        var outward = Vector3.Normalize(towards - along * Vector3.Dot(towards, along));

        var cosine = (upper * upper + span * span - lower * lower) / (2 * upper * span);
        var y = -(along * cosine + outward * MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine)));
        var x = Vector3.Cross(outward, along) * hinge;
        var z = Vector3.Cross(x, y);
        limb[0].Rotation = Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));

        var flex = MathF.Acos((span * span - upper * upper - lower * lower) / (2 * upper * lower));
        limb[1].Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, flex * hinge);
    }
}
