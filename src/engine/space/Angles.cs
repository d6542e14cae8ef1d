namespace Pelanware.Engine.Space;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped is > 0 and < 360 ? wrapped : 0;
    }

    public static Vector3 Wrap(Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    /// <remarks>
    /// The framework's own conversion works out its sines on vectors, code that its precompiled image lacks once the runtime
    /// has optimised the conversion again: the main thread then spends a good part of a frame compiling them, at a moment that
    /// nothing foretells. Its formula is worked out here with the scalar sines, computed as doubles, which agree with it to
    /// within a unit of the last place.
    /// </remarks>
    public static Quaternion ToRotation(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(Wrap(euler));
        var (sinX, cosX) = HalfSinCos(radians.X);
        var (sinY, cosY) = HalfSinCos(radians.Y);
        var (sinZ, cosZ) = HalfSinCos(radians.Z);
        return new Quaternion(
            cosY * sinX * cosZ + sinY * cosX * sinZ,
            sinY * cosX * cosZ - cosY * sinX * sinZ,
            cosY * cosX * sinZ - sinY * sinX * cosZ,
            cosY * cosX * cosZ + sinY * sinX * sinZ);
    }

    static (float Sin, float Cos) HalfSinCos(float radians)
    {
        var (sin, cos) = Math.SinCos(radians * 0.5f);
        return ((float)sin, (float)cos);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var cosX = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, cosX);
        // Looking straight up or down, y and z turn about the same axis; y takes it all.
        var radians = cosX > 1e-4f
            ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0);
        // Rounded to a thousandth, so that right angles compare equal.
        return Wrap(Vector3.Round(Vector3.RadiansToDegrees(radians) * 1000) / 1000);
    }
}
