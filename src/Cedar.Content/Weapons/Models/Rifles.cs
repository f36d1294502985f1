/*
 * Shapes the rifles as chains of calls on a GunShape that is changed in place, with two private
 * patterns for what several of them have in common. AkPattern draws a whole gun and takes only its
 * finishes, while ArPattern draws the middle and returns the shape for the caller to finish. In
 * each Cradle the third number is half the width of the handguard, such as 23 for a width of 46,
 * so that the left hand closes on its surface; change the two together.
 */
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Models;

/// <summary>The shapes of the assault and battle rifles.</summary>
internal static class Rifles
{
    /// <summary>
    /// The finishes go in the order metal, furniture, magazine.
    /// </summary>
    public static void Ak47(GunShape gun) => AkPattern(gun, Steel, Wood, Bakelite);

    /// <summary>
    /// Only the three finishes differ from the plain rifle, so a change of outline in AkPattern
    /// reaches both. Pieces that the pattern draws in Black or Bright keep those finishes here.
    /// </summary>
    public static void GoldenAk47(GunShape gun) => AkPattern(gun, Gold, Ebony, Gold);

    /// <summary>
    /// The handguard narrows from 29 to 23 between 250 and 415, and its rings follow: each is 0.55
    /// smaller than the one before, 6.6 over the thirteen. The dark recesses stand twice as far
    /// apart, 42 against 21, and so shrink by twice as much, 1.1 a step. Cradle takes its 29 from
    /// the radius at 250. The bolt comes from ArPattern with a travel of 0, so the reload leaves
    /// out the pull on the handle.
    /// </summary>
    public static void M16(GunShape gun) => ArPattern(gun, Alloy, Black)
        .Soft(Black, 40, "-118,18 -372,14 -378,-112 -352,-114 -160,-38 -118,-34")
        .Block(Rubber, 42, -386, -372, -114, 15)
        .Slab(Alloy, 17, "-88,18 -88,62 -52,64 -46,52 -52,18")
        .Strip(Alloy, 17, 11, "-60,56 62,50 78,42 84,16")
        .Pin(Black, 27, -70, 48, 8).Pins(29, "-70,48").Aperture(-72, 70)
        .Turned(Steel, 0, "112,24 116,29 130,27")
        .Turned(Black, 0, "130,27 136,30 250,29 415,23 420,20")
        .Row(13, 21, g => g.Tube(Black, 31.5f - g.Step * 0.55f, 146, 156))
        .Row(6, 42, g => g.Block(Recess, 9, 157, 166, 20, 30.3f - g.Step * 1.1f))
        .Turned(Tan, 0, "312,28.5 316,30.5 352,29 356,27")
        .Tube(Steel, 9, 420, 590).TowerSight(440, 68).FlashHider(590, 635)
        .Cradle(250, 0, 29, 29);

    /// <summary>
    /// The stock is one bent wire drawn on both sides. At 21 from the middle and 6 thick, the wires
    /// reach 24 each way, which is just the 48 of the rubber butt that joins them. The five slots
    /// start 27 apart, and the last ends at 256, short of the 262 where the handguard begins to
    /// round off.
    /// </summary>
    public static void K1(GunShape gun) => ArPattern(gun, Steel, Olive)
        .Pair(21, g => g.Strip(Alloy, 6, 6, "-95,-12 -290,-12 -300,-22 -304,-100"))
        .Block(Rubber, 48, -312, -298, -106, -18)
        .Slab(Steel, 36, "-122,20 -122,-26 -92,-32 -92,20")
        .Rail(-90, 105, 20).ReflexSight(10, 29)
        .Soft(Olive, 50, "114,26 262,23 272,12 272,-20 258,-28 114,-32")
        .Row(5, 27, g => g.Slot(51, 130, 148, 4, 12).Block(Black, 53, 134, 142, -26, -6))
        .Tube(Steel, 10, 270, 330).Slab(Steel, 16, "276,-12 276,30 284,46 294,46 300,-12").HoodedPost(289, 54)
        .Turned(Steel, 0, "325,10 332,13 385,17 388,15").Row(3, 14, g => g.Slot(33, 346, 353, -3, 3))
        .Muzzle(388).Cradle(205, -3, 25, 27);

