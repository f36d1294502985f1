/*
 * Draws the handguns, the grenade and the knife on a GunShape that is changed in place. The
 * Magazine and Bolt parts are put to different uses: magazine and slide on the pistol, cylinder on
 * the revolver, thrown body and pin on the grenade, and none on the knife. Reloads moves those
 * parts for the two handguns, and gives the other two an empty choreography.
 */
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Models;

/// <summary>The shapes of the handguns, the hand grenade and the knife.</summary>
internal static class Sidearms
{
    /// <summary>
    /// The sights are drawn inside the Bolt part, so they ride on the slide, while the barrel is
    /// outside it and stays. A travel of 34 takes the slide's front from 136 to 102 and leaves 37
    /// of the barrel bare. The magazine's away direction leans back by 0.22 for each 1 down, close
    /// to the slant of the magazine itself, so it leaves along the grip.
    /// </summary>
    public static void M1911(GunShape gun) => gun
        .Slab(Steel, 22, "-62,-10 92,-10 92,-22 28,-26 -14,-30 -34,-116 -88,-112 -64,-34 -68,-24 -86,-16 -84,-12")
        .Soft(Wood, 32, "-54,-26 -22,-28 -39,-108 -78,-105").Pins(33, "-42,-38 -56,-96")
        .Strip(Black, 26, 5, "14,-17 -12,-15").Strip(Black, 27, 4, "-60,-15 -42,-13").Pin(Black, 26, -14, -38, 4)
        .Strip(Steel, 9, 4, "30,-24 30,-44 20,-52 -20,-52").Slab(Bright, 7, "-16,-28 2,-28 -1,-38 1,-47 -20,-47")
        .Slab(Black, 7, "-62,-10 -62,4 -70,10 -80,12 -80,6 -72,2 -70,-10")
        .Tube(Bright, 7.5f, 40, 139)
        .Moving(GunPart.Bolt, g => g
            .Slab(Bright, 24, "-62,-11 -59,13 136,13 136,-22 94,-22 88,-11", bevel: 5)
            .Row(8, 4.4f, h => h.Slot(24.5f, -52, -50.4f, -8, 6)).Slot(24.4f, 14, 74, -3, -2)
            .Block(Steel, 13, 8, 42, 8, 13.4f).Notch(-54, 13).Block(Black, 3.5f, 122, 132, 12, 20)
            .Block(Hazard, 2.4f, 121.5f, 123, 16.4f, 19))
        .Moving(GunPart.Magazine, g => g
            .Slab(Black, 15, "-54,-30 -22,-30 -39,-116 -76,-114")
            .Slab(Black, 20, "-82,-112 -32,-116 -32,-122 -82,-118"))
        .MagazineAt(-56, -112, away: new(0, -1, -0.22f)).BoltAt(-40, 2, travel: 34)
        .Muzzle(139).Port(25, 10).Grip(-49, -72, tilt: 13).Cupped();

    /// <summary>
    /// The cylinder is centred at a height of -13 with its cartridges 13.5 from that centre, which
    /// brings the top one to 0.5, nearly level with the barrel. The window in the frame, -8 to 42
    /// along and -36 to 11 in height, just clears it, so the two must be resized together.
    /// MagazineAt lies on the cylinder's axis.
    /// </summary>
    public static void Revolver(GunShape gun) => gun
        .Slab(Bright, 20, "-52,-18 -38,4 -22,17 52,17 52,-40 30,-46 -16,-46 -34,-56 -64,-36")
        .Slot(20.4f, -8, 42, -36, 11).Pins(21.5f, "-30,-30 -20,-40").Block(Black, 26, -34, -16, -14, -6)
        .Soft(Walnut, 33, "-60,-26 -28,-46 -38,-72 -42,-126 -94,-124 -84,-68").Pin(Brass, 34, -60, -70, 5)
        .Strip(Bright, 9, 4, "32,-44 32,-62 20,-72 -12,-72 -26,-54").Strip(Black, 6, 5, "0,-44 -2,-56 5,-65")
        .Slab(Black, 7, "-36,0 -44,16 -60,22 -61,16 -52,10 -48,-12")
        .Tube(Bright, 10.5f, 50, 205).Slab(Bright, 17, "50,-6 204,-6 204,-20 194,-28 50,-28", bevel: 6)
        .Block(Bright, 10, 50, 204, 8, 18).Row(4, 34, g => g.Slot(10.5f, 64, 88, 11.5f, 14.5f))
        .Slot(17.5f, 56, 112, -19, -13).Notch(-16, 17).Slab(Red, 3.5f, "178,17 196,28 202,28 202,17")
        .Moving(GunPart.Magazine, g => g
            .Turned(Steel, -13, "-7,19 -5,22.5 38,22.5 41,20")
            .Around(6, 20, h => h.Tube(Black, 3.6f, 10, 40, -13))
            .Around(6, 13.5f, h => h.Tube(Brass, 5.6f, -8, 0, -13)))
        .MagazineAt(16, -13).BoltAt(16, -13, travel: 0)
        .Muzzle(205).Port(16, -13).Grip(-60, -84, tilt: 14).Cupped();

    /// <summary>
    /// The body is the Magazine part and the pin with its ring the Bolt part, so that one can go
    /// without the other.
    /// </summary>
    public static void Grenade(GunShape gun) => gun
        .Moving(GunPart.Magazine, GrenadeBody)
        .Moving(GunPart.Bolt, g => g.Pin(Bright, 26, 2, 58, 2).Offset(-14, h => h.Ring(Bright, 14, 48, 15)))
        .BoltAt(18, 44, travel: 0).Muzzle(0, bore: 0).Grip(0, -12, tilt: 0, girth: 29);

    /// <summary>
    /// The bright edge is thinner than the steel, 2.4 against 5, so it shows only where it reaches
    /// below it. Muzzle marks the tip, at 196.
    /// </summary>
    public static void Knife(GunShape gun) => gun
        .Slab(Steel, 5, "0,15 120,15 150,9 192,7 170,-3 130,-8 0,-8")
        .Slab(Bright, 2.4f, "14,-4 130,-4 190,7 196,7 176,-10 135,-19 14,-19")
        .Slot(5.4f, 20, 112, 4, 8).Row(7, 9, g => g.Slab(Steel, 4, "24,14 31,19 31,14"))
        .Slab(Black, 18, "-8,28 0,30 2,-32 -8,-28")
        .Turned(Olive, 0, "-112,12 -70,15.5 -30,15 -8,12").Row(5, 18, g => g.Tube(Rubber, 15.8f, -98, -94))
        .Turned(Steel, 0, "-126,9 -122,15 -110,15")
        .Muzzle(196, bore: 0).Grip(-58, 0, tilt: 72, girth: 14);

    /// <summary>All that leaves the hand in a throw.</summary>
    private static void GrenadeBody(GunShape gun) => gun
        .Upright(g => g
            .Tube(Recess, 22, -34, 26)
            .Turned(Olive, 0, "-48,8 -44,18 -33,26 -31,22").Turned(Olive, 0, "-30,24 -28,29 -15,33 -13,28")
            .Turned(Olive, 0, "-12,28 -10,33.5 4,33.5 6,28").Turned(Olive, 0, "7,28 9,32.5 21,29 23,24")
            .Turned(Hazard, 0, "24,23 25,27 30,24").Turned(Olive, 0, "30,24 38,15 40,10").Tube(Alloy, 9, 38, 54))
        .Slab(Alloy, 17, "-12,50 -12,66 14,66 16,58 10,50")
        .Strip(Alloy, 13, 3.5f, "14,68 -14,68 -28,50 -38,14 -38,-26");
}
