using System.Numerics;

namespace Zorvik.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A perspective camera that looks along its forward axis. Screen pixels count from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    /// <summary>The camera that the window shows: the one that has been running longest.</summary>
    public static Camera? Main => running.Count > 0 ? running[0] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 20;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Aspect, Near, Far);

    /// <summary>The pixels that one world unit covers at a depth of one.</summary>
    private float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The pixel in x and y, and in z the depth in world units along the view.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        return new Vector3(Screen.Size / 2 + seen.AsVector2() * FocalLength / seen.Z, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 pixelAndDepth)
    {
        float depth = pixelAndDepth.Z;
        var seen = new Vector3((pixelAndDepth.AsVector2() - Screen.Size / 2) * depth / FocalLength, depth);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    public Ray ScreenRay(Vector2 pixel) =>
        new(Transform.Position, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, 1)) - Transform.Position));

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
