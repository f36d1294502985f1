/*
 * Builds common weapon parts out of GunShape's primitives, as extension methods that add pieces
 * and return the gun for chaining. Some also record landmarks, such as the right hand's hold or
 * the muzzle. Landmarks are stored in weapon coordinates and ignore the current placement, which
 * is why PistolGrip adds y to its hold itself, outside Raised. Moving resets the current part to
 * Frame when it ends, so a fitting that uses it would cut short a Moving around it.
 */
using static Cedar.Content.Weapons.Shapes.Finish;

namespace Cedar.Content.Weapons.Shapes;

/// <summary>The grips, magazines and muzzle parts that many guns share.</summary>
internal static class Fittings
{
    extension(GunShape gun)
    {
        /// <summary>A grip that hangs from a receiver whose underside is at the given height.</summary>
        public GunShape PistolGrip(Finish finish, float y) => gun
            .Raised(y, g => g.Soft(finish, 30, "-76,6 -24,6 -32,-30 -56,-106 -102,-98 -74,-26"))
            .Grip(-62, y - 52, tilt: 18);

        public GunShape Trigger(float y) => gun.Raised(y, g => g
            .Strip(Steel, 12, 3.5f, "34,2 32,-26 22,-33 -36,-33").Strip(Bright, 6, 5, "-4,2 -5,-14 3,-25"));

        /// <summary>A ribbed magazine that leans forward, and curves further forward, by angles in degrees.</summary>
        public GunShape BoxMagazine(
            Finish finish, float z, float y, float depth, float length, float lean, float curve = 0, float width = 25)
        {
            var spine = new Vector2[curve == 0 ? 2 : 6];
            spine[0] = new(z, y);
            var heading = Vector2.Zero;
            for (var i = 1; i < spine.Length; i++)
            {
                // Each segment takes the angle at its middle. With lean 0 and curve 20, the five
                // segments head 2, 6, 10, 14 and 18 degrees forward of straight down; a straight
                // magazine has one segment, at the lean itself.
                heading = Profiles.Direction(lean - 90 + curve * (i - 0.5f) / (spine.Length - 1));
                spine[i] = spine[i - 1] + heading * length / (spine.Length - 1);
            }

            var rib = finish with { Color = finish.Color * 0.72f };
            // The heading is still that of the last segment. The ribs end 12 short, clear of the
            // floor plate, which starts 5 short. This path must keep the spine's point count,
            // because its outline is split at spine.Length into two long sides, each stroked as a
            // rib.
            var ribs = Profiles.Stroke([spine[0], .. spine[1..^1], spine[^1] - heading * 12], depth * 0.4f);
            Vector2[] floor = [spine[^1] - heading * 5, spine[^1] + heading * 3];
            var middle = Vector2.Lerp(spine[0], spine[^1], 0.7f);
            return gun.MagazineAt(middle.X, middle.Y).Moving(GunPart.Magazine, g => g
                .Slab(finish, width, Profiles.Stroke(spine, depth), bevel: 3)
                .Slab(rib, width + 1.5f, Profiles.Stroke(ribs[..spine.Length], 5), bevel: 0)
                .Slab(rib, width + 1.5f, Profiles.Stroke(ribs[spine.Length..], 5), bevel: 0)
                .Slab(Black, width + 4, Profiles.Stroke(floor, depth + 5), bevel: 0)
                .Tube(Brass, 5, z - depth * 0.4f, z + depth * 0.35f, y + 3));

        }

        /// <summary>Linked cartridges, each at an (x, y) as seen from behind.</summary>
        public GunShape Belt(float z, Vector2[] rounds)
        {
            foreach (var round in rounds)
            {
                // No part is set here, so the rounds join whichever part the caller is describing.
                // The link has no end caps and stands about 1 outside the case.
                gun.Offset(round.X, g => g
                    .Turned(Brass, round.Y, [new(z, 5.5f), new(z + 44, 5), new(z + 68, 1)])
                    .Hollow(Black, round.Y, [new(z + 14, 6.4f), new(z + 28, 6.4f)]));
            }

            return gun;
        }

        /// <param name="side">-1 for the left, 1 for the right.</param>
        public GunShape ChargingHandle(float z, float y, float travel, int side = -1) => gun
            .Moving(GunPart.Bolt, g => g
                .Offset(side * 20, h => h.Pin(Bright, 26, z, y, 3.5f))
                .Offset(side * 35, h => h.Pin(Black, 14, z, y, 7)))
            .BoltAt(z, y, travel);

        // The slot is 0.4 wider than the body's diameter of 25, so it shows just outside both
        // flanks.
        public GunShape FlashHider(float back, float front) => gun
            .Turned(Black, 0, [new(back, 10), new(back + 8, 12.5f), new(front, 12.5f)])
            .Slot(25.4f, back + 16, front - 5, -2, 2).Muzzle(front, bore: 8);

        // From 400 to 472 the step is 20, and the slots cover 410 to 420, 430 to 440 and 450 to
        // 460. On a brake shorter than 45 the last slot would run past the front.
        public GunShape MuzzleBrake(float back, float front, float width) => gun
            .Slab(Black, width, Profiles.Rectangle(back, front, -width * 0.42f - 3, width * 0.42f + 3), bevel: 4)
            .Row(3, (front - back) / 3.6f, g => g.Slot(width + 0.6f, back + 10, back + 20, -width / 4, width / 4))
            .Muzzle(front, bore: 7);

        /// <summary>Legs folded back from a hinge.</summary>
        public GunShape Bipod(float z, float y, float length)
        {
            float back = z - length, foot = back + 30;
            return gun.Pin(Black, 56, z, y, 10)
                .Pair(23, g => g.Tube(Steel, 5, foot, z, y).Tube(Rubber, 7, back, foot, y));
        }

        // The points lie at 157, 112, 67 and 22 degrees, which runs from back to front as a turned
        // profile must; Turned adds the flat caps that close both ends.
        public GunShape Ball(Finish finish, float z, float y, float radius) => gun.Turned(
            finish, y,
            [.. Enumerable.Range(0, 4).Select(i => new Vector2(z, 0) + Profiles.Direction(157 - i * 45) * radius)]);

        /// <summary>A wire ring that lies in the side view.</summary>
        public GunShape Ring(Finish finish, float z, float y, float radius)
        {
            // Rotating before translating turns the ring about its own middle. The angle is about
            // 69 degrees; at 90, GunPicture would flatten the ring's outline to a line.
            var frame = Matrix4x4.CreateRotationY(MathF.PI / 2.6f) * Matrix4x4.CreateTranslation(0, y, z);
            return gun.Within(frame, g => g.Hoop(finish, -1.2f, 1.2f, 0, radius, wall: 2.4f));
        }

        /// <summary>A short open pipe along the weapon.</summary>
        public GunShape Hoop(Finish finish, float back, float front, float y, float radius, float wall) => gun.Hollow(
            finish, y,
            [new(back, radius - wall), new(back, radius), new(front, radius), new(front, radius - wall),
                new(back, radius - wall)]);

        public GunShape Raised(float y, Action<GunShape> describe) =>
            gun.Within(Matrix4x4.CreateTranslation(0, y, 0), describe);
    }
}
