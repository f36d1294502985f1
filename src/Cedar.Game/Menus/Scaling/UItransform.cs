/*
 * Animates a panel by scale and alpha in a routine that OnEnable starts; OnCreate and OnDisable
 * collapse it to nothing, so each showing begins invisible.
 */
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Scaling;

/// <summary>
/// Pops a panel in at the middle of its canvas whenever it is shown: growing, widening or heightening.
/// </summary>
public sealed class UItransform : Component
{
    private const float PopsPerSecond = 3;

    private static readonly Vector3[] StartScales = [Vector3.Zero, new(0, 1, 1), new(1, 0, 1)];

    private ClipPanel panel = null!;

    protected override void OnCreate()
    {
        panel = Owner.Require<ClipPanel>();
        Collapse();
    }

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnDisable()
    {
        Collapse();
        Transform.Position = Vector3.Zero;
    }

    private void Collapse() => (panel.Alpha, Transform.LocalScale) = (0, Vector3.Zero);

    private IEnumerator<Wait> Show()
    {
        var start = Chance.Decoration.Pick(StartScales);
        for (float t = 0; t < 1;)
        {
            yield return Wait.Frame;
            // Three pops a second make one last a third of a second. The cap at 1 ends it at
            // exactly full size and alpha, however long the last frame was.
            t = MathF.Min(1, t + Clock.Delta * PopsPerSecond);
            Transform.LocalScale = Vector3.Lerp(start, Vector3.One, t);
            panel.Alpha = t;
        }

        Transform.Position = Vector3.Zero;
    }
}
