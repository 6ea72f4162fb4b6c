using System.Numerics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorvik.Desktop;

/// <summary>A rectangle of the camera's view, which spans -1 to 1 with y up.</summary>
internal readonly record struct ViewArea(Vector2 Min, Vector2 Max)
{
    public static ViewArea None => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static ViewArea All => new(-Vector2.One, Vector2.One);

    /// <summary>Covers a box as the camera sees it; the whole view when the box reaches behind the camera.</summary>
    public static ViewArea OfBox(Vector3 min, Vector3 max, in Matrix4x4 toView)
    {
        ViewArea area = None;
        int behind = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = min + (max - min) * new Vector3(corner % 2, corner / 2 % 2, corner / 4);
            Vector4 seen = Vector4.Transform(point, toView);
            if (seen.W <= 0)
                behind++;
            else
                area = area.With(new ViewArea(seen.AsVector2() / seen.W, seen.AsVector2() / seen.W));
        }
        return behind is > 0 and < 8 ? All : area.Touches(All) ? area : None;
    }

    public ViewArea With(ViewArea other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Touches(ViewArea other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Every pixel that the area reaches into, counted from the top left.</summary>
    public Rectangle ToPixels(int width, int height)
    {
        if (!Touches(All))
            return Rectangle.Empty;
        Vector2 min = Vector2.Max(Min, All.Min), max = Vector2.Min(Max, All.Max);
        int left = (int)((1 + min.X) / 2 * width), top = (int)((1 - max.Y) / 2 * height);
        int right = (int)MathF.Ceiling((1 + max.X) / 2 * width), bottom = (int)MathF.Ceiling((1 - min.Y) / 2 * height);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    /// <summary>Wider by a pixel on each side, so that it holds all of <see cref="ToPixels"/>.</summary>
    public ViewArea GrownByPixel(int width, int height)
    {
        var pixel = new Vector2(2f / width, 2f / height);
        return new ViewArea(Min - pixel, Max + pixel);
    }
}
