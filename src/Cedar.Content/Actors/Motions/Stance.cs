using Cedar.Content.Actors.Figures;

namespace Cedar.Content.Actors.Motions;

/// <summary>
/// A pose as an animator thinks of it: where the hips, feet, hands and gun are, all in the figure's own space, with
/// angles in degrees. <see cref="StanceSolver"/> finds the knees and elbows. It holds nothing but floats, so that a
/// <see cref="Take"/> can run a curve through each.
/// </summary>
internal record struct Stance
{
    /// <summary>
    /// Where the right palm holds any weapon, from the weapon's origin, which is the butt of a stock.
    /// </summary>
    public static readonly Vector3 Grip = new(0.005f, -0.07f, 0.25f);

    /// <summary>Where the left palm supports a gun.</summary>
    public static readonly Vector3 Handguard = new(-0.012f, -0.02f, 0.54f);

    /// <summary>Where the left palm takes hold of a magazine.</summary>
    public static readonly Vector3 MagazineGrip = new(-0.02f, -0.11f, 0.41f);

    public Vector3 Hips;

    /// <summary>
    /// Turns of the trunk: a twist about its own length (y), then a bow (x), then a lean to the left (z).
    /// </summary>
    public Vector3 HipsTurn, ChestTurn, HeadTurn;

    /// <summary>The ankles.</summary>
    public Vector3 LeftFoot, RightFoot;

    /// <summary>Euler angles.</summary>
    public Vector3 LeftFootTurn, RightFootTurn, GunTurn;

    public Vector3 Gun;

    /// <summary>The palms, as far as they are off the weapon.</summary>
    public Vector3 LeftHand, RightHand;

    /// <summary>The left palm in the weapon's space, as far as it is on it.</summary>
    public Vector3 Support;

    /// <summary>From 0 to 1, how far each hand is on the weapon.</summary>
    public float LeftHolds, RightHolds;

    /// <summary>At 1 the magazine goes wherever the left hand does.</summary>
    public float MagazineOut;

    /// <summary>Standing upright with empty hands.</summary>
    public static Stance AtEase { get; } = new()
    {
        Hips = new(0, 0.95f, 0),
        LeftFoot = new(-0.13f, Physique.AnkleHeight, 0),
        RightFoot = new(0.13f, Physique.AnkleHeight, 0),
        LeftFootTurn = new(0, -10, 0),
        RightFootTurn = new(0, 10, 0),
        LeftHand = new(-0.25f, 0.83f, 0.05f),
        RightHand = new(0.25f, 0.83f, 0.05f),
        Support = Handguard,
    };

    /// <summary>Moves everything but the feet.</summary>
    public readonly Stance Shifted(float x, float y, float z)
    {
        var by = new Vector3(x, y, z);
        return this with { Hips = Hips + by, Gun = Gun + by, LeftHand = LeftHand + by, RightHand = RightHand + by };
    }

    /// <summary>Bows and twists at the waist. The hands and the gun come along, but the gun keeps its aim.</summary>
    public readonly Stance Bent(float bow, float twist = 0, float lean = 0)
    {
        var (angles, waist) = (new Vector3(bow, twist, lean), Hips + new Vector3(0, 0.16f, 0));
        var turn = Quaternion.FromEuler(angles);
        return this with
        {
            ChestTurn = ChestTurn + angles,
            Gun = waist + Vector3.Transform(Gun - waist, turn),
            LeftHand = waist + Vector3.Transform(LeftHand - waist, turn),
            RightHand = waist + Vector3.Transform(RightHand - waist, turn),
        };
    }

    /// <summary>Turns the head further down and to the right.</summary>
    public readonly Stance Looking(float down, float right) =>
        this with { HeadTurn = HeadTurn + new Vector3(down, right, 0) };

    /// <summary>Puts the right hand, and the weapon in it, at a place.</summary>
    public readonly Stance Wielding(Vector3 hand, Vector3 turn) =>
        this with { Gun = hand - Vector3.Transform(Grip, Quaternion.FromEuler(turn)), GunTurn = turn, RightHolds = 1 };

    /// <summary>Puts both hands, off the weapon, at places.</summary>
    public readonly Stance Hands(Vector3 left, Vector3 right) =>
        this with { LeftHand = left, RightHand = right, LeftHolds = 0, RightHolds = 0 };

    /// <summary>Places the hips and turns the three parts of the trunk.</summary>
    public readonly Stance Trunk(Vector3 hips, Vector3 hipsTurn, Vector3 chestTurn, Vector3 headTurn) =>
        this with { Hips = hips, HipsTurn = hipsTurn, ChestTurn = chestTurn, HeadTurn = headTurn };

    /// <summary>Places and turns both feet.</summary>
    public readonly Stance Feet(Vector3 left, Vector3 leftTurn, Vector3 right, Vector3 rightTurn) =>
        this with { LeftFoot = left, LeftFootTurn = leftTurn, RightFoot = right, RightFootTurn = rightTurn };

    /// <summary>The same above the waist, down on the right knee.</summary>
    public readonly Stance Kneeling() =>
        (Shifted(0, 0.53f - Hips.Y, -0.04f) with { HipsTurn = HipsTurn with { Y = 18 } })
        .Feet(new(-0.14f, Physique.AnkleHeight, 0.34f), new(0, 4, 0), new(0.08f, 0.19f, -0.42f), new(72, 22, 0));

    /// <summary>The mirror image of a stance whose hands are off the weapon.</summary>
    public readonly Stance Mirrored()
    {
        Vector3 place = new(-1, 1, 1), turn = new(1, -1, -1);
        return (this with { Gun = Gun * place, GunTurn = GunTurn * turn })
            .Trunk(Hips * place, HipsTurn * turn, ChestTurn * turn, HeadTurn * turn)
            .Feet(RightFoot * place, RightFootTurn * turn, LeftFoot * place, LeftFootTurn * turn)
            .Hands(RightHand * place, LeftHand * place);
    }
}
