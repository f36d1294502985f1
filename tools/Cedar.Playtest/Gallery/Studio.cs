using Cedar.Desktop.Hosting;
using Cedar.Platform.Graphics;
using Cedar.Playtest.Scripted;

namespace Cedar.Playtest.Gallery;

/// <summary>
/// What a <see cref="Shot"/> works with. The platform is started and the window open; a shot that needs the game's
/// resources or scenes begins with <c>GameContent.Register</c> or <c>GameContent.Launch</c>.
/// </summary>
public sealed class Studio(GameHost host, string pathStem) : Seat(host)
{
    private static readonly Mesh Floor = new(mesh => mesh.Paint(Color.Hex(0xB5A88E))
        .Quad(new(-400, 0, -400), new(-400, 0, 400), new(400, 0, 400), new(400, 0, -400)));

    private Camera? camera;

    /// <summary>Replaces the scene with the given objects, and runs its first frame.</summary>
    public void Show(params SceneObject[] roots)
    {
        SceneLoader.LoadNow("Studio", draft => Array.ForEach(roots, root => draft.Add(root)));
        Frames();
    }

    /// <summary>
    /// As <see cref="Show"/>, on plain ground at height 0, with the sun behind a camera that looks along z.
    /// </summary>
    public void ShowOnFloor(params SceneObject[] roots)
    {
        var floor = new SceneObject("Floor");
        floor.Add(new MeshView(Floor) { Static = true });
        Show([floor, .. roots]);
    }

    /// <summary>Switches to the studio's own camera, placed so. Its object can carry things held in the hand.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (camera is not { IsRunning: true })
            camera = Scene.Add(new SceneObject("StudioCamera")).Add(new Camera());
        foreach (var other in Camera.All.Where(other => other != camera).ToList())
            other.Enabled = false;
        camera.Transform.Place(from, Quaternion.LookingAlong(at - from));
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>A picture is named after the shot and, if given, the label.</summary>
    protected override string NextShotPath(string label)
    {
        var path = label == "" ? $"{pathStem}.png" : $"{pathStem}-{label}.png";
        Console.WriteLine(path);
        return path;
    }
}
