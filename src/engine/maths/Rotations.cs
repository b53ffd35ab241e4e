namespace Thawline.Engine;

/// <summary>Rotations in degrees. Yaw 0 faces +z and 90 faces +x; a positive pitch looks down.</summary>
public static class Rotations
{
    private const float GimbalLock = 0.99999f;

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>Faces the direction without rolling.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.XZ().Length()) * Maths.RadToDeg, YawOf(direction), 0f);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool locked = MathF.Abs(m.M32) > GimbalLock;
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        float yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = locked ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360f);
    }
}