    /// <summary>
    /// The handle slides within the slot cut in the receiver: it starts at 96 and a travel of 85
    /// takes it to 11, while the slot runs from 104 back to -30. A longer travel or a shorter slot
    /// has to keep that true.
    /// </summary>
    public static void Fal(GunShape gun) => gun
        .Soft(Walnut, 40, "-128,10 -190,-4 -215,6 -385,-2 -392,-122 -368,-124 -175,-52 -128,-42")
        .Block(Rubber, 42, -400, -388, -124, -1)
        .Slab(Steel, 32, "-130,8 150,8 150,-24 122,-42 34,-42 28,-36 -130,-42")
        .Soft(Black, 29, "-108,4 -104,28 112,28 112,4")
        .Slab(Steel, 36, "108,30 156,30 156,-26 108,-26")
        .Slot(33, -30, 104, -4, 1).Stamp(32.6f, 46, -14).Pins(34, "-100,-26 -30,-26 20,-22")
        .Strip(Black, 37, 6, "-52,-20 -78,-12")
        .Slab(Steel, 18, "-130,6 -128,48 -114,48 -108,6").Aperture(-121, 54)
        .Soft(Walnut, 46, "156,30 410,25 416,-16 156,-32")
        .Row(3, 56, g => g.Slot(47, 240, 282, 6, 14))
        .Offset(22, g => g.Strip(Steel, 5, 5, "140,20 128,-6 110,-12").Tube(Black, 9, 30, 112, -12))
        .Tube(Steel, 9, 410, 620).Tube(Steel, 10, 410, 462, 20)
        .Slab(Steel, 18, "420,-12 420,34 428,42 444,42 450,-12").WingedPost(436, 42).FlashHider(620, 695)
        .PistolGrip(Walnut, -40).Trigger(-38)
        .BoxMagazine(Black, 78, -36, depth: 78, length: 118, lean: 5)
        .ChargingHandle(96, -2, travel: 85).Cradle(250, -2, 23, 28);

    /// <summary>
    /// The magazine sits at -178, behind the trigger, a place for which Stance has a case that
    /// holds the gun further out. Hoop, dot and SightAt share the height of 70, and SightAt lies
    /// midway through the dot, so the three move as one. This Row steps 0 along and -20 in height,
    /// which stacks the ribs down the front grip. Foregrip names the middle of that grip.
    /// </summary>
    public static void Aug(GunShape gun) => gun
        .Soft(Olive, 48, "-372,24 -90,24 -50,12 96,10 104,-28 60,-40 -80,-40 -130,-52 -235,-56 -290,-100 -372,-112")
        .Block(Rubber, 50, -384, -368, -112, 24).Block(Black, 50, -205, -150, -2, 12).Stamp(48.6f, -130, -12)
        .Strip(Olive, 20, 11, "78,-34 44,-128 28,-142 -84,-142")
        .PistolGrip(Olive, -38).Slab(Black, 12, "-18,-38 4,-38 -4,-72 -24,-72").Block(Black, 54, -48, -36, -30, -18)
        .Turned(Steel, 4, "-70,18 -60,23 130,23 160,19 182,14").Slot(47, 20, 120, 6, 12)
        .Slab(Steel, 15, "-66,18 -50,52 -20,52 -28,18").Slab(Steel, 15, "92,18 62,52 96,52 140,18")
        .Hoop(Steel, -84, 104, 70, 19, wall: 2).Tube(Dot, 1.3f, 100, 101, 70).SightAt(100.5f, 70)
        .Block(Black, 12, 2, 18, 88, 96)
        .Tube(Steel, 9.5f, 180, 360).Tube(Steel, 15, 170, 205, -4).FlashHider(360, 412)
        .Soft(Olive, 30, "140,-14 176,-14 184,-128 146,-128")
        .Row(4, 0, -20, g => g.Block(Olive, 32, 146, 180, -52, -46))
        .BoxMagazine(Smoked, -178, -50, depth: 62, length: 140, lean: 4, curve: 20)
        .ChargingHandle(112, 16, travel: 80).Foregrip(161, -72, tilt: -4).Port(-170, 4);

