namespace Cedar.Platform.Animation;

/// <summary>Moves the joints of <paramref name="pose"/>, which come in at rest, to a moment of a clip.</summary>
/// <param name="time">Seconds into the clip.</param>
/// <param name="travel">
/// How the model really moves, in its own space, in metres per second of the clip: a gait sizes its steps by it.
/// </param>
/// <param name="pose">Each joint relative to its parent.</param>
public delegate void Posing(float time, Vector3 travel, Span<JointPose> pose);

/// <summary>An animation clip: a named, read-only movement of joints that any number of models share.</summary>
public sealed record Motion(string Name, float Length, Posing Pose)
{
    /// <summary>Messages that a <see cref="ClipPlayer"/> sends to its object as the clip passes their times.</summary>
    public (float Time, string Message)[] Cues { get; init; } = [];

    /// <summary>A clip made of keyed tracks.</summary>
    public static Motion Keyed(string name, float length, params Track[] tracks) => new(name, length, (time, _, pose) =>
    {
        foreach (var track in tracks)
            track.Apply(time, ref pose[track.Joint]);
    });
}
