/*
 * Draws the sniper rifles on a GunShape that is changed in place. Two of them start from
 * BoltAction, which supplies the receiver, rail and bolt and returns the shape for stock, barrel
 * and scope to be added; the other two are drawn whole. A rifle that ends in a MuzzleBrake makes
 * no call to Muzzle, while the one with a bare barrel does.
 */
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Models;

/// <summary>The shapes of the sniper rifles.</summary>
internal static class SniperRifles
{
    /// <summary>A lighter bolt-action rifle in a painted hunting stock.</summary>
    public static void Hunter(GunShape gun) => BoltAction(gun)
        .Soft(Desert, 46, "400,-2 404,-26 150,-46 -20,-50 -48,-66 -66,-112 -112,-108 -128,-76 -345,-134 -356,-130"
            + " -350,-6 -290,6 -170,4 -130,-22 -92,-8 -70,-2")
        .Block(Rubber, 46, -368, -350, -134, -4).Soft(Black, 49, "-290,9 -180,7 -186,-50 -290,-66")
        .Row(4, 22, g => g.Block(Brass, 55, -276, -266, -48, -4))
        .Slab(Black, 46.8f, "190,-16 330,-12 322,-25 200,-35").Pins(47.5f, "20,-26 130,-24")
        .Block(Steel, 49, 368, 380, -31, 2).Trigger(-48)
        .Turned(Steel, 0, "130,15 190,12 690,9.5 690,12 720,12").Muzzle(720)
        .Slab(Steel, 6, "672,8 684,28 692,28 694,8")
        .Scope(Black, -108, 205, height: 52, bell: 24)
        .BoxMagazine(Steel, 82, -36, depth: 78, length: 42, lean: 3)
        .Grip(-76, -66, tilt: 30).Cradle(250, -20, 23, 19);

    /// <summary>
    /// The barrel ends at 730 and the brake begins at 725, an overlap that leaves no gap between
    /// them. The strip below runs from the butt to the foot of the pistol grip and leaves the space
    /// between them open. Cradle's 26 is half the stock's width of 52.
    /// </summary>
    public static void Awp(GunShape gun) => BoltAction(gun)
        .Slab(Olive, 52, "372,0 378,-30 350,-44 150,-52 -28,-52 -82,-36 -150,-34 -150,-4 -90,0", bevel: 6)
        .Soft(Olive, 44, "-140,-4 -362,-2 -362,-132 -290,-132 -270,-104 -190,-108 -150,-140 -142,-100 -152,-60")
        .Strip(Olive, 34, 22, "-160,-122 -110,-140 -66,-138").PistolGrip(Olive, -44).Trigger(-52)
        .Soft(Black, 40, "-310,22 -180,22 -172,-2 -310,-2").Block(Rubber, 46, -384, -360, -134, 0)
        .Pins(53.5f, "-60,-22 30,-30 150,-28 250,-24 340,-20").Row(3, 44, g => g.Slot(52.6f, 210, 240, -14, -9))
        .Turned(Steel, 0, "130,16 200,14 730,11.5").MuzzleBrake(725, 790, 30)
        .Scope(Black, -122, 240, height: 57, bell: 30).Bipod(365, -42, 190)
        .BoxMagazine(Black, 88, -44, depth: 88, length: 56, lean: 3).Cradle(255, -24, 26, 24);

