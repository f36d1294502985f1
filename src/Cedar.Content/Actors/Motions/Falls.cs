namespace Cedar.Content.Actors.Motions;

/// <summary>The deaths of a figure: each falls, lets go of its weapon, settles and stays down.</summary>
internal static class Falls
{
    private const float Lying = 0.035f;

    /// <summary>Doubles up, drops to the knees and pitches on to the face.</summary>
    public static Take Forwards(Stance from)
    {
        var struck = from.Shifted(0, -0.07f, -0.05f).Bent(20, -10).Looking(18, 0) with { GunTurn = new(25, -10, 0) };
        var knees = Dropping(from, new(0.3f, 0.3f, 0.15f), new(12, 15, 50))
            .Trunk(new(0, 0.5f, 0.1f), new(14, 5, 0), new(30, 0, 0), new(38, 10, 0))
            .Feet(new(-0.13f, 0.18f, -0.24f), new(70, 0, 0), new(0.15f, 0.18f, -0.28f), new(70, 10, 0))
            .Hands(new(-0.1f, 0.62f, 0.36f), new(0.3f, 0.45f, 0.36f));
        return Landing(Prone(knees), 1.05f, (0, from), (0.17f, struck), (0.56f, knees));
    }

    /// <summary>Is thrown back with flung arms and lands on the back.</summary>
    /// <param name="bulk">How much further from the ground than a man's the middle of the body comes to rest.</param>
    public static Take Backwards(Stance from, float bulk = 0)
    {
        var struck = from.Shifted(0, -0.02f, -0.13f).Bent(-26, -18).Looking(-34, 0) with { GunTurn = new(-35, 15, 0) };
        var toppling = Dropping(from, new(0.42f, 0.85f, -0.3f), new(-30, 40, 40))
            .Trunk(new(0, 0.58f, -0.5f), new(-38, 8, 0), new(-42, 5, 0), new(-20, 0, 0))
            .Feet(new(-0.15f, 0.2f, 0.22f), new(-30, 0, 0), new(0.17f, 0.08f, -0.16f), new(-5, 30, 0))
            .Hands(new(-0.5f, 1.1f, -0.45f), new(0.52f, 1.05f, -0.5f));
        var down = Dropping(from, new(0.62f, Lying, -0.5f), new(0, 55, 90))
            .Trunk(new(0, 0.125f + bulk, -0.68f), new(-90, 0, 0), new(-90, -4, 0), new(-92, 38, 0))
            .Feet(new(-0.24f, 0.08f, 0.16f), new(-62, -35, 20), new(0.16f, 0.08f, -0.02f), new(-30, 30, -20))
            .Hands(new(-0.62f - 3 * bulk, 0.05f + bulk, -1.42f), new(0.6f + 3 * bulk, 0.05f + bulk, -0.8f));
        return Landing(down, 0.8f, (0, from), (0.14f, struck), (0.46f, toppling));
    }

    /// <summary>Buckles at the knees and falls on the left side, or the right.</summary>
    public static Take Sideways(Stance from, bool right)
    {
        var struck = from.Shifted(right ? 0.07f : -0.07f, -0.04f, -0.04f).Bent(-8, -20, right ? -13 : 13)
            .Looking(-18, 0);
        var buckling = Dropping(from, new(0.05f, 0.5f, 0.3f), new(20, -20, 40))
            .Trunk(new(-0.3f, 0.58f, -0.05f), new(8, 0, 28), new(18, -10, 40), new(20, 0, 50))
            .Feet(new(-0.12f, 0.08f, 0.1f), new(0, 0, 15), new(0.2f, 0.12f, -0.14f), new(25, 15, 20))
            .Hands(new(-0.85f, 0.4f, 0.25f), new(-0.25f, 0.72f, 0.4f));
        var down = OnSide(buckling);
        return right
            ? Landing(down.Mirrored(), 0.9f, (0, from), (0.16f, struck), (0.54f, buckling.Mirrored()))
            : Landing(down, 0.9f, (0, from), (0.16f, struck), (0.54f, buckling));
    }

    /// <summary>Sags from one knee and keels over, on to the face or the side.</summary>
    public static Take FromKnee(Stance standing, bool sideways)
    {
        var from = standing.Kneeling();
        var struck = from.Bent(-16, -14).Looking(-28, 0) with { GunTurn = new(-20, 10, 0) };
        var sagging = Dropping(from, new(0.25f, 0.35f, 0.2f), new(15, 10, 45))
            .Trunk(
                new(sideways ? -0.1f : 0, 0.48f, 0), new(12, 8, sideways ? 14 : 0), new(30, 5, sideways ? 20 : 0),
                new(45, 0, 8))
            .Feet(new(-0.14f, 0.12f, -0.1f), new(40, 0, 0), from.RightFoot, from.RightFootTurn)
            .Hands(new(-0.32f, 0.34f, 0.3f), new(0.26f, 0.38f, 0.3f));
        return Landing(sideways ? OnSide(sagging) : Prone(sagging), 1.1f, (0, from), (0.25f, struck), (0.66f, sagging));
    }

    private static Stance Prone(Stance from) => Dropping(from, new(0.55f, Lying, 0.2f), new(0, 28, 90))
        .Trunk(new(0, 0.135f, 0.46f), new(88, 0, 0), new(90, 5, 0), new(92, 65, 0))
        .Feet(new(-0.2f, 0.11f, -0.38f), new(135, 10, 0), new(0.26f, 0.11f, -0.35f), new(135, -20, 0))
        .Hands(new(-0.36f, 0.05f, 0.4f), new(0.4f, 0.05f, 1.32f));

    private static Stance OnSide(Stance from) => Dropping(from, new(-0.1f, Lying, 0.55f), new(0, -50, 90))
        .Trunk(new(-0.46f, 0.17f, -0.08f), new(10, -8, 83), new(22, -24, 82), new(28, -20, 104))
        .Feet(new(0.2f, 0.06f, -0.1f), new(0, 20, 90), new(0.22f, 0.08f, 0.2f), new(0, 10, 80))
        .Hands(new(-1.35f, 0.05f, 0.42f), new(-0.7f, 0.05f, 0.42f));

    private static Stance Dropping(Stance stance, Vector3 gun, Vector3 turn) =>
        stance with { Gun = gun, GunTurn = turn };

    /// <summary>Ends a fall: the body meets the ground at speed, rebounds a little, and lies still.</summary>
    private static Take Landing(Stance down, float time, params (float, Stance)[] fall)
    {
        var rebound = down.Shifted(0, 0.035f, 0) with { Gun = down.Gun };
        var falling = down.Shifted(0, 0.06f, 0);
        return new([.. fall, (time - 0.03f, falling), (time, down), (time + 0.11f, rebound), (time + 0.26f, down)]);
    }
}