    /// <summary>
    /// The finishes reach every piece that should differ between the two guns; the others are fixed
    /// here. The top cover is a round shape centred at a height of 18.5, and its three ribs share
    /// that centre with a radius of 17.4 against 16, so they stand 1.4 proud. Raising the cover
    /// means changing the height in both calls.
    /// </summary>
    private static void AkPattern(GunShape gun, Finish metal, Finish furniture, Finish magazine) => gun
        .Soft(furniture, 36, "-108,6 -165,-10 -190,-4 -340,-22 -346,-128 -326,-130 -150,-52 -108,-38")
        .Block(metal, 38, -352, -342, -129, -21)
        .Slab(metal, 34, "-112,10 152,10 152,-28 118,-34 -112,-38")
        .Block(metal, 32, -108, 122, 2, 19).Turned(metal, 18.5f, "-108,8 -102,13 -88,16 122,16")
        .Row(3, 52, g => g.Tube(metal, 17.4f, -62, -55, 18.5f))
        .Block(Black, 10, -114, -102, 12, 22)
        .Slot(34.6f, 58, 102, -18, -10).Block(Black, 38, -84, -4, -8, 1).Stamp(34.6f, 12, 2)
        .Pins(36, "-96,-8 -88,-26 -22,-20 4,-14 128,-6 138,-20")
        .Slab(metal, 28, "120,8 120,38 168,42 186,36 186,8")
        .Slab(Black, 14, "112,42 112,48 176,46 176,40").Block(Black, 22, 134, 144, 41, 50).Notch(112, 47)
        .Soft(furniture, 44, "152,10 312,8 312,-22 205,-26 180,-36 152,-34").Slot(44.6f, 205, 290, -8, -4)
        .Turned(furniture, 24, "188,15 196,18 290,17 300,14").Tube(metal, 17, 298, 308, 24)
        .Block(metal, 40, 310, 320, -23, 12)
        .Tube(metal, 9, 305, 385, 25).Slab(metal, 18, "372,35 392,35 418,8 418,-12 384,-12")
        .Tube(metal, 9, 315, 545).Tube(Bright, 3, 320, 525, -17)
        .Slab(metal, 15, "500,-20 500,10 514,42 526,42 530,-20").WingedPost(520, 42)
        .Tube(Black, 11, 540, 566).Muzzle(566)
        .PistolGrip(furniture, -36).Trigger(-36)
        .BoxMagazine(magazine, 80, -28, depth: 64, length: 205, lean: 6, curve: 46)
        .ChargingHandle(100, 16, travel: 85, side: 1).Cradle(245, -8, 22, 19);

    /// <summary>The receiver, grip and magazine that two rifles share.</summary>
    private static GunShape ArPattern(GunShape gun, Finish metal, Finish furniture) => gun
        .Soft(metal, 31, "-98,21 114,21 114,-16 -98,-16")
        .Slab(metal, 27, "-120,16 -98,14 -98,-12 108,-12 108,-62 36,-72 34,-40 -76,-40 -92,-28 -120,-26")
        .Slab(metal, 33, "34,-18 108,-18 110,-64 34,-74").Pins(34, "-86,-22 100,-22").Pins(28.5f, "-16,-28 10,-26")
        .Strip(Black, 32, 6, "-48,-27 -26,-22").Block(Black, 36, 22, 31, -26, -4).Pin(Red, 27.6f, -58, -20, 2)
        .PistolGrip(furniture, -38).Trigger(-38)
        .Stamp(33.6f, 50, -36).Slot(31.6f, -84, 10, -1, 1)
        .BoxMagazine(Smoked, 72, -60, depth: 62, length: 135, lean: 3, curve: 20)
        .Moving(GunPart.Bolt, g => g.Block(Black, 36, -108, -98, 17, 23)).BoltAt(-104, 19, travel: 0);
}
