using System.Numerics;

namespace Zorvik.Engine;

/// <summary>A blurred rectangle on the ground, the plane y = 0. Its vectors hold x and z.</summary>
/// <param name="Axis">The unit direction of its width.</param>
/// <param name="Blur">How far the soft edge reaches to either side of the outline.</param>
public readonly record struct GroundShadow(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Blur, float Opacity);

/// <summary>A box that casts a shadow on the ground: crisp and dark where it rests, wider and fainter the higher it is.</summary>
public sealed class ShadowCaster(Vector3 centre, Vector3 size, float opacity) : Component
{
    private const float RestingBlur = 0.003f, BlurPerHeight = 0.34f;
    private static readonly List<ShadowCaster> running = [];

    public static IReadOnlyList<ShadowCaster> Running => running;

    /// <summary>The shadow under a light that travels along <paramref name="light"/>; none from below the ground.</summary>
    public GroundShadow? Cast(Vector3 light)
    {
        Matrix4x4 world = Transform.WorldMatrix;
        Vector3 middle = Vector3.Transform(centre, world);
        if (middle.Y <= 0)
            return null;

        Vector2 x = Flatten(world.X.AsVector3() * size.X / 2, light);
        Vector2 y = Flatten(world.Y.AsVector3() * size.Y / 2, light);
        Vector2 z = Flatten(world.Z.AsVector3() * size.Z / 2, light);
        Vector2 axis = x == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(x);
        var half = new Vector2(Reach(axis), Reach(new Vector2(-axis.Y, axis.X)));
        float blur = RestingBlur + middle.Y * BlurPerHeight;

        // Once the blur is wider than the box, no point is in full shadow any more.
        Vector2 spread = Vector2.Max(half, new Vector2(blur));
        return new GroundShadow(Flatten(middle, light), axis, spread, blur, opacity * half.X * half.Y / (spread.X * spread.Y));

        float Reach(Vector2 along) =>
            Math.Abs(Vector2.Dot(x, along)) + Math.Abs(Vector2.Dot(y, along)) + Math.Abs(Vector2.Dot(z, along));
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private static Vector2 Flatten(Vector3 point, Vector3 light)
    {
        Vector3 onGround = point - light * (point.Y / light.Y);
        return new Vector2(onGround.X, onGround.Z);
    }
}
