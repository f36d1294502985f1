/*
 * Builds a mannequin out of simple shapes and keeps it walking between two points. Build makes a
 * child for each entry of Limbs and gives their transforms to a ClipPlayer, while torso and head
 * are one mesh on the figure itself. The walk clip is started once and loops; OnFrame only looks
 * after the route.
 */
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;
using Cedar.Platform.Navigation;

namespace Cedar.Playtest.Yard;

/// <summary>A walking mannequin that finds its way to and fro between two points.</summary>
public sealed class Patroller(NavAgent agent, Vector3 here, Vector3 there) : Component
{
    private const float StrideSeconds = 0.8f;

    private static readonly Color Steel = Color.Hex(0x39485A);

    /// <summary>
    /// Where each limb hangs, how long it is, and how far it swings forward at the start of a stride.
    /// </summary>
    private static readonly (Vector3 Pivot, float Length, float Swing)[] Limbs =
    [
        (new(-0.11f, 0.9f, 0), 0.82f, 28), (new(0.11f, 0.9f, 0), 0.82f, -28),
        (new(-0.28f, 1.42f, 0), 0.58f, -22), (new(0.28f, 1.42f, 0), 0.58f, 22),
    ];

    /// <summary>
    /// Joints, tracks and the transforms made in Build all follow the order of Limbs, so that track
    /// i swings limb i. Static fields are initialised from top to bottom, so Limbs must stay above
    /// this one.
    /// </summary>
    private static readonly ClipSet Clips = new(
        new Skeleton([.. Limbs.Select(limb => (-1, limb.Pivot))]),
        Motion.Keyed("walk", StrideSeconds, [.. Limbs.Select((limb, i) => Swinging(i, Vector3.UnitX * limb.Swing))]));

    private static readonly Mesh Body = new(mesh =>
    {
        mesh.Paint(Color.Hex(0xE0702A), 0.4f)
            .TaperedBox(new(0, 1.18f, 0), new(0.34f, 0.64f, 0.2f), new(0.46f, 0.26f), 0.04f);
        mesh.Paint(Steel, 0.6f).Sphere(new(0, 1.66f, 0), 0.14f);
    });

    public static SceneObject Build(Vector3 here, Vector3 there)
    {
        var figure = new SceneObject("Patroller") { Transform = { LocalPosition = here } };
        var limbs = Array.ConvertAll(Limbs, limb => figure.AddChild("Limb").Add(new MeshView(new Mesh(mesh =>
            mesh.Paint(Steel, 0.6f).Capsule(default, -Vector3.UnitY * limb.Length, 0.085f, 0.06f)))).Transform);
        figure.Add(new ClipPlayer(Clips) { DefaultWrap = Wrap.Loop, Drives = limbs });
        figure.Add(new MeshView(Body) { ContactShadow = 0.5f });
        figure.Add(new Patroller(figure.Add(new NavAgent { Speed = 2 }), here, there));
        return figure;
    }

    protected override void OnStart() => Owner.Require<ClipPlayer>().Play("walk");

    protected override void OnFrame()
    {
        if (agent.IsWalking)
            return;
        // The swap makes the point just left the next goal: the first leg leads to there, the
        // second back to here.
        agent.GoTo(there);
        (here, there) = (there, here);
    }

    /// <summary>
    /// A swing of 28 is 28 at 0 s, -28 at 0.4 s and 28 again at 0.8 s; equal ends let the loop
    /// close without a jerk.
    /// </summary>
    private static Track Swinging(int joint, Vector3 angles) =>
        new(joint, Turn: new Curve3((0, angles), (StrideSeconds / 2, -angles), (StrideSeconds, angles)));
}
