/*
 * Draws each heavy gun by chaining calls on the GunShape it is handed, which is changed in place,
 * as nothing is returned to the caller. Outlines are side views in pairs, first the distance
 * toward the muzzle and then the height. What is drawn inside Moving belongs to a part that the
 * reload can shift, and BoltAt, MagazineAt and Cradle set the landmarks from which Reloads works
 * out its moves. Those numbers repeat the places of drawn pieces, so a piece and its landmark must
 * be moved together.
 */
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Models;

/// <summary>The shapes of the shotguns and the machine guns.</summary>
internal static class HeavyGuns
{
    /// <summary>
    /// BoltAt and Cradle name the same point, 280 and -28, since the left hand holds the sliding
    /// fore-end and Reloads gives both one stroke. The travel of 48 takes the rear edge of the
    /// fore-end from 190 to 142, just where the receiver of Shotgun ends; a longer stroke would run
    /// into it.
    /// </summary>
    public static void M3(GunShape gun) => Shotgun(gun, Steel)
        .Soft(Black, 40, "-82,14 -140,-12 -175,-2 -350,-12 -356,-132 -334,-134 -150,-62 -82,-40")
        .Block(Rubber, 42, -370, -352, -134, -11).PistolGrip(Black, -38)
        .Block(Black, 44, 6, 112, -26, 8)
        .Offset(-26,
            g => g.Row(4, 24, h => h.Soft(Red, 19, "12,16 32,16 32,-34 12,-34").Block(Brass, 20, 12, 32, -44, -32)))
        .Tube(Steel, 12, 140, 600).Tube(Steel, 13, 140, 540, -28).Block(Black, 24, 500, 518, -42, 13)
        .Block(Black, 8, 150, 580, 11, 15).Block(Black, 8, 566, 584, 15, 29).WingedPost(575, 32).Muzzle(600)
        .Moving(GunPart.Bolt, g => g
            .Soft(Black, 52, "190,-2 385,-4 392,-46 190,-54").Row(8, 21, h => h.Block(Rubber, 54, 210, 219, -42, -12)))
        .BoltAt(280, -28, travel: 48).Cradle(280, -28, 26, 24);

    /// <summary>
    /// Slots and stamps are given a width a little above that of the body they mark, 44.6 on a slab
    /// of 44, so that they show on its faces instead of being buried. The front blade is a plain
    /// slab, so SightAt states its tip, at the same height of 44 as the aperture in Shotgun.
    /// </summary>
    public static void Spas12(GunShape gun) => Shotgun(gun, Steel)
        .Block(Black, 40, -20, 126, -16, 10).Stamp(40.6f, 10, 2).Pin(Red, 40, -64, -12, 4)
        .Slab(Black, 34, "-82,20 -104,14 -104,-34 -82,-40").PistolGrip(Black, -38)
        .Slab(Alloy, 24, "-104,26 -96,42 210,42 222,30 -80,26")
        .Row(7, 40, g => g.Pin(Recess, 24.6f, -60, 34, 4.5f))
        .Offset(17, g => g.Strip(Alloy, 10, 8, "206,34 236,40 240,74")
            .Strip(Alloy, 8, 7, "238,70 205,78 176,70 168,56"))
        .Slab(Steel, 44, "140,22 430,22 440,10 440,-14 140,-14", bevel: 8)
        .Row(7, 39, g => g.Slot(44.6f, 158, 184, 3, 11))
        .Tube(Steel, 12, 438, 590).Tube(Steel, 13, 150, 565, -30).Block(Black, 26, 520, 542, -44, 14)
        .Slab(Steel, 5, "556,10 566,44 574,44 578,10").SightAt(570, 44).Tube(Black, 14, 580, 604).Muzzle(604)
        .Moving(GunPart.Bolt, g => g
            .Soft(Black, 58, "195,-6 410,-6 410,-54 195,-60").Row(9, 21, h => h.Block(Rubber, 60, 214, 222, -48, -16)))
        .BoltAt(290, -32, travel: 48).Cradle(290, -32, 29, 26);

