using Cedar.Platform.Animation;
using Cedar.Platform.Physics;

namespace Cedar.Content.Actors.Figures;

/// <summary>The build of a figure 1.8 m tall that stands with hanging arms; its template may scale it.</summary>
/// <param name="Shoulder">How far each shoulder joint is from the middle.</param>
/// <param name="Hip">How far each hip joint is from the middle.</param>
/// <param name="Chest">The thickness of the chest, 1 for an ordinary man's; the next three likewise.</param>
/// <param name="Belly">The thickness of the waist.</param>
/// <param name="Arms">The thickness of the arms and hands.</param>
/// <param name="Legs">The thickness of the legs.</param>
/// <param name="Reach">The length of the arms, 1 for an ordinary man's.</param>
internal sealed record Physique(
    float Shoulder, float Hip, float Chest = 1, float Belly = 1, float Arms = 1, float Legs = 1, float Reach = 1)
{
    public const float HipsHeight = 0.96f;
    public const float ShoulderHeight = 1.44f;
    public const float KneeHeight = 0.5f;
    public const float AnkleHeight = 0.08f;
    public const float Thigh = 0.42f;
    public const float Shin = KneeHeight - AnkleHeight;
    public const float UpperArm = 0.29f;

    /// <summary>From the elbow to the middle of the palm.</summary>
    public const float Forearm = 0.33f;

    /// <summary>From the head's joint to its middle.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.115f, 0.01f);

    public static Physique Man { get; } = new(0.2f, 0.095f, Chest: 1.04f, Arms: 1.08f, Legs: 1.05f);
    public static Physique Slight { get; } = new(0.185f, 0.088f, 0.93f, 0.93f, 0.92f, 0.92f);
    public static Physique Gaunt { get; } = new(0.19f, 0.09f, 0.94f, 0.84f, 0.88f, 0.88f, Reach: 1.08f);
    public static Physique Burly { get; } = new(0.27f, 0.115f, 1.4f, 1.25f, 1.6f, 1.25f, Reach: 1.25f);
    public static Physique Hulking { get; } = new(0.35f, 0.135f, 1.8f, 1.5f, 2.2f, 1.5f, Reach: 1.35f);

    public Skeleton Skeleton { get; } = new(
        (-1, new(0, HipsHeight, 0)),
        (Bone.Hips, new(0, 1.05f, 0)),
        (Bone.Waist, new(0, 1.2f, 0)),
        (Bone.Chest, new(0, 1.55f, 0.01f + 0.16f * MathF.Max(Chest - 1.1f, 0))),
        (Bone.Chest, new(-Shoulder, ShoulderHeight, 0)),
        (Bone.LeftArm, new(-Shoulder, ShoulderHeight - UpperArm * Reach, 0)),
        (Bone.Chest, new(Shoulder, ShoulderHeight, 0)),
        (Bone.RightArm, new(Shoulder, ShoulderHeight - UpperArm * Reach, 0)),
        (Bone.Chest, Vector3.Zero),
        (Bone.Gun, Vector3.Zero),
        (Bone.Hips, new(-Hip, KneeHeight + Thigh, 0)),
        (Bone.LeftThigh, new(-Hip, KneeHeight, 0)),
        (Bone.LeftShin, new(-Hip, AnkleHeight, 0)),
        (Bone.Hips, new(Hip, KneeHeight + Thigh, 0)),
        (Bone.RightThigh, new(Hip, KneeHeight, 0)),
        (Bone.RightShin, new(Hip, AnkleHeight, 0)));

    /// <summary>What a shot can hit, each shape in the space of its joint; the head's is a little generous.</summary>
    public (int Joint, Shape Shape)[] Volumes { get; } =
    [
        (Bone.Head, Shape.Sphere(HeadCentre, 0.15f)),
        (Bone.Chest, Shape.Box(new(0, 0.13f, 0), new(2.1f * Shoulder, 0.36f, 0.28f * Chest))),
        (Bone.Hips, Shape.Box(new(0, 0.05f, 0), new(3.8f * Hip, 0.36f, 0.25f * Belly))),
        .. Limbs(Bone.LeftArm, Bone.RightArm, UpperArm * Reach, 0.07f * Arms),
        .. Limbs(Bone.LeftForearm, Bone.RightForearm, Forearm * Reach, 0.055f * Arms),
        .. Limbs(Bone.LeftThigh, Bone.RightThigh, Thigh, 0.1f * Legs),
        .. Limbs(Bone.LeftShin, Bone.RightShin, Shin, 0.08f * Legs),
    ];

    private static (int, Shape)[] Limbs(int left, int right, float length, float radius)
    {
        var limb = Shape.Capsule(Vector3.Zero, new(0, -length, 0), radius);
        return [(left, limb), (right, limb)];
    }
}
