using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>An upright rectangle, counted from the top left.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>The point so many widths right of, and heights below, the top left.</summary>
    public Vector2 PointAt(Vector2 share) => Position + share * Size;

    public Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>Smaller by <paramref name="margin"/> on every side; a negative margin grows it.</summary>
    public Rect Inset(float margin) => Inset(new Vector2(margin));

    public Rect Inset(Vector2 margin) => Around(Center, Vector2.Max(Size - 2 * margin, Vector2.Zero));

    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>The upright rectangle around this one's transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }

    private static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, Math.Max(0, max.X - min.X), Math.Max(0, max.Y - min.Y));
}
