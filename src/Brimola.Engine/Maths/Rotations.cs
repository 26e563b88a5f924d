namespace Brimola.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        /// <summary>Rolls about z, pitches about x (positive looks down), then yaws about y (+90 turns +z to +x).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
            : Quaternion.Identity;

        /// <summary>Turns +z along <paramref name="forward"/>; no rotation for a zero vector.</summary>
        public static Quaternion LookAlong(Vector3 forward) => Quaternion.LookAlong(forward, Vector3.Up);

        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            return Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward;
                Vector3 right = q * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = Maths.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are one turn: call all of it yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? Maths.Atan2(-right.Z, right.X) : forward.Heading;
                float roll = vertical ? 0 : Maths.Atan2(right.Y, (q * Vector3.Up).Y);
                return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));
            }
        }
    }

    // Rounding noise just under zero must not read back as 359.9999.
    static float Tidy(float degrees) => MathF.Abs(degrees) < 1e-4f ? 0 : Maths.Wrap(degrees, 360);
}
