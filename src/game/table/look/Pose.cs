using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>A position with Euler angles in degrees.</summary>
public readonly record struct Pose(Vector3 Position, Vector3 Angles)
{
    /// <summary>Places a transform, relative to its parent.</summary>
    public void ApplyTo(Transform transform) => (transform.LocalPosition, transform.LocalAngles) = (Position, Angles);
}
