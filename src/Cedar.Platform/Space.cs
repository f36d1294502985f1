namespace Cedar.Platform;

/// <summary>The world's conventions: left-handed, x right, y up, z forward; Euler degrees applied z, x, y.</summary>
public static class Space
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The vector at length one, or zero when it has no direction.</summary>
        public Vector3 Unit => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The compass heading in degrees: 0 along z, 90 along x.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public float FlatDistanceTo(Vector3 other) => (other - vector).Flat.Length();
    }

    extension(Quaternion rotation)
    {
        /// <summary>A positive x looks down, a positive y turns right.</summary>
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.DegreesToRadians);

        /// <summary>Turns z onto a direction, without roll. No direction gives no turn.</summary>
        public static Quaternion LookingAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat.Length()), 0);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The Euler angles, each within -180..180.</summary>
        public Vector3 ToEuler()
        {
            var forward = rotation.Rotate(Vector3.UnitZ);
            var right = rotation.Rotate(Vector3.UnitX);
            var flat = forward.Flat.Length();
            var pitch = -MathF.Atan2(forward.Y, flat);

            // Looking straight up or down, yaw and roll are the same turn; call it yaw.
            var radians = flat < 1e-4f
                ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0)
                : new Vector3(
                    pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y));
            return radians * Maths.RadiansToDegrees;
        }
    }
}
