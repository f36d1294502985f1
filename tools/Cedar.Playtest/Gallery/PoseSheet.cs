using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Gallery;

/// <summary>
/// Actors side by side on shelves, each without its rules and caught at one moment of a clip or state.
/// </summary>
internal sealed class PoseSheet(Studio studio, int columns, float cellWidth = 1.7f, float cellHeight = 2.15f)
{
    private const float RunUpSeconds = 4;
    private const float CameraDistance = 14;

    private readonly List<(SceneObject Actor, string Clip, float Seconds, Vector3 Travel)> cells = [];

    /// <summary>How far, in degrees, the actors added next are turned from looking away from the camera.</summary>
    public float Facing { get; set; } = 130;

    /// <summary>Adds an actor and returns it.</summary>
    /// <param name="template">The actor's template.</param>
    /// <param name="clip">A clip, or a state of its animator's base layer.</param>
    /// <param name="seconds">For how long that has played.</param>
    /// <param name="speed">How fast the actor moves ahead.</param>
    /// <param name="sideways">How fast it moves to its right.</param>
    public SceneObject Add(Template template, string clip, float seconds, float speed = 0, float sideways = 0)
    {
        var actor = template.Build();
        foreach (var component in actor.Components.Where(component => component is not Poser))
            component.Enabled = false;
        actor.Transform.Rotation = Quaternion.FromEuler(0, Facing, 0);
        cells.Add((actor, clip, seconds, actor.Transform.Rotation.Rotate(new(sideways, 0, speed))));
        return actor;
    }

    /// <summary>Plays everyone up to their moments and takes the picture.</summary>
    public void Snap(string label)
    {
        var rows = (cells.Count + columns - 1) / columns;
        studio.ShowOnFloor([Shelves(rows), .. cells.Select(cell => cell.Actor)]);
        for (var left = Frames(RunUpSeconds); left > 0; left--)
        {
            foreach (var (index, (actor, clip, seconds, travel)) in cells.Index())
            {
                var place = new Vector3(
                    (index % columns - (columns - 1) / 2f) * cellWidth, (rows - 1 - index / columns) * cellHeight, 0);
                actor.Transform.Position = place - travel * (left - 1) * Headless.FrameSeconds;
                if (left == Frames(RunUpSeconds) || left == Frames(seconds))
                    Start(actor.Require<Poser>(), clip, cue: left == Frames(seconds));
            }
            studio.Frames();
        }

        var height = MathF.Max(rows * cellHeight, columns * cellWidth * Screen.Height / Screen.Width) + 0.3f;
        var middle = new Vector3(0, rows * cellHeight / 2 - 0.08f, 0);
        studio.Look(
            middle + new Vector3(0, 2.2f, -CameraDistance), middle, float.RadiansToDegrees(height / CameraDistance));
        studio.Snap(label);
    }

    private static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / Headless.FrameSeconds));

    // A clip loops during the run-up, so that its player learns the travel, and starts over on its cue.
    private static void Start(Poser poser, string clip, bool cue)
    {
        if (poser is ClipPlayer player)
        {
            player[clip].Wrap = cue && clip.StartsWith('d') ? Wrap.Once : Wrap.Loop;
            player.Rewind(clip);
            player.Play(clip);
        }
        else if (poser is StateAnimator animator && cue)
        {
            var layer = animator.Layers[0].Definition;
            animator[StateAnimator.Key(layer.RequestParameter)] = layer.States.Single(state => state.Name == clip)
                .Request;
        }
    }

    private SceneObject Shelves(int rows)
    {
        var shelves = new SceneObject("Shelves");
        shelves.Add(new MeshView(new Mesh(mesh =>
        {
            mesh.Paint(Color.Hex(0xB5A88E));
            for (var row = 0; row < rows; row++)
                mesh.Box(new(0, row * cellHeight - 0.012f, 0.1f), new(columns * cellWidth, 0.02f, 1.6f));
        })));
        return shelves;
    }
}
