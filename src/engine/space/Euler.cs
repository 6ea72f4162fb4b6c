using System.Numerics;

namespace Zorvik.Engine;

/// <summary>Euler angles in degrees, applied about Z, then X, then Y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 angles)
    {
        Vector3 radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Pointing straight up or down, yaw and roll are the same turn: call it yaw.
        return level < 1e-4f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    private static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
