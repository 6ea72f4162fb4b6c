using System.Numerics;

namespace Zorvik.Engine;

/// <summary>A box, in its object's own space, that rays can hit.</summary>
public sealed class PickBox : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along the ray the box is entered, or null for a miss.</summary>
    public float? Distance(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out Matrix4x4 toLocal))
            return null;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);

        Vector3 low = (-Size / 2 - origin) / direction, high = (Size / 2 - origin) / direction;
        Vector3 enters = Vector3.Min(low, high), leaves = Vector3.Max(low, high);
        float enter = MathF.Max(0, MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z)));
        float leave = MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z));
        return enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Picking.Boxes.Add(this);

    protected override void OnDisable() => Picking.Boxes.Remove(this);
}

public static class Picking
{
    internal static List<PickBox> Boxes { get; } = [];

    /// <summary>The first running box that the ray meets.</summary>
    public static PickBox? Nearest(Ray ray)
    {
        PickBox? nearest = null;
        float least = float.MaxValue;
        foreach (PickBox box in Boxes)
        {
            if (box.Distance(ray) is { } distance && distance < least)
                (nearest, least) = (box, distance);
        }
        return nearest;
    }
}
