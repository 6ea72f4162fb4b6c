namespace Zorvik.Engine.UI;

/// <summary>
/// What lies behind screens and pop-ups: the 3D scene, and the <see cref="Layer.Hud"/> and <see cref="Layer.Menu"/> layers.
/// </summary>
public static class Backdrop
{
    public static bool Blurred { get; set; }
}
