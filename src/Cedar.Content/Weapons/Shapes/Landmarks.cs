namespace Cedar.Content.Weapons.Shapes;

/// <summary>The places on a weapon that hands, motions and effects go by, in millimetres.</summary>
internal sealed class Landmarks
{
    public Vector3 Muzzle { get; set; }
    public Vector3 Port { get; set; } = new(18, 8, 60);
    public Vector3 Magazine { get; set; }

    /// <summary>The direction in which the magazine comes off.</summary>
    public Vector3 MagazineAway { get; set; } = -Vector3.UnitY;

    public Vector3 Bolt { get; set; }
    public float BoltTravel { get; set; }

    /// <summary>The height of the line of sight above the bore.</summary>
    public float SightLine { get; set; }

    /// <summary>The points of the iron sights that the eye lines up: a ring's middle, a post's or notch's top.</summary>
    public List<Vector3> Sights { get; } = [];

    public Handhold RightHand { get; set; }
    public Handhold LeftHand { get; set; }
}

/// <summary>
/// Something a hand closes on: its middle, half its width and depth, and its backward lean in degrees.
/// </summary>
internal readonly record struct Handhold(Hold Hold, Vector3 Centre, Vector2 Girth, float Tilt);

/// <summary>How a hand holds on.</summary>
internal enum Hold
{
    /// <summary>It holds nothing, and waits below the view.</summary>
    Free,

    /// <summary>A fist around an upright grip.</summary>
    Fist,

    /// <summary>Palm up, under a fore-end.</summary>
    Cradle,
}

/// <summary>Sets <see cref="Landmarks"/> in the course of a description.</summary>
internal static class Landmarking
{
    extension(GunShape gun)
    {
        public GunShape Muzzle(float z, float bore = 5)
        {
            gun.Marks.Muzzle = new(0, 0, z);
            return bore > 0 ? gun.Tube(Finish.Recess, bore, z - 2, z + 0.4f) : gun;
        }

        public GunShape Port(float z, float y) => gun.Note(marks => marks.Port = marks.Port with { Y = y, Z = z });

        public GunShape SightLine(float y) => gun.Note(marks => marks.SightLine = MathF.Max(marks.SightLine, y));

        /// <summary>A point of the sights, which the line of sight passes through.</summary>
        public GunShape SightAt(float z, float y) => gun.SightLine(y).Note(marks => marks.Sights.Add(new(0, y, z)));

        public GunShape MagazineAt(float z, float y, Vector3? away = null) =>
            gun.Note(marks => (marks.Magazine, marks.MagazineAway) = (new(0, y, z), away ?? -Vector3.UnitY));

        public GunShape BoltAt(float z, float y, float travel) =>
            gun.Note(marks => (marks.Bolt, marks.BoltTravel) = (new(0, y, z), travel));

        public GunShape Grip(float z, float y, float tilt, float? girth = null) =>
            gun.Note(marks => marks.RightHand = new(Hold.Fist, new(0, y, z), new(girth ?? 15, girth ?? 22), tilt));

        public GunShape Foregrip(float z, float y, float tilt, float x = 0) =>
            gun.Note(marks => marks.LeftHand = new(Hold.Fist, new(x, y, z), new(15, 17), tilt));

        public GunShape Cradle(float z, float y, float halfWidth, float halfHeight) =>
            gun.Note(marks => marks.LeftHand = new(Hold.Cradle, new(0, y, z), new(halfWidth, halfHeight), 0));

        /// <summary>The left hand closes over the right, as on a pistol.</summary>
        public GunShape Cupped() => gun.Note(marks => marks.LeftHand = marks.RightHand with
        {
            Centre = marks.RightHand.Centre + new Vector3(3, -16, 12),
            Girth = marks.RightHand.Girth + new Vector2(11, 5),
        });

        private GunShape Note(Action<Landmarks> note)
        {
            note(gun.Marks);
            return gun;
        }
    }
}
