namespace Zorvik.Engine.UI;

/// <summary>A button's surface in each state, and the colour of its text and icon.</summary>
public readonly record struct ButtonLook(Surface Rest, Surface Hovered, Surface Pressed, Color Ink)
{
    public Surface At(float hover, float press) => Surface.Lerp(Surface.Lerp(Rest, Hovered, hover), Pressed, press);
}
