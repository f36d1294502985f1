namespace Cedar.Platform.Graphics;

/// <summary>One kind of particle that an emitter throws along its forward axis. Pairs are random ranges.</summary>
public sealed record Spray
{
    public required ParticleShape Shape { get; init; }

    /// <summary>The particles of one burst or, when <see cref="Loops"/>, alive at a time.</summary>
    public required int Count { get; init; }

    /// <summary>Seconds.</summary>
    public required (float Min, float Max) Life { get; init; }

    /// <summary>Metres across at birth.</summary>
    public required (float Min, float Max) Size { get; init; }

    public required Color Color { get; init; }

    /// <summary>The colour at death; by default the first colour, faded out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Metres a second at birth.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees off the axis; 180 throws all round.</summary>
    public float Spread { get; init; }

    /// <summary>Throws upwards in the world instead of along the emitter's forward axis.</summary>
    public bool Upward { get; init; }

    /// <summary>Particles are born up to this far from the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air takes the speed of birth away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Seconds between which the births are spread, after the emitter is played.</summary>
    public (float Min, float Max) Delay { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>Draws a particle out over the way that it travels in this many seconds.</summary>
    public float Streak { get; init; }

    /// <inheritdoc cref="Particle.Glow"/>
    public float Glow { get; init; }

    public bool Loops { get; init; }

    /// <summary>A particle at an age, worked out from its seed alone, so that nothing needs stepping.</summary>
    internal bool TryPlace(int seed, float age, in SprayOrigin origin, out Particle particle)
    {
        particle = default;
        var life = Pick(Life, seed, 0);
        if (age < 0 || age >= life)
            return false;

        var rise = float.Lerp(1, float.CosPi(Spread / 180), Noise.Hash(seed, 1));
        var (sin, cos) = MathF.SinCos(Noise.Hash(seed, 2) * MathF.Tau);
        var run = MathF.Sqrt(1 - rise * rise);
        var direction = Upward
            ? new Vector3(cos * run, rise, sin * run)
            : Vector3.Transform(new Vector3(cos * run, sin * run, rise), origin.Rotation);
        var scatter = new Vector3(Noise.Hash(seed, 3), Noise.Hash(seed, 4), Noise.Hash(seed, 5)) * 2 - Vector3.One;
        var launch = direction * Pick(Speed, seed, 6) * origin.Speed;
        var kept = MathF.Exp(-Drag * age);
        var fall = -Vector3.UnitY * Gravity * age;
        var way = scatter * Radius + launch * (Drag > 0 ? (1 - kept) / Drag : age) + fall * age / 2;

        var share = age / life;
        var color = Color.Mix(Color, EndColor ?? Color with { A = 0 }, share);
        var swell = 1 - (1 - share) * (1 - share);
        particle = new Particle(
            origin.Position + way * origin.Scale,
            (launch * kept + fall) * Streak * origin.Scale,
            Pick(Size, seed, 7) * float.Lerp(1, Growth, swell) * origin.Size * origin.Scale,
            Noise.Hash(seed, 8) * MathF.Tau + (Noise.Hash(seed, 9) - 0.5f) * age,
            share < FadeIn ? color with { A = color.A * share / FadeIn } : color,
            Glow,
            Shape);
        return true;
    }

    internal static float Pick((float Min, float Max) range, int seed, int draw) =>
        float.Lerp(range.Min, range.Max, Noise.Hash(seed, draw));
}

/// <summary>Where an emitter stands, and its factors on everything, on sizes and on speeds.</summary>
internal readonly record struct SprayOrigin(
    Vector3 Position, Quaternion Rotation, float Scale, float Size, float Speed);
