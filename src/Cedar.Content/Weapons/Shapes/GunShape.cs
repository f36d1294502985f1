namespace Cedar.Content.Weapons.Shapes;

/// <summary>
/// A weapon described once, from the side, for both its model and its picture. Lengths are in millimetres: z runs
/// forward from the trigger and y up from the bore. A path is a text of "z,y" points.
/// </summary>
internal sealed class GunShape
{
    private readonly List<Piece> pieces = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private GunPart part;

    public IReadOnlyList<Piece> Pieces => pieces;

    public Landmarks Marks { get; } = new();

    /// <summary>Which repeat of a <see cref="Row(int, float, Action{GunShape})"/> is being described.</summary>
    public int Step { get; private set; }

    /// <summary>A profile with crisp, bevelled edges.</summary>
    public GunShape Slab(Finish finish, float width, string path, float bevel = 2) =>
        Slab(finish, width, Profiles.Parse(path), bevel);

    public GunShape Slab(Finish finish, float width, Vector2[] outline, float bevel)
    {
        // A bevel on a small piece would cost more triangles than it has pixels.
        var (min, max) = Profiles.Bounds(outline);
        var thinnest = MathF.Min(width, MathF.Min(max.X - min.X, max.Y - min.Y));
        bevel = thinnest < 14 ? 0 : MathF.Min(bevel, thinnest * 0.36f);
        var blunt = bevel > 0 ? Profiles.Blunt(outline, bevel * 1.25f) : outline;
        return Add(new SlabPiece(finish, Profiles.Anticlockwise(blunt), width, bevel));
    }

    /// <summary>A profile with well-rounded edges, as of a stock or a grip.</summary>
    public GunShape Soft(Finish finish, float width, string path) => Slab(finish, width, path, bevel: width * 0.3f);

    public GunShape Block(Finish finish, float width, float back, float front, float bottom, float top) =>
        Slab(finish, width, Profiles.Rectangle(back, front, bottom, top), bevel: 2);

    /// <summary>A bent bar that follows a path.</summary>
    public GunShape Strip(Finish finish, float width, float thickness, string path) =>
        Slab(finish, width, Profiles.Stroke(Profiles.Parse(path), thickness), thickness < 10 ? 0 : thickness / 4);

    /// <summary>
    /// A dark opening in both flanks; the width is a little more than that of the piece it is cut in.
    /// </summary>
    public GunShape Slot(float width, float back, float front, float bottom, float top) =>
        Mark(Finish.Recess, width, Profiles.Rectangle(back, front, bottom, top));

    /// <summary>Pale dashes that pass for two lines of a maker's lettering, from their upper rear corner.</summary>
    public GunShape Stamp(float width, float z, float y) =>
        Mark(Finish.Lettering, width, Profiles.Rectangle(z, z + 22, y - 2, y))
        .Mark(Finish.Lettering, width, Profiles.Rectangle(z + 27, z + 40, y - 2, y))
        .Mark(Finish.Lettering, width, Profiles.Rectangle(z + 10, z + 40, y - 6, y - 4.5f));

    /// <summary>The heads of rivets or screws, one at each point of a path.</summary>
    public GunShape Pins(float width, string path)
    {
        foreach (var point in Profiles.Parse(path))
            Mark(Finish.Bright, width - 1, Profiles.Circle(point, 2.6f, 6));
        return this;
    }

    /// <summary>A cylinder that lies across the weapon.</summary>
    public GunShape Pin(Finish finish, float width, float z, float y, float radius) =>
        Add(new SlabPiece(finish, Profiles.Circle(new(z, y), radius, radius < 7 ? 6 : 10), width, 0));

    /// <summary>A cylinder that lies along the weapon.</summary>
    public GunShape Tube(Finish finish, float radius, float back, float front, float y = 0) =>
        Turned(finish, y, [new(back, radius), new(front, radius)]);

    /// <summary>A path of "z,radius" points, turned about a line at some height and closed at both ends.</summary>
    public GunShape Turned(Finish finish, float y, string path) => Turned(finish, y, Profiles.Parse(path));

    public GunShape Turned(Finish finish, float y, Vector2[] profile) =>
        Hollow(finish, y, [profile[0] with { Y = 0 }, .. profile, profile[^1] with { Y = 0 }]);

    /// <summary>A turned profile that is left open.</summary>
    public GunShape Hollow(Finish finish, float y, Vector2[] profile) =>
        Within(Matrix4x4.CreateTranslation(0, y, 0), gun => gun.Add(new TurnedPiece(finish, profile)));

    public GunShape Moving(GunPart moving, Action<GunShape> describe)
    {
        part = moving;
        describe(this);
        part = GunPart.Frame;
        return this;
    }

    /// <summary>Repeats pieces at even steps forward.</summary>
    public GunShape Row(int count, float forward, Action<GunShape> describe) => Row(count, forward, 0, describe);

    public GunShape Row(int count, float forward, float up, Action<GunShape> describe)
    {
        for (Step = 0; Step < count; Step++)
            Within(Matrix4x4.CreateTranslation(0, up * Step, forward * Step), describe);
        return this;
    }

    /// <summary>Repeats pieces in a circle about their own line.</summary>
    public GunShape Around(int count, float radius, Action<GunShape> describe)
    {
        for (var i = 0; i < count; i++)
            Within(Matrix4x4.CreateTranslation(new(Profiles.Direction(90 + i * 360f / count) * radius, 0)), describe);
        return this;
    }

    /// <summary>Moves pieces to the right, or with a negative distance to the left.</summary>
    public GunShape Offset(float right, Action<GunShape> describe) =>
        Within(Matrix4x4.CreateTranslation(right, 0, 0), describe);

    public GunShape Pair(float apart, Action<GunShape> describe) => Offset(-apart, describe).Offset(apart, describe);

    /// <summary>Stands pieces on end, so that their z runs upwards.</summary>
    public GunShape Upright(Action<GunShape> describe) => Within(Matrix4x4.CreateRotationX(-MathF.PI / 2), describe);

    public GunShape Within(Matrix4x4 frame, Action<GunShape> describe)
    {
        var outer = placement;
        placement = frame * outer;
        describe(this);
        placement = outer;
        return this;
    }

    private GunShape Mark(Finish finish, float width, Vector2[] outline) =>
        Add(new SlabPiece(finish, outline, width, 0) { FlanksOnly = true });

    private GunShape Add(Piece piece)
    {
        pieces.Add(piece with { Part = part, Placement = placement });
        return this;
    }
}
