namespace Turnout.Platform;

/// <summary>What the class library's vectors lack.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The vector's shadow on level ground.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        /// <summary>The unsigned angle to another vector, in degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.DegreesPerRadian;

        /// <summary>The angle about the vertical from +z towards +x, in -180..180 degrees.</summary>
        public float Heading() => MathF.Atan2(vector.X, vector.Z) * Maths.DegreesPerRadian;
    }
}
