/*
 * Draws the submachine guns, each as one chain of calls on a GunShape that is changed in place,
 * with no pattern shared between them. The chains also set the landmarks for hands, magazine and
 * handle, which must follow the pieces they refer to when an outline changes.
 */
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Models;

/// <summary>The shapes of the submachine guns.</summary>
internal static class Submachines
{
    /// <summary>
    /// Aperture and hooded post share a height of 55, which keeps the line of sight level. The
    /// handle runs from 255 to 180 on its travel of 75, within the slot from 262 to 170.
    /// </summary>
    public static void Mp5(GunShape gun) => gun
        .Soft(Black, 38, "-112,34 -150,24 -325,14 -332,-104 -310,-106 -170,-34 -112,-26")
        .Block(Rubber, 40, -340, -326, -106, 15)
        .Soft(Steel, 34, "-114,38 130,38 130,-10 -114,-10")
        .Slab(Steel, 30, "-114,0 128,0 128,-22 112,-26 114,-54 66,-58 62,-24 -114,-24")
        .Stamp(34.6f, 10, 24).Block(Black, 35.5f, -104, 120, 6, 11)
        .Row(2, 130, g => g.Block(Steel, 37, -56, -30, 22, 32))
        .Slab(Black, 33, "-104,-14 56,-14 56,-36 -70,-42 -104,-30").Pins(35, "-96,-22 50,-24")
        .Strip(Steel, 38, 6, "-46,-28 -22,-20").Pin(Red, 33.6f, -30, -34, 2.2f).Pin(Chalk, 33.6f, -58, -20, 2.2f)
        .Slab(Steel, 22, "-100,36 -96,48 -68,48 -60,36").Aperture(-82, 55)
        .Tube(Steel, 12, 128, 292, 26).Slot(24.6f, 170, 262, 26, 32)
        .Soft(Black, 48, "130,14 282,12 286,-18 200,-30 130,-36")
        .Row(5, 24, g => g.Block(Rubber, 49, 156, 162, -16, 2))
        .Slab(Steel, 22, "284,-14 284,42 302,42 302,-14").HoodedPost(293, 55)
        .Turned(Steel, 0, "300,9 318,9 318,12 328,12 328,9 345,9").Muzzle(345)
        .PistolGrip(Black, -38).Trigger(-38)
        .BoxMagazine(Steel, 90, -48, depth: 36, length: 175, lean: 4, curve: 32)
        .ChargingHandle(255, 30, travel: 75).Cradle(215, -8, 24, 22);

    /// <summary>
    /// The magazine leans by -12, against the positive lean of most others, to follow the front of
    /// the lower body, which falls back 22 over a drop of 102, about 12 degrees. The handle's path
    /// from 195 to 115 stays in the slot between 205 and 90. Foregrip's 208 is the middle of the
    /// front grip, which spans 190 to 226.
    /// </summary>
    public static void Kris(GunShape gun) => gun
        .Strip(Black, 24, 24, "-105,26 -290,26").Soft(Black, 32, "-262,40 -312,40 -312,-82 -292,-82 -276,0 -240,14")
        .Block(Rubber, 34, -320, -310, -82, 40)
        .Slab(Tan, 40, "-112,48 232,48 240,40 240,12 -20,6 -30,-4 -112,0")
        .Slab(Tan, 44, "34,16 240,16 240,-26 168,-30 150,-48 128,-150 40,-138 48,-60")
        .Slab(Black, 45, "58,-44 112,-50 98,-126 54,-120").Slot(41, 90, 205, 26, 33)
        .Row(3, 16, g => g.Slot(45, 182, 190, -16, 4)).Pins(46, "52,2 150,-10 66,-132").Pins(42, "-96,24 -10,30")
        .Stamp(40.6f, 8, 36).Strip(Black, 44, 6, "-56,20 -32,26")
        .Strip(Tan, 22, 13, "-88,-108 48,-124").PistolGrip(Black, -2).Trigger(0)
        .Rail(-105, 230, 48).ReflexSight(20, 57).BackupPost(218, 56)
        .Tube(Steel, 9, 238, 275).Turned(Black, 0, "268,13 274,18 380,18 386,14").Muzzle(386)
        .Row(2, 84, g => g.Tube(Steel, 18.6f, 282, 288))
        .Soft(Black, 28, "190,-26 226,-26 222,-122 194,-122")
        .BoxMagazine(Black, 132, -60, depth: 34, length: 175, lean: -12)
        .ChargingHandle(195, 30, travel: 80).Foregrip(208, -76, tilt: 0);

    /// <summary>
    /// The magazine lies flat along the top, under the sight bridge, so it has to leave sideways.
    /// Its away direction times the 90 in Reloads gives 81 to the left and only 9 up, which lifts
    /// its highest point from 30 to 39, still below the bridge at 48. The seventeen cartridges are
    /// 51 wide in a body of 50, so their ends show on both sides, and the last, at 84, stays within
    /// the front end at 96.
    /// </summary>
    public static void P90(GunShape gun) => gun
        .Soft(Slate, 54, "-320,26 -165,26 -160,2 120,2 126,-24 96,-34 -120,-30 -150,-108 -320,-112")
        .Strip(Slate, 38, 24, "-160,-98 -100,-112 -58,-100 -34,-28")
        .Strip(Slate, 36, 22, "-56,-102 4,-108 52,-96 72,-30").Strip(Slate, 30, 16, "112,-24 116,-78")
        .Block(Rubber, 56, -330, -316, -112, 26).Block(Black, 55, -300, -175, -30, -24)
        .Slab(Black, 14, "-24,-30 4,-30 -2,-64 -30,-64").Pins(55.5f, "-290,-80 -190,-80 -200,0 -60,-14 40,-14")
        .Moving(GunPart.Magazine, g => g
            .Soft(Amber, 50, "-158,28 96,28 96,3 -158,3").Block(Black, 53, -162, -122, 2, 30)
            .Row(17, 12, h => h.Pin(Brass, 51, -108, 15, 4.6f)))
        .MagazineAt(-30, 20, away: new(-0.9f, 0.1f, 0))
        .Slab(Black, 44, "96,0 90,58 112,58 130,20 130,-22 118,-22")
        .Pair(28, g => g.Slab(Black, 5, "-42,-6 -22,58 2,58 -8,-6"))
        .Slab(Black, 58, "-26,48 -22,60 108,60 108,48").Rail(-20, 104, 60).ReflexSight(36, 69)
        .Tube(Steel, 9, 128, 150).FlashHider(146, 186)
        .ChargingHandle(84, -10, travel: 60).Grip(-50, -68, tilt: 18).Foregrip(60, -66, tilt: 14).Port(-120, -40);
}
