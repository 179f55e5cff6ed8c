namespace Velmora.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                float sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
                float yawSin = 2f * (q.W * q.Y + q.X * q.Z);
                float yawCos = 1f - 2f * (q.X * q.X + q.Y * q.Y);
                float cosPitch = MathF.Sqrt(yawSin * yawSin + yawCos * yawCos);
                float yaw = MathF.Atan2(yawSin, yawCos);
                float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
                if (cosPitch < 1e-4f)
                {
                    // Straight up or down, yaw and roll turn about the same axis: call all of it yaw.
                    yaw = MathF.Atan2(2f * (q.W * q.Y - q.X * q.Z), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
                    roll = 0f;
                }

                return new Vector3(FullTurn(MathF.Atan2(sinPitch, cosPitch)), FullTurn(yaw), FullTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

        /// <summary>Turns +z to the direction and +y as near to up as it can; a zero direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Between(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized;
            Vector3 b = to.Normalized;
            float cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Around(Vector3.UnitY.Across(a).Length() > 0.1f ? Vector3.UnitY.Across(a) : a.Perpendicular(), 180f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
        }

        /// <summary>Spherical interpolation with t clamped.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Saturate(t)));

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = Quaternion.Conjugate(q) * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        public Quaternion Approach(Quaternion target, float maxDegrees) =>
            q.AngleTo(target) is var angle && angle <= maxDegrees ? target : Mix(q, target, maxDegrees / angle);
    }

    /// <summary>Rounding noise just under zero must not read as 360.</summary>
    private static float FullTurn(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Wrap(radians * Scalar.ToDegrees, 360f);
}
