using System.Numerics;

namespace Zorvik.Engine;

/// <summary>Parallel light that travels along <paramref name="Direction"/>.</summary>
public readonly record struct Light(Vector3 Direction, Color Color);

/// <summary>The light that a camera sees its scene in. Put it on the camera's object.</summary>
public sealed class Lighting : Component
{
    public Color Background { get; init; } = Color.Black;

    public Color Ambient { get; init; } = Color.White;

    /// <summary>Fixed in the world and shining downwards: the light that casts shadows.</summary>
    public Light Key { get; init; } = new(-Vector3.UnitY, Color.Black);

    /// <summary>Turns with the camera, so that whatever faces the viewer is well lit.</summary>
    public Light Fill { get; init; } = new(Vector3.UnitZ, Color.Black);

    /// <summary>Turns with the camera too, and picks out edges from the side.</summary>
    public Light Rim { get; init; } = new(Vector3.UnitX, Color.Black);
}
