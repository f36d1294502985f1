namespace Cedar.Platform.Graphics;

/// <summary>
/// Shows sprays of particles that follow its object, on game time. It costs nothing until it is drawn.
/// </summary>
public sealed class ParticleEmitter(params Spray[] sprays) : Component
{
    private const int SeedsPerPlay = 4096;

    private static int plays;

    private readonly float duration = sprays.Max(
        spray => spray.Loops ? float.PositiveInfinity : spray.Delay.Max + spray.Life.Max);

    private float? startTime;
    private int firstSeed;

    /// <summary>Whether it plays by itself each time it is enabled.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>Multiplies the size that particles are born with.</summary>
    public float SizeFactor { get; set; } = 1;

    /// <summary>Multiplies the speed that particles are born with.</summary>
    public float SpeedFactor { get; set; } = 1;

    public bool IsPlaying => Clock.Now - startTime < duration;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        startTime = Clock.Now;
        firstSeed = unchecked(++plays * SeedsPerPlay);
    }

    /// <summary>Removes the particles at once.</summary>
    public void Stop() => startTime = null;

    /// <summary>Appends the particles that are alive now.</summary>
    public void Collect(List<Particle> particles)
    {
        if (!IsPlaying)
            return;
        var elapsed = Clock.Now - startTime!.Value;
        var scale = Vector3.TransformNormal(Vector3.UnitX, Transform.WorldMatrix).Length();
        var origin = new SprayOrigin(Transform.Position, Transform.Rotation, scale, SizeFactor, SpeedFactor);
        var slot = firstSeed;
        foreach (var spray in sprays)
        {
            for (var i = 0; i < spray.Count; i++, slot++)
            {
                var (seed, age) = (slot, elapsed - Spray.Pick(spray.Delay, slot, -1));
                if (spray.Loops)
                {
                    var rounds = elapsed / spray.Life.Max + (float)i / spray.Count;
                    (seed, age) = (slot + (int)rounds * SeedsPerPlay, rounds % 1 * spray.Life.Max);
                }
                if (spray.TryPlace(seed, age, origin, out var particle))
                    particles.Add(particle);
            }
        }
    }

    protected override void OnEnable()
    {
        Stage.Emitters.Add(this);
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisable() => Stage.Emitters.Remove(this);
}