    /// <summary>
    /// Box and belt share the Magazine part, so they leave the gun together. The belt's points run
    /// over the left side, 12 to 13 apart, and end at a height of -48, just above the box, whose
    /// top is at -52. Moving the box alone would tear the two apart.
    /// </summary>
    public static void M249(GunShape gun) => gun
        .Soft(Black, 42, "-130,20 -200,6 -240,20 -372,16 -378,-116 -330,-116 -280,-62 -180,-52 -130,-44")
        .Slab(Steel, 50, "-134,20 220,20 220,-44 -134,-44").Block(Black, 52, -120, 30, -14, -6).Stamp(50.6f, -90, 10)
        .Pins(53, "-118,6 -118,-30 -40,-30 190,-28 190,4")
        .Slab(Black, 56, "-100,18 -96,44 30,46 44,54 140,54 156,40 156,18", bevel: 6)
        .Rail(-40, 130, 52).Slab(Steel, 26, "-92,42 -88,62 -62,62 -56,42").Aperture(-76, 68)
        .Soft(Black, 60, "218,-6 400,-6 404,-44 370,-58 218,-62")
        .Row(7, 22, g => g.Block(Rubber, 62, 236, 244, -48, -18))
        .Slab(Steel, 36, "225,4 225,30 400,26 408,4", bevel: 7).Row(5, 33, g => g.Slot(36.6f, 240, 260, 10, 17))
        .Offset(20, g => g.Strip(Steel, 8, 8, "215,20 212,70 196,84").Tube(Black, 12, 95, 200, 86))
        .Tube(Steel, 11, 220, 600).Tube(Steel, 10, 400, 490, -30)
        .Slab(Steel, 20, "455,-40 455,20 464,54 478,54 484,-40").HoodedPost(471, 68).FlashHider(598, 655)
        .Bipod(440, -52, 190).PistolGrip(Black, -44).Trigger(-44)
        .Moving(GunPart.Magazine, g => g
            .Offset(-18, h => h
                .Slab(Olive, 124, "46,-52 160,-52 160,-172 46,-172", bevel: 8).Block(Black, 127, 43, 163, -72, -62)
                .Block(Chalk, 124.6f, 72, 134, -120, -112).Block(Chalk, 124.6f, 72, 114, -134, -128))
            .Belt(62, [new(-30, 22), new(-42, 19), new(-52, 11), new(-59, 0), new(-63, -12), new(-65, -24),
                new(-66, -36), new(-66, -48)]))
        .MagazineAt(100, -150).ChargingHandle(170, -20, travel: 100, side: 1).Cradle(300, -34, 30, 27);

    /// <summary>
    /// The barrels, their core and their clamps make up the Bolt part, all centred on the line that
    /// BoltAt names, so the cluster keeps its place when turned about it. With a travel of 0 the
    /// reload never sends the hand to a bolt. The muzzle has no bore of its own because each barrel
    /// ends in a dark tube, half a unit longer than the steel. Foregrip repeats the -46 by which
    /// the side handle is offset.
    /// </summary>
    public static void M134(GunShape gun) => gun
        .Turned(Steel, 0, "-130,30 -120,50 -60,54 -60,60 70,60 70,54 130,54 136,46")
        .Row(3, 50, g => g.Tube(Black, 62.5f, -50, -36)).Tube(Hazard, 55, 92, 108)
        .Turned(Olive, -78, "-90,22 -82,30 60,30 70,20").Block(Black, 40, -40, 30, -70, -40)
        .Strip(Black, 16, 14, "-120,-20 -150,-40 -60,-112").Soft(Black, 32, "-128,40 -166,48 -190,-52 -150,-60")
        .Block(Red, 14, -160, -144, 44, 54)
        .Slab(Black, 30, "-40,56 -30,74 60,74 70,56").Rail(-28, 58, 74)
        .Offset(-46, g => g.Strip(Steel, 12, 14, "112,0 150,-30 170,-40")
            .Soft(Black, 30, "152,-26 188,-26 190,-126 156,-126"))
        .Moving(GunPart.Bolt, g => g
            .Around(6, 29, h => h.Tube(Steel, 9.5f, 130, 640).Tube(Recess, 6, 630, 640.5f))
            .Tube(Black, 8, 130, 600).Tube(Black, 44, 136, 190)
            .Row(2, 170, h => h.Tube(Alloy, 43, 330, 344)).Turned(Black, 0, "585,40 590,44 622,44 626,40"))
        .Moving(GunPart.Magazine, g => g
            .Offset(-50, h => h.Slab(Black, 44, "-20,26 66,26 66,-30 -20,-30"))
            .Belt(-6, [new(-76, 6), new(-88, 2), new(-98, -6), new(-105, -17), new(-109, -29), new(-111, -41),
                new(-112, -53), new(-112, -65), new(-111, -77), new(-109, -89), new(-106, -101), new(-102, -113)]))
        .MagazineAt(20, -40, away: new(-0.8f, -0.6f, 0)).BoltAt(0, 0, travel: 0)
        .Muzzle(640, bore: 0).Grip(-158, -4, tilt: 14).Foregrip(172, -78, tilt: 0, x: -46).Port(20, -30);

    /// <summary>
    /// Both shotguns start from this receiver, and go on chaining from the shape it returns. The
    /// Magazine part is a single cartridge, at a height of -28 with a radius below 10, so at rest
    /// it lies wholly inside the receiver, which spans -42 to 26. FillTube borrows it for each
    /// shell in turn.
    /// </summary>
    private static GunShape Shotgun(GunShape gun, Finish metal) => gun
        .Slab(metal, 38, "-84,12 -62,26 142,26 142,-42 -84,-40", bevel: 7).Pins(39.5f, "-50,-26 -14,-28")
        .Slab(metal, 20, "-60,24 -56,38 -34,38 -28,24").Aperture(-46, 44).Trigger(-40)
        .Moving(GunPart.Magazine, g => g.Tube(Red, 9, 56, 104, -28).Tube(Brass, 9.6f, 42, 56, -28))
        .MagazineAt(60, -34);
}
