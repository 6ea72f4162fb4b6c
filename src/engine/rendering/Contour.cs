using System.Numerics;

namespace Zorvik.Engine;

/// <summary>A point of a contour, with its outward direction and the distance travelled to reach it.</summary>
public readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, float Distance);

/// <summary>Closed flat outlines to build meshes from. The last point of each repeats the first.</summary>
public static class Contour
{
    public static ContourPoint[] Rectangle(Vector2 size, float radius, int cornerSteps)
    {
        Vector2 half = size / 2;
        return Rounded([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], radius, cornerSteps);
    }

    public static ContourPoint[] Circle(float radius, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            Vector2 direction = Rotate(Vector2.UnitX, MathF.Tau * (step % steps) / steps);
            return new ContourPoint(direction * radius, direction, MathF.Tau * radius * step / steps);
        })];

    /// <summary>
    /// A counter-clockwise polygon with rounded corners, its sides cut into pieces no longer than <paramref name="longest"/>.
    /// </summary>
    public static ContourPoint[] Rounded(Vector2[] corners, float radius, int cornerSteps, float longest = float.MaxValue)
    {
        List<ContourPoint> points = [];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 arriving = Vector2.Normalize(corners[i] - corners[(i + corners.Length - 1) % corners.Length]);
            Vector2 leaving = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
            float turn = MathF.Atan2(arriving.X * leaving.Y - arriving.Y * leaving.X, Vector2.Dot(arriving, leaving));

            // The arc of a hollow corner has its centre outside the shape.
            float signedRadius = MathF.CopySign(radius, turn);
            var outward = new Vector2(arriving.Y, -arriving.X);
            Vector2 centre = corners[i] - arriving * radius * MathF.Tan(Math.Abs(turn) / 2) - outward * signedRadius;
            for (int step = 0; step <= cornerSteps; step++)
            {
                Vector2 normal = Rotate(outward, turn * step / cornerSteps);
                Extend(points, centre + normal * signedRadius, normal, longest);
            }
        }
        Extend(points, points[0].Position, points[0].Normal, longest);
        return [.. points];
    }

    private static void Extend(List<ContourPoint> points, Vector2 position, Vector2 normal, float longest)
    {
        ContourPoint last = points.Count > 0 ? points[^1] : new(position, normal, 0);
        float length = Vector2.Distance(last.Position, position);
        int pieces = Math.Max(1, (int)MathF.Ceiling(length / longest));
        for (int piece = 1; piece <= pieces; piece++)
        {
            float share = (float)piece / pieces;
            points.Add(new ContourPoint(Vector2.Lerp(last.Position, position, share), normal, last.Distance + length * share));
        }
    }

    private static Vector2 Rotate(Vector2 vector, float radians) => Vector2.Transform(vector, Matrix3x2.CreateRotation(radians));
}
