namespace Cedar.Platform.Animation;

/// <summary>Poses a skeleton. A frame only advances its clocks: the pose is worked out when it is read.</summary>
public abstract class Poser(Skeleton skeleton) : Component
{
    /// <summary>How quickly, per second, <see cref="Travel"/> follows a change of speed or direction.</summary>
    private const float TravelResponse = 10;

    /// <summary>Anything faster, in metres a second, is a jump to another place and not a walk.</summary>
    private const float FastestTravel = 15;

    private static readonly List<Poser> Running = [];
    private static readonly List<Poser> Advancing = [];

    private readonly JointPose[] model = new JointPose[skeleton.Count];
    private readonly List<Transform> attachments = [];
    private Motion? accent;
    private float accentTime;
    private Vector3? lastPosition;
    private Vector3 velocity;
    private bool stale = true;

    /// <summary>The joints that it poses.</summary>
    public Skeleton Skeleton => skeleton;

    /// <summary>
    /// Plain transforms that take the local poses of the first joints, in order, every frame: for a camera, or a model
    /// whose few moving parts are objects of their own.
    /// </summary>
    public Transform[] Drives { get; init; } = [];

    /// <summary>Changes whenever the pose may have.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>Every joint in the space of the object, as posed now.</summary>
    public ReadOnlySpan<JointPose> Joints
    {
        get
        {
            if (stale)
            {
                stale = false;
                SampleFromRest(model);
                skeleton.ToModelSpace(model);
            }
            return model;
        }
    }

    /// <summary>The object's recent velocity over the ground, in its own space and scale.</summary>
    protected Vector3 Travel =>
        Quaternion.Conjugate(Transform.Rotation).Rotate(velocity) / Transform.LocalScale;

    /// <summary>
    /// Adds a child object whose world placement, whenever it is read, is that of a point of a joint.
    /// </summary>
    public SceneObject Attach(string name, int joint, Vector3 offset)
    {
        var point = Owner.AddChild(name).Transform;
        point.Follow = () => (point.LocalPosition, point.LocalRotation) = (
            Joints[joint].Point(offset), Joints[joint].Rotation);
        attachments.Add(point);
        return point.Owner;
    }

    /// <summary>Plays a keyed clip once on top of whatever else plays: a recoil, a flinch.</summary>
    public void Accent(Motion motion) => (accent, accentTime) = (motion, 0);

    /// <summary>The animation step of a frame.</summary>
    internal static void AdvanceAll()
    {
        // A copy, because a cue's receiver may switch animated objects on or off.
        Advancing.Clear();
        Advancing.AddRange(Running);
        foreach (var poser in Advancing)
        {
            if (poser.IsRunning)
                poser.Step(Clock.Delta);
        }
    }

    /// <summary>Runs the clocks on, and tells whether that can have changed the pose.</summary>
    protected abstract bool Advance(float seconds);

    /// <summary>Moves the joints, which come in at rest and relative to their parents, to the present pose.</summary>
    protected abstract void Sample(Span<JointPose> pose);

    /// <summary>Has the pose worked out afresh at its next reading.</summary>
    protected void Invalidate()
    {
        stale = true;
        PoseVersion++;
        foreach (var point in attachments)
            point.Invalidate();
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Running.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Running.Remove(this);
        lastPosition = null;
    }

    private void Step(float seconds)
    {
        if (seconds <= 0 || (!Advance(seconds) && accent is null))
            return;

        accentTime += seconds;
        if (accentTime >= accent?.Length)
            accent = null;
        Invalidate();
        if (Drives.Length > 0)
            MoveTransforms();
        else
            TrackTravel(seconds);
    }

    private void TrackTravel(float seconds)
    {
        var position = Transform.Position;
        var latest = ((position - (lastPosition ?? position)) / seconds) with { Y = 0 };
        lastPosition = position;
        if (latest.LengthSquared() < FastestTravel * FastestTravel)
            velocity = Vector3.Lerp(velocity, latest, MathF.Min(1, TravelResponse * seconds));
    }

    private void MoveTransforms()
    {
        Span<JointPose> pose = stackalloc JointPose[skeleton.Count];
        SampleFromRest(pose);
        for (var joint = 0; joint < Drives.Length; joint++)
        {
            Drives[joint].LocalPosition = pose[joint].Position;
            Drives[joint].LocalRotation = pose[joint].Rotation;
        }
    }

    private void SampleFromRest(Span<JointPose> pose)
    {
        skeleton.Rest.CopyTo(pose);
        Sample(pose);
        accent?.Pose(accentTime, Vector3.Zero, pose);
    }
}
