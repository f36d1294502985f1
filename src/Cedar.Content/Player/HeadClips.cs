using Cedar.Game.Player;
using Cedar.Platform.Animation;

namespace Cedar.Content.Player;

/// <summary>The small movements of the player's head that go with landing and with handling a gun.</summary>
internal static class HeadClips
{
    // Keys are seconds and Euler degrees; a positive x nods down.
    private static readonly ClipSet Clips = new(
        new Skeleton((-1, Vector3.Zero)),
        Nod(CameraClips.Switch, 0.7f, (0.22f, new(0.7f, 0, -0.6f)), (0.48f, new(-0.2f, 0, 0.3f))),
        Nod(CameraClips.Land, 0.5f, (0.1f, new(3.5f, 0, 0.8f)), (0.3f, new(-0.4f, 0, 0))),
        Nod(CameraClips.ReloadPistol, 1.4f, (0.35f, new(0.5f, 0, 0.6f)), (0.9f, new(-0.4f, 0, -0.3f))),
        Nod(CameraClips.ReloadMP5, 1.8f, (0.4f, new(
            0.8f, 0, 1)), (1.1f, new(0.5f, 0, 0.6f)), (1.3f, new(-0.5f, 0, -0.4f))),
        Nod(CameraClips.ReloadAK47, 2.1f, (0.5f, new(
            1, 0, 1.3f)), (1.3f, new(0.6f, 0, 0.8f)), (1.6f, new(-0.6f, 0, -0.7f))),
        Nod(CameraClips.SwingRight, 0.8f, (0.3f, new(1, 2, -1.5f))),
        Nod(CameraClips.SwingLeft, 0.8f, (0.3f, new(1, -2, 1.5f))));

    /// <summary>Gives an object a player that turns it by these clips.</summary>
    public static ClipPlayer AddTo(SceneObject joint) =>
        joint.Add(new ClipPlayer(Clips) { Drives = [joint.Transform] });

    private static Motion Nod(string name, float seconds, params (float, Vector3)[] keys) =>
        Motion.Keyed(name, seconds, new Track(0, Turn: new Curve3([(0, default), .. keys, (seconds, default)])));
}
