namespace Turnout.Platform;

/// <summary>Rotations in degrees. Euler angles are applied z, then x, then y; in <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    // Beyond this sine of the pitch, yaw and roll turn about the same axis and cannot be told apart.
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Euler angles, each in 0..360.</summary>
        public Vector3 ToAngles()
        {
            var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
            var pitch = MathF.Atan2(-forward.Y, forward.Flat().Length());
            var locked = MathF.Abs(forward.Y) > GimbalLock;
            var yaw = locked ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
            var roll = locked ? 0 : MathF.Atan2(right.Y, up.Y);
            return new Vector3(WholeTurn(pitch), WholeTurn(yaw), WholeTurn(roll));
        }

        /// <summary>The size of the shortest turn to another rotation, in degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.DegreesPerRadian;
        }
    }

    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about the vertical, from +z towards +x.</summary>
    public static Quaternion Yaw(float degrees) => FromAngles(0, degrees, 0);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.RadiansPerDegree));

    /// <summary>Points +z along a direction with +y as near to <paramref name="up"/> as can be; no turn for no direction.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Normalized();
        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Normalized();
        if (right == Vector3.Zero)
            return Between(Vector3.UnitZ, forward);

        var basis = Matrix4x4.Identity;
        (basis.X, basis.Y, basis.Z) = (new Vector4(right, 0), new Vector4(Vector3.Cross(forward, right), 0), new Vector4(forward, 0));
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.Normalized() != Vector3.Zero)
            return About(axis, from.AngleTo(to));
        if (Vector3.Dot(from, to) >= 0)
            return Quaternion.Identity;

        var leastAligned = MathF.Abs(from.X) > MathF.Abs(from.Z) ? Vector3.UnitZ : Vector3.UnitX;
        return About(Vector3.Cross(from.Normalized(), leastAligned), 180);
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float share) => Quaternion.Lerp(from, to, Maths.Clamp01(share));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle and > 0 ? Slerp(from, to, maxDegrees / angle) : to;

    private static float WholeTurn(float radians)
    {
        // Rounding noise just below zero must not read as 360.
        var degrees = radians * Maths.DegreesPerRadian;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
