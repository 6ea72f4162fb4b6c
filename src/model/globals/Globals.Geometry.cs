using System.Drawing;
using System.Numerics;

namespace Zorvik.Model;

// Geometry helpers of the tile views.
public static partial class Globals
{
    private const int MaxCrookedDegrees = 5;

    /// <summary>
    /// Clamps a value. Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed bounds: the upper wins.
    /// </summary>
    public static float setMinMax(float val, float min, float max) => Math.Min(Math.Max(val, min), max);

    /// <summary>How far two rectangles overlap horizontally; 0 when they are apart.</summary>
    public static float StoneIntersectValue(RectangleF r1, RectangleF r2)
    {
        if (r1.Left > r2.Right || r1.Right < r2.Left || r1.Y > r2.Y + r2.Height || r1.Y + r1.Height < r2.Y)
            return 0;
        return r1.Left >= r2.Left ? r2.Right - r1.Left : r1.Right - r2.Left;
    }

    /// <summary>Turns Euler angles a few random degrees about the vertical, so that discards lie as if laid by hand.</summary>
    public static Vector3 machKrumm(Vector3 rot) => rot with { Y = rot.Y + random2(-MaxCrookedDegrees, MaxCrookedDegrees) };
}
