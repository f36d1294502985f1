using System.Runtime.InteropServices;

namespace Cedar.Platform.Navigation;

/// <summary>Moves all the agents once a frame and keeps them apart.</summary>
internal static class Crowd
{
    /// <summary>The shove between two agents, in metres a second for each metre by which they overlap.</summary>
    private const float Stiffness = 14;

    /// <summary>
    /// A shove is weaker than the walk, so that a crowd in a doorway squeezes through and never jams.
    /// </summary>
    private const float StrongestShove = 0.8f;

    private const float StandingShove = 1;

    /// <summary>Walkers also slip sideways, all the same way round, so that two who meet head on pass.</summary>
    private const float Sidestep = 0.6f;

    private const float SameFloor = 1.5f;

    private static readonly List<Body> Bodies = [];

    public static List<NavAgent> Agents { get; } = [];

    public static void Advance()
    {
        if (Clock.Delta <= 0 || NavGround.Current is null)
            return;

        Bodies.Clear();
        foreach (var agent in Agents)
            Bodies.Add(new Body { Position = agent.Route!.Position, Radius = agent.Radius, Walking = agent.IsWalking });

        var bodies = CollectionsMarshal.AsSpan(Bodies);
        for (var i = 0; i < bodies.Length; i++)
        {
            ref var body = ref bodies[i];
            foreach (ref var other in bodies[(i + 1)..])
            {
                if (MathF.Abs(body.Position.X - other.Position.X) < body.Radius + other.Radius)
                    Separate(ref body, ref other);
            }

            var limit = body.Walking ? Agents[i].Speed * StrongestShove : StandingShove;
            var shove = body.Push.Length();
            Agents[i].Move(shove > limit ? body.Push * (limit / shove) : body.Push, Clock.Delta);
        }
    }

    private static void Separate(ref Body a, ref Body b)
    {
        var apart = (a.Position - b.Position).Flat;
        float distance = apart.Length(), overlap = a.Radius + b.Radius - distance;
        if (overlap <= 0.01f || MathF.Abs(a.Position.Y - b.Position.Y) > SameFloor)
            return;

        var shove = (distance > 1e-3f ? apart / distance : Vector3.UnitX) * (overlap * Stiffness);
        if (a.Walking || b.Walking)
            shove += Vector3.Cross(Vector3.UnitY, shove) * Sidestep;

        // One who stands holds his ground against one who walks.
        if (a.Walking || !b.Walking)
            a.Push += shove;
        if (b.Walking || !a.Walking)
            b.Push -= shove;
    }

    private struct Body
    {
        public Vector3 Position, Push;
        public float Radius;
        public bool Walking;
    }
}
