/*
 * Makes each weapon's model in a static property and pairs it with the length from which its
 * muzzle is worked out. Guns go through Gun, which lays a barrel and then runs the weapon's own
 * modelling; the knife builds its mesh directly. Figure shows the mesh on the posed joints and
 * attaches a muzzle point at Bone.Gun. Shapes take the joint and paint last set, so the order of
 * steps inside a model matters.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>
/// A weapon as an enemy carries it: a little chunky, to read from afar, and with its butt at the origin and its grip,
/// magazine and handguard where the stances put the hands.
/// </summary>
/// <param name="Name">The name of the object that shows it.</param>
/// <param name="Mesh">Its model, on the gun and magazine joints.</param>
/// <param name="Length">From the butt to the muzzle.</param>
internal sealed record CarriedWeapon(string Name, Mesh Mesh, float Length)
{
    private const float Bore = 0.03f;

    /// <summary>
    /// Static initialisers run in textual order, so these must stay above the weapons, whose models
    /// read them.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x3A3D42), Black = Color.Hex(0x232427), Wood = Color.Hex(0x94532A);

    public static CarriedWeapon Ak47 { get; } = Gun(nameof(Ak47), 0.9f, mesh =>
    {
        mesh.Paint(Wood).Profile(0.042f, new(0, 0.025f), new(0.21f, 0.035f), new(0.21f, -0.012f), new(0, -0.09f))
            .Profile(0.052f, new(0.48f, 0.068f), new(0.64f, 0.062f), new(0.66f, 0.002f), new(0.48f, -0.01f))
            .PistolGrip();
        mesh.Paint(Steel, 0.4f)
            .Profile(
                0.046f, new(0.2f, 0.035f), new(0.23f, 0.062f), new(0.48f, 0.066f), new(0.48f, -0.016f),
                new(0.2f, -0.016f))
            .Beam(new(0, 0.057f, 0.63f), new(0, 0.045f, 0.74f), 0.018f, 0.018f).Sight(0.85f);
        // What is added from here moves with the magazine joint, apart from the gun. The slab
        // starts at -0.01, a little inside the receiver, whose underside is at -0.016.
        mesh.Joint = Bone.Magazine;
        mesh.Paint(Color.Hex(0x7A3A1C))
            .Profile(
                0.032f, new(0.36f, -0.01f), new(0.435f, -0.01f), new(0.455f, -0.1f), new(0.51f, -0.175f),
                new(0.45f, -0.215f), new(0.385f, -0.125f));
    });

    public static CarriedWeapon M4 { get; } = Gun(nameof(M4), 0.86f, mesh =>
    {
        mesh.Paint(Black)
            .Profile(0.042f, new(0, 0.055f), new(0.21f, 0.048f), new(0.21f, 0.012f), new(0.11f, 0), new(0, -0.075f))
            .Cylinder(new(0, Bore, 0.47f), new(0, Bore, 0.67f), 0.032f, 6, false).PistolGrip();
        mesh.Paint(Steel, 0.4f)
            .Profile(
                0.044f, new(0.2f, 0.06f), new(0.47f, 0.06f), new(0.45f, -0.05f), new(0.36f, -0.05f),
                new(0.35f, -0.016f), new(0.2f, -0.016f))
            .Profile(0.022f, new(0.25f, 0.06f), new(0.26f, 0.105f), new(0.42f, 0.095f), new(0.44f, 0.06f)).Sight(0.7f);
        mesh.Joint = Bone.Magazine;
        mesh.Paint(Color.Hex(0x6C6F70))
            .Profile(0.03f, new(0.37f, -0.02f), new(0.44f, -0.02f), new(0.46f, -0.17f), new(0.39f, -0.185f));
    });

    public static CarriedWeapon Shotgun { get; } = Gun(nameof(Shotgun), 0.98f, mesh =>
    {
        mesh.Paint(Wood)
            .Profile(
                0.044f, new(0, 0.03f), new(0.17f, 0.02f), new(0.29f, 0.04f), new(0.29f, -0.03f), new(0.24f, -0.085f),
                new(0.18f, -0.045f), new(0, -0.1f))
            .Cylinder(new(0, -0.004f, 0.48f), new(0, -0.004f, 0.67f), 0.031f, 6, false);
        // The tube beneath the barrel ends at 0.9, short of the muzzle at 0.98. No step here sets
        // the magazine joint, so the whole model stays on the gun joint.
        mesh.Paint(Steel, 0.4f).Box(new(0, 0.015f, 0.37f), new(0.048f, 0.075f, 0.18f))
            .Cylinder(new(0, -0.002f, 0.45f), new(0, -0.002f, 0.9f), 0.015f, 5, false);
    });

    public static CarriedWeapon SniperRifle { get; } = Gun(nameof(SniperRifle), 1.16f, mesh =>
    {
        mesh.Paint(Color.Hex(0x56633C))
            .Profile(
                0.048f, new(0, 0.045f), new(0.17f, 0.045f), new(0.22f, 0.02f), new(0.72f, 0.026f), new(0.7f, -0.016f),
                new(0.18f, -0.03f), new(0, -0.09f)).PistolGrip();
        // The box at 1.12 is 0.08 long, so it ends at 1.16, the length passed to Gun; change the
        // two together.
        mesh.Paint(Black, 0.5f).Cone(new(0, 0.095f, 0.25f), new(0, 0.095f, 0.54f), 0.02f, 0.03f, 6, false)
            .Box(new(0, 0.05f, 0.38f), new(0.034f, 0.06f, 0.18f)).Box(new(0, Bore, 1.12f), new(0.036f, 0.034f, 0.08f));
        // No new paint is set, so the magazine keeps the black of the scope.
        mesh.Joint = Bone.Magazine;
        mesh.Box(new(0, -0.05f, 0.41f), new(0.034f, 0.09f, 0.085f));
    });

    /// <summary>
    /// Without Gun there is no barrel, and the joint has to be set here. The length of 0.58 is
    /// where the blade's tip lies.
    /// </summary>
    public static CarriedWeapon Knife { get; } = new(nameof(Knife), new Mesh(mesh =>
    {
        mesh.Joint = Bone.Gun;
        mesh.Paint(Black).Box(new(0, -0.07f, 0.25f), new(0.026f, 0.034f, 0.13f))
            .Box(new(0, -0.07f, 0.318f), new(0.022f, 0.08f, 0.012f));
        mesh.Paint(Color.Hex(0xD4D9DE), 0.9f)
            .Profile(
                0.008f, new(0.32f, -0.048f), new(0.48f, -0.048f), new(0.58f, -0.06f), new(0.5f, -0.096f),
                new(0.32f, -0.094f));
    }), 0.58f);

    /// <summary>The muzzle in the space of the gun's joint.</summary>
    public Vector3 Muzzle => new(0, Bore, Length);

    /// <summary>
    /// The one length both ends the barrel and places Muzzle: 0.9 gives (0, 0.03, 0.9), the middle
    /// of the barrel's end. The callback runs last and starts on the gun joint, which it may then
    /// change.
    /// </summary>
    private static CarriedWeapon Gun(string name, float length, Action<MeshBuilder> model) => new(name, new Mesh(mesh =>
    {
        mesh.Joint = Bone.Gun;
        mesh.Paint(Steel, 0.4f).Cylinder(new(0, Bore, 0.45f), new(0, Bore, length), 0.014f, 5, false);
        model(mesh);
    }), length);
}

/// <summary>The shapes that the carried weapons share.</summary>
file static class WeaponShapes
{
    /// <summary>A slab cut to a side view whose points are (forward, up).</summary>
    public static MeshBuilder Profile(this MeshBuilder mesh, float thickness, params ReadOnlySpan<Vector2> outline) =>
        mesh.Extrude(outline, thickness, Axis.X);

    public static MeshBuilder PistolGrip(this MeshBuilder mesh) =>
        mesh.Profile(0.034f, new(0.24f, -0.01f), new(0.29f, -0.01f), new(0.255f, -0.125f), new(0.21f, -0.115f));

    /// <summary>
    /// The post's foot is at 0.03, the height of the bore, so it needs barrel beneath it:
    /// Sight(0.85) spans 0.825 to 0.866 on a barrel that ends at 0.9.
    /// </summary>
    public static MeshBuilder Sight(this MeshBuilder mesh, float at) =>
        mesh.Profile(
            0.014f, new(at - 0.025f, 0.03f), new(at, 0.098f), new(at + 0.012f, 0.098f), new(at + 0.016f, 0.03f));
}
