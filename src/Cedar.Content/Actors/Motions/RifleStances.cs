using Cedar.Content.Actors.Figures;

namespace Cedar.Content.Actors.Motions;

/// <summary>The ways a standing man holds a long gun, and what he does with it.</summary>
internal static class RifleStances
{
    public const float ReloadSeconds = 2.6f;

    private static readonly Stance Armed = Stance.AtEase with { LeftHolds = 1, RightHolds = 1 };

    /// <summary>Left foot forward, the butt in the shoulder and the cheek on the stock.</summary>
    public static Stance Aim { get; } = (Armed with { Gun = new(0.1f, 1.43f, 0.03f) })
        .Trunk(new(0, 0.915f, -0.02f), new(0, 30, 0), new(11, 40, 0), new(9, 6, -13))
        .Feet(
            new(-0.13f, Physique.AnkleHeight, 0.2f), new(0, 8, 0), new(0.17f, Physique.AnkleHeight, -0.2f),
            new(0, 50, 0));

    /// <summary>The butt in the shoulder and the muzzle lowered.</summary>
    public static Stance LowReady { get; } = Aim with
    {
        ChestTurn = new(7, 28, 0),
        HeadTurn = new(2, 0, 0),
        Gun = new(0.15f, 1.38f, 0.04f),
        GunTurn = new(27, -20, 0),
    };

    /// <summary>Off guard, the gun hanging across the belly.</summary>
    public static Stance Patrol { get; } = (Armed with { ChestTurn = new(1, 8, 0) })
        .Wielding(new(0.11f, 1.1f, 0.22f), new(24, -62, -8));

    /// <summary>The gun across the chest with its muzzle up, for running.</summary>
    public static Stance Port { get; } = (Armed with { ChestTurn = new(0, 10, 0) })
        .Wielding(new(0.12f, 1.11f, 0.23f), new(-26, -64, 0));

    /// <summary>The gun lazily over one shoulder.</summary>
    public static Stance Swagger { get; } = (Stance.AtEase with { LeftHand = new(-0.2f, 1f, 0.04f) })
        .Trunk(new(0.03f, 0.945f, 0), new(0, 6, 4), new(-3, 4, -2), new(-4, 0, 0))
        .Wielding(new(0.23f, 1.3f, 0.25f), new(-128, 4, 0));

    /// <summary>Hunched behind cover with the muzzle raised.</summary>
    public static Stance Wary { get; } = (LowReady with { ChestTurn = new(6, 20, 0) })
        .Wielding(new(0.14f, 1.16f, 0.24f), new(-44, -24, 0)).Shifted(0, -0.05f, -0.04f).Bent(12);

    /// <summary>From the aim and back to it: magazine out, a fresh one from the belt, then the bolt.</summary>
    public static Take MagazineChange { get; } = ChangeMagazine();

    /// <summary>From the aim and back to it: shells from the belt into the tube, then the pump.</summary>
    public static Take ShellLoading { get; } = LoadShells();

    /// <summary>The aim, raised by some degrees.</summary>
    public static Stance Aiming(float elevation) =>
        (Aim with { GunTurn = new(-elevation, 0, 0) }).Bent(-0.55f * elevation).Looking(-0.85f * elevation, 0);

    /// <summary>The rise and fall of a breath, once in each whole <paramref name="cycle"/>.</summary>
    public static Stance Breathing(this Stance stance, float cycle, float depth = 1)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * cycle);
        stance.GunTurn += new Vector3(0.6f * sine, 0.5f * cosine, 0) * depth;
        return stance.Shifted(0.004f * depth * cosine, 0.003f * depth * sine, 0).Bent(0.8f * depth * sine);
    }

    /// <summary>A loop in which a man shifts his weight and looks to either side.</summary>
    public static Take Watch(Stance stance, float peek = 0.02f)
    {
        var left = stance.Shifted(-peek, -0.006f, 0).Bent(0, -9, 90 * peek).Looking(0, -48);
        var right = stance.Shifted(peek, -0.008f, 0).Bent(1, 7, -70 * peek).Looking(3, 40);
        return new(
            (0, stance), (0.9f, stance.Bent(1.5f)), (1.6f, left), (2.7f, left.Bent(1.5f).Looking(-3, -6)),
            (3.7f, right), (4.8f, right.Bent(-1.5f).Looking(2, 6)), (5.5f, stance.Bent(1)), (6, stance));
    }

    private static Stance Working => (Aim with { ChestTurn = new(9, 26, 0), HeadTurn = new(24, 4, -4) })
        .Wielding(new(0.15f, 1.2f, 0.22f), new(-24, -26, -28));

    private static Take ChangeMagazine()
    {
        var holding = Working with { Support = Stance.MagazineGrip, MagazineOut = 1 };
        var clear = holding with { Support = Stance.MagazineGrip + new Vector3(0, -0.14f, 0.02f) };
        var atBelt = holding.Bent(4, -8).Looking(6, -12) with { Support = new(-0.16f, -0.33f, 0.2f) };
        var onBolt = Working with { Support = new(-0.035f, 0.06f, 0.44f) };
        return new(
            (0, Aim), (0.35f, holding with { MagazineOut = 0 }), (0.42f, holding), (0.65f, clear), (0.95f, atBelt),
            (1.15f, atBelt), (1.5f, clear), (1.68f, holding.Bent(-2) with { GunTurn = new(-30, -26, -28) }),
            (1.75f, holding with { MagazineOut = 0 }), (1.98f, onBolt),
            (2.12f, onBolt with { Support = new(-0.035f, 0.06f, 0.31f) }), (2.22f, onBolt), (ReloadSeconds, Aim));
    }

    private static Take LoadShells()
    {
        var atPort = Working with { Support = new(-0.01f, -0.05f, 0.4f) };
        var atBelt = Working.Bent(3, -6) with { Support = new(-0.16f, -0.31f, 0.2f) };
        var pumped = Aim with { Support = Stance.Handguard - new Vector3(0, 0, 0.11f), GunTurn = new(-9, -3, 0) };
        return new(
            (0, Aim), (0.3f, atBelt), (0.55f, atPort), (0.85f, atBelt), (1.12f, atPort), (1.42f, atBelt),
            (1.7f, atPort), (2.05f, pumped with { Support = Stance.Handguard }), (2.22f, pumped),
            (2.4f, Aim), (ReloadSeconds, Aim));
    }
}
