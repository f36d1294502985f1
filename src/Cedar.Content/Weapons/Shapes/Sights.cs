using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Shapes;

/// <summary>Iron sights, optics and the rails that carry them.</summary>
internal static class Sights
{
    private const float ToothPitch = 14;
    private const float ScopeTube = 16;

    // The eye looks this far over a telescope that is not in use, so that the target stays in view.
    private const float Clearance = 12;

    extension(GunShape gun)
    {
        public GunShape Rail(float back, float front, float y) => gun
            .Block(Black, 17, back, front, y - 1, y + 5)
            .Row((int)((front - back) / ToothPitch), ToothPitch,
                g => g.Block(Steel, 22, back + 3, back + 11, y + 4, y + 9));

        /// <summary>A rear peep sight.</summary>
        public GunShape Aperture(float z, float y) =>
            gun.Hoop(Black, z - 3, z + 3, y, 8.5f, wall: 3.5f).SightAt(z, y);

        /// <summary>An open rear sight, standing at the given height.</summary>
        public GunShape Notch(float z, float y) =>
            gun.Pair(5, g => g.Block(Black, 6, z, z + 6, y - 1, y + 6)).SightAt(z + 3, y + 6);

        public GunShape HoodedPost(float z, float y) =>
            gun.Hoop(Steel, z - 7, z + 7, y, 14, wall: 2.5f).Block(Black, 3, z - 2, z + 2, y - 13, y)
                .SightAt(z, y);

        /// <summary>A front post between two guards, standing at the given height.</summary>
        public GunShape WingedPost(float z, float y) => gun.BackupPost(z, y).SightAt(z, y + 12);

        /// <summary>The same post under an optic, which aims by its own mark.</summary>
        public GunShape BackupPost(float z, float y) => gun
            .Block(Black, 18, z - 7, z + 7, y - 3, y + 2).Block(Black, 3, z - 2, z + 2, y, y + 12)
            .Pair(8, g => g.Block(Steel, 2.5f, z - 5, z + 5, y, y + 16));

        /// <summary>A front post on a triangular frame.</summary>
        public GunShape TowerSight(float z, float top) => gun
            .Tube(Black, 13, z - 18, z + 34)
            .Slab(Steel, 11,
                Profiles.Stroke([new(z - 14, 8), new(z + 18, top - 16), new(z + 28, top - 16), new(z + 29, 8)], 8), 0)
            .WingedPost(z + 23, top - 12);

        /// <summary>An open red-dot sight, standing on a rail whose top is at the given height.</summary>
        public GunShape ReflexSight(float z, float y) => gun.SightAt(z + 30.5f, y + 27).Within(
            Matrix4x4.CreateTranslation(0, y, z), g => g
                .Slab(Black, 28, "-34,0 -30,11 34,13 36,0").Pin(Steel, 36, -12, 6, 5)
                .Hoop(Black, 6, 34, 27, 19, wall: 3).Hoop(Glint, 30, 32, 27, 16.2f, wall: 1.2f)
                .Tube(Dot, 1.3f, 30, 31, 27));

        /// <summary>A telescopic sight on two rings, whose feet stand at the given height.</summary>
        public GunShape Scope(Finish finish, float back, float front, float height, float bell, float foot = 24)
        {
            const float Eyepiece = 21.5f;
            var turrets = float.Lerp(back, front, 0.47f);
            gun.Turned(finish, height,
                [
                    new(back, Eyepiece), new(back + 58, Eyepiece), new(back + 78, ScopeTube),
                    new(front - 100, ScopeTube), new(front - 55, bell), new(front, bell),
                ])
                .Hoop(Rubber, back - 8, back + 10, height, Eyepiece + 1.8f, wall: 4.5f)
                .Tube(Steel, Eyepiece + 1.2f, back + 40, back + 54, height)
                .Tube(Hazard, Eyepiece + 0.5f, back + 35, back + 37, height)
                .Hoop(Steel, front - 10, front + 5, height, bell + 1.5f, wall: 3)
                .Lenses(back, front, height, Eyepiece, bell)
                .Tube(finish, ScopeTube + 4, turrets - 19, turrets + 19, height)
                .Pin(Steel, 62, turrets, height, 12).Pin(Black, 64, turrets, height, 8)
                .Within(Matrix4x4.CreateTranslation(0, height, turrets), g => g.Upright(h => h
                    .Turned(Steel, 0, "14,11 26,11 26,14 37,14 39,12").Tube(Chalk, 11.4f, 22, 23.5f)));
            foreach (var ring in (float[])[turrets - 50, turrets + 36])
            {
                gun.Tube(Steel, ScopeTube + 3.5f, ring, ring + 15, height)
                    .Block(Steel, 24, ring, ring + 15, foot - 2, height - 12)
                    .Pin(Bright, 33, ring + 7.5f, foot + 5, 4.5f);
            }

            return gun;
        }

        /// <summary>The glass at both ends of a scope, with a glint of sky in the nearer.</summary>
        public GunShape Lenses(float back, float front, float y, float eyepiece, float bell) => gun
            .Tube(Glass, eyepiece - 2.5f, back - 0.5f, back + 1, y).Tube(Glass, bell - 2, front - 1, front + 0.5f, y)
            .Offset(-eyepiece * 0.28f, g => g.Tube(Glint, eyepiece * 0.17f, back - 0.9f, back, y + eyepiece * 0.36f))
            .SightLine(y + bell + Clearance);
    }
}
