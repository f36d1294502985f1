namespace Cedar.Platform.Physics;

/// <summary>Holds what can be hit and what moves, steps the latter, and delivers their contacts.</summary>
public static class PhysicsWorld
{
    /// <summary>The downward acceleration of loose bodies, in metres a second squared.</summary>
    public const float Gravity = 9.81f;

    private static readonly LayerMask[] SwitchedOff = new LayerMask[32];
    private static readonly List<(SceneObject Mover, Hit Hit)> Touches = [];

    internal static List<Collidable> Solids { get; } = [];

    internal static List<Collidable> Triggers { get; } = [];

    internal static List<IMover> Movers { get; } = [];

    /// <summary>Lets bodies on two layers pass through each other. Casts go by their own masks instead.</summary>
    public static void SwitchOff(int layer, int otherLayer)
    {
        SwitchedOff[layer] = SwitchedOff[layer].With(otherLayer);
        SwitchedOff[otherLayer] = SwitchedOff[otherLayer].With(layer);
    }

    internal static LayerMask Colliding(int layer, LayerMask among) => new(among.Bits & ~SwitchedOff[layer].Bits);

    internal static void Step()
    {
        foreach (var mover in Movers)
            mover.Step(Clock.StepSeconds);

        // Delivered afterwards, since a contact may well create or remove bodies.
        foreach (var (mover, hit) in Touches)
        {
            Deliver(mover, new Contact(hit.Object, hit.Point, hit.Normal));
            Deliver(hit.Object, new Contact(mover, hit.Point, -hit.Normal));
        }

        Touches.Clear();
    }

    /// <summary>Places everything that moves a fraction of the way between its last two steps.</summary>
    internal static void Interpolate(float fraction)
    {
        foreach (var mover in Movers)
            mover.Show(fraction);
    }

    internal static void Report(SceneObject mover, in Hit hit) => Touches.Add((mover, hit));

    internal static void TouchTriggers(SceneObject mover, Vector3 a, Vector3 b, float radius)
    {
        var mask = Colliding(mover.Layer, LayerMask.All);
        foreach (var trigger in Triggers)
        {
            var probe = new Probe { A = a, B = b, Radius = radius, Mask = mask };
            trigger.Test(ref probe);
            if (probe.Found)
                Report(mover, probe.Hit);
        }
    }

    private static void Deliver(SceneObject receiver, Contact contact)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].Touch(contact);
    }
}