    /// <summary>
    /// The barrel, with a radius of 11, runs free between two bars whose inner faces are at 16 and
    /// -18. Three clamps 176 apart tie the bars together, and the last ends at 470, exactly where
    /// they do. The scope's foot of 26 is the top of the receiver. Magazine and port both lie
    /// behind the trigger, yet Stance tests for a sniper rifle before it looks at the magazine's
    /// place.
    /// </summary>
    public static void Wa2000(GunShape gun) => gun
        .Slab(Steel, 40, "-345,26 90,26 90,-36 -345,-36")
        .Soft(Wood, 50, "-335,34 -130,34 -96,8 -110,-22 -335,-22")
        .Soft(Wood, 44, "-250,-30 -352,-30 -352,-128 -300,-128")
        .Block(Rubber, 46, -368, -348, -130, 30)
        .Strip(Wood, 32, 22, "-150,-34 -146,-110 -104,-136 -64,-132").PistolGrip(Wood, -36).Trigger(-38)
        .Block(Steel, 34, 80, 470, 16, 32).Block(Steel, 34, 80, 470, -34, -18)
        .Row(3, 176, g => g.Block(Black, 38, 96, 118, -36, 34))
        .Soft(Wood, 52, "44,-12 310,-12 330,-34 300,-60 80,-66 44,-44")
        .Row(4, 48, g => g.Slot(52.6f, 100, 132, -36, -30))
        .Stamp(40.6f, -50, -4).Pins(42, "-70,-20 -30,10 50,10").Tube(Bright, 11, 88, 505).MuzzleBrake(495, 555, 26)
        .Scope(Black, -130, 195, height: 70, bell: 27, foot: 26).Bipod(460, 38, 210)
        .BoxMagazine(Black, -205, -30, depth: 82, length: 72, lean: 0)
        .ChargingHandle(60, 6, travel: 80).Cradle(215, -38, 26, 25).Port(-190, 6);

    /// <summary>
    /// The handle goes from 160 back to 40 on a travel of 120, inside the slot that runs from -30
    /// to 170. Each round hole sits under the middle of its slot, at 282 between 268 and 296. The
    /// barrel starts at 518, 2 inside the body, so that no gap opens at the joint.
    /// </summary>
    public static void As50(GunShape gun) => gun
        .Slab(Tan, 52, "-150,34 250,34 250,-34 180,-48 -150,-40", bevel: 5)
        .Slab(Tan, 46, "248,34 500,34 520,14 520,-20 248,-30", bevel: 7)
        .Row(6, 40, g => g.Slot(46.6f, 268, 296, 6, 18).Pin(Recess, 46.6f, 282, -12, 5))
        .Stamp(52.6f, -110, 18).Slot(52.6f, -30, 170, 8, 15).Block(Black, 54, -140, 200, -22, -17)
        .Pins(54, "-128,10 -90,-30 220,-20 220,14")
        .Strip(Black, 30, 30, "-148,10 -350,10").Strip(Black, 18, 14, "-150,-32 -250,-48 -345,-100")
        .Soft(Tan, 42, "-320,42 -200,42 -190,16 -320,16").Soft(Rubber, 46, "-345,34 -378,34 -378,-122 -345,-122")
        .Tube(Steel, 15, 518, 800).Tube(Steel, 9, 518, 600, 22).Block(Steel, 26, 590, 615, -16, 33)
        .MuzzleBrake(790, 890, 52).Rail(-140, 490, 34)
        .Scope(Black, -128, 250, height: 84, bell: 33, foot: 42).Bipod(505, -36, 220)
        .PistolGrip(Black, -42).Trigger(-44)
        .BoxMagazine(Black, 118, -40, depth: 138, length: 88, lean: 4, width: 34)
        .ChargingHandle(160, 12, travel: 120).Cradle(300, 0, 23, 30);

    /// <summary>
    /// At rest the bolt's front is at 20, just behind the port that opens at 24. The travel of 70
    /// draws it to -50, still 28 inside the receiver, whose rear is at -78; a much longer travel
    /// would pull it clear. BoltAt repeats the distance and height of the knob, -62 and 6.
    /// </summary>
    private static GunShape BoltAction(GunShape gun) => gun
        .Soft(Steel, 34, "-78,18 134,18 134,-14 -78,-14").Slot(34.6f, 24, 104, 4, 11).Rail(-60, 128, 17)
        .Moving(GunPart.Bolt, g => g
            .Turned(Bright, 3, "-112,6 -106,11 -84,12 -84,9.5 20,9.5").Tube(Red, 3, -116, -110, 3)
            .Offset(26, h => h.Pin(Bright, 40, -62, 6, 4)).Offset(50, h => h.Ball(Black, -62, 6, 11)))
        .BoltAt(-62, 6, travel: 70);
}
