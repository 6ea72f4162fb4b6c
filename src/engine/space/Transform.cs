/*
 * Keeps the local position, rotation and scale, and derives everything in world space from them on
 * demand. Setters for world values convert through the parent and store a local value, so a later
 * move of the parent carries the object along. A local change, or a new parent through
 * SceneObject, drops the cached world matrix here and below, and the next read rebuilds it.
 */
using System.Numerics;

namespace Zorvik.Engine;

/// <summary>Where an object is, relative to its parent. Axes are left-handed: x right, y up, z away.</summary>
public sealed class Transform
{
    private Matrix4x4? world;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // The right factor turns first: the local rotation, then the parent's. Scale plays no
        // part, and each read walks up to the root.
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// The leftmost factor acts first: at scale 2 and position (1, 0, 0) without a parent, local
    /// (1, 0, 0) lands on (3, 0, 0). Building this fills the parent's cache too, which Invalidate's
    /// early return relies on.
    /// </summary>
    public Matrix4x4 WorldMatrix => world ??=
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition)
        * (Parent?.WorldMatrix ?? Matrix4x4.Identity);

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>At a scale of zero every point maps to the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void Invalidate()
    {
        // A child's matrix is never cached without its parent's, so there is nothing further down to forget.
        if (world is null)
            return;
        world = null;
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }
}
