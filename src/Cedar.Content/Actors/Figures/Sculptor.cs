using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>The vocabulary in which figures are modelled, standing at rest.</summary>
/// <param name="mesh">What collects the triangles.</param>
/// <param name="physique">The build of the figure.</param>
/// <param name="fine">
/// Whether it will be seen from near; from afar, limbs are square and small things are left out.
/// </param>
internal sealed class Sculptor(MeshBuilder mesh, Physique physique, bool fine)
{
    /// <summary>The sides of a broad ring, counted from the front round by the right.</summary>
    public const int Front = 0, Back = 4;

    /// <summary>How much darker than its colour a facet may be, which keeps cloth from looking like plastic.</summary>
    private const float FacetVariation = 0.07f;

    // Corners from the front left, round by the right. The broad section is flat in front, to carry a face or gear.
    private static readonly Vector2[] Broad =
    [
        new(-0.58f, 1), new(0.58f, 1), new(1, 0.45f), new(1, -0.45f),
        new(0.58f, -1), new(-0.58f, -1), new(-1, -0.45f), new(-1, 0.45f),
    ];

    private static readonly Vector2[] Slim =
        [new(-0.55f, 0.95f), new(0.55f, 0.95f), new(1.05f, 0), new(0.55f, -0.95f), new(-0.55f, -0.95f), new(-1.05f, 0)];

    private static readonly Vector2[] Square = [new(-0.9f, 0.9f), new(0.9f, 0.9f), new(0.9f, -0.9f), new(-0.9f, -0.9f)];

    private bool onLeft;
    private int facets;

    public MeshBuilder Mesh => mesh;

    public Physique Physique => physique;

    public bool Fine => fine;

    /// <summary>Has a joint carry what follows; on the left side, the left twin of a right limb's joint.</summary>
    public Sculptor On(int joint)
    {
        mesh.Joint = !onLeft ? joint : joint switch
        {
            Bone.RightArm or Bone.RightForearm => joint - Bone.RightArm + Bone.LeftArm,
            >= Bone.RightThigh => joint - Bone.RightThigh + Bone.LeftThigh,
            _ => joint,
        };
        return this;
    }

    /// <summary>Paints what follows in a colour of the palette, perhaps darkened.</summary>
    public MeshBuilder In(Swatch swatch, float shade = 1, float glow = 0)
    {
        mesh.FixedUv = Palette.Uv(swatch);
        return mesh.Paint(Color.White * shade, glow: glow);
    }

    /// <summary>Paints what follows in a colour of its own.</summary>
    public MeshBuilder In(uint colour, float gloss = 0, float glow = 0) =>
        In(Swatch.Plain).Paint(Color.Hex(colour), gloss, glow);

    /// <summary>Models something on the right side and again, mirrored, on the left.</summary>
    public void BothSides(Action model)
    {
        model();
        Left(model);
    }

    /// <summary>Models something that is described for the right side on the left instead.</summary>
    public void Left(Action model)
    {
        onLeft = true;
        using (mesh.Mirrored())
            model();
        onLeft = false;
    }

    /// <summary>Enters the frame of the head, whose joint is the origin and whose face is at z = 0.105.</summary>
    public MeshBuilder.Frame Head() =>
        On(Bone.Head).Mesh.At(physique.Skeleton.Origin(Bone.Head), default(Vector3), new Vector3(1.08f));

    /// <summary>Enters the frame of an ordinary right arm, hanging from the origin.</summary>
    public MeshBuilder.Frame Arm(int joint = Bone.RightArm) => On(joint).Mesh.At(
        physique.Skeleton.Origin(Bone.RightArm), default(Vector3),
        new Vector3(physique.Arms, physique.Reach, physique.Arms));

    /// <summary>Enters the frame of an ordinary right leg, standing on the origin.</summary>
    public MeshBuilder.Frame Leg(int joint = Bone.RightThigh) => On(joint).Mesh.At(
        new Vector3(physique.Hip, 0, 0), default(Vector3), new Vector3(physique.Legs, 1, physique.Legs));

    /// <summary>Enters the frame of an ordinary chest, whose front is at z = 0.125.</summary>
    public MeshBuilder.Frame Chest() => On(Bone.Chest).Mesh.At(
        Vector3.Zero, default(Vector3), new Vector3(physique.Shoulder / 0.2f, 1, physique.Chest));

