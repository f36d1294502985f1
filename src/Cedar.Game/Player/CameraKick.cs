using Cedar.Platform.Animation;

namespace Cedar.Game.Player;

/// <summary>Brings the main camera back to straight after a shot or a hit has knocked it aside.</summary>
public sealed class CameraKick : Component
{
    private const float ReturnRate = 11;
    private const float ClipFadeSeconds = 0.35f;

    /// <summary>The root of the first-person weapons.</summary>
    public required SceneObject weaponObj { get; init; }

    /// <summary>Plays the <see cref="CameraClips"/> on an ancestor of the camera.</summary>
    public required ClipPlayer Clips { get; init; }

    /// <summary>The camera's local rotation turned up and to the left by so many degrees.</summary>
    public Quaternion TurnedBy(float up, float side) =>
        Quaternion.FromEuler(Transform.LocalRotation.ToEuler() - new Vector3(up, side, 0));

    public void PlayClip(string name, float speed = 1) => Clips.Restart(name, speed, ClipFadeSeconds);

    /// <summary>Jumps to the end of a clip that is under way.</summary>
    public void FinishClip()
    {
        if (Clips.Current is { } name && Clips[name].Playing)
            Clips[name].Time = Clips[name].Length;
    }

    protected override void OnFrame() =>
        Transform.LocalRotation = Maths.Mix(Transform.LocalRotation, Quaternion.Identity, Damping.Share(ReturnRate));
}