    /// <summary>Enters the frame of ordinary hips, whose belt is at y = 1.02.</summary>
    public MeshBuilder.Frame Hips() => On(Bone.Hips).Mesh.At(
        Vector3.Zero, default(Vector3), new Vector3(physique.Hip / 0.095f, 1, physique.Belly));

    /// <summary>Skins eight-sided rings, from the bottom up, in the present paint.</summary>
    public void Bulk(params Ring[] rings) => Skin(Broad, rings, null);

    /// <summary>Skins eight-sided rings, from the bottom up, in a swatch for each band and side.</summary>
    public void PaintedBulk(Func<int, int, Swatch> paint, params Ring[] rings) => Skin(Broad, rings, paint);

    /// <summary>Skins slimmer rings, from the bottom up, in the present paint.</summary>
    public void Limb(params Ring[] rings) => Skin(fine ? Slim : Square, rings, null);

    /// <summary>Skins slimmer rings, from the bottom up, in a swatch for each band.</summary>
    public void PaintedLimb(Func<int, Swatch> paint, params Ring[] rings) =>
        Skin(fine ? Slim : Square, rings, (band, _) => paint(band));

    /// <summary>One of two swatches, the second for about a third of the facets.</summary>
    public Swatch Blotched(Swatch swatch, Swatch patch) => Noise.Hash(facets++, 1) < 0.3f ? patch : swatch;

    /// <summary>A flat mark that faces forwards, in the present paint.</summary>
    public void Mark(float x, float y, float z, float width, float height, float slant = 0)
    {
        float left = x - width / 2, right = x + width / 2, top = y + height / 2, bottom = y - height / 2;
        mesh.Quad(
            new(right, top + slant, z), new(left, top - slant, z), new(left, bottom - slant, z),
            new(right, bottom + slant, z));
    }

    private void Skin(Vector2[] section, Ring[] rings, Func<int, int, Swatch>? paint)
    {
        var colour = paint is null ? mesh.Color : Color.White;
        var joints = new int[rings.Length];
        for (var ring = 0; ring < rings.Length; ring++)
            joints[ring] = (rings[ring].Joint is { } joint ? On(joint) : this).Mesh.Joint;

        for (var band = 0; band + 1 < rings.Length; band++)
        {
            for (var side = 0; side < section.Length; side++)
                Facet(band, side);
            if (band == 0)
                Cap(0, Enumerable.Range(0, section.Length).Reverse());
        }
        Cap(rings.Length - 1, Enumerable.Range(0, section.Length));

        Vector3 Corner(int ring, int side)
        {
            var (at, corner) = (rings[ring], section[side % section.Length]);
            return new(at.X + corner.X * at.Width, at.Y, at.Z + corner.Y * at.Depth);
        }

        // Each corner follows its own ring's joint, so the skin stretches over a bent knee or a twisted waist.
        void Facet(int band, int side)
        {
            var normal = Vector3.Cross(
                Corner(band + 1, side + 1) - Corner(band, side), Corner(band + 1, side) - Corner(band, side + 1));
            int Vertex(int ring, int at)
            {
                mesh.Joint = joints[ring];
                return mesh.AddVertex(Corner(ring, at), normal, default);
            }

            // A patch covers half a facet, so that stains and camouflage do not come out as a chequerboard.
            var shade = 1 - FacetVariation * Noise.Hash(facets);
            var (lower, upper) = (paint?.Invoke(band, side), paint?.Invoke(band, side));
            facets++;
            Use(lower, shade);
            int a = Vertex(band, side), b = Vertex(band, side + 1), c = Vertex(band + 1, side + 1);
            mesh.AddTriangle(a, b, c);
            if (upper != lower)
            {
                Use(upper, shade);
                (a, c) = (Vertex(band, side), Vertex(band + 1, side + 1));
            }
            mesh.AddTriangle(a, c, Vertex(band + 1, side));
        }

        void Use(Swatch? swatch, float shade)
        {
            if (swatch is { } chosen)
                In(chosen);
            mesh.Color = colour * shade;
        }

        void Cap(int ring, IEnumerable<int> sides)
        {
            mesh.Joint = joints[ring];
            mesh.Polygon([.. sides.Select(side => Corner(ring, side))]);
        }
    }
}
