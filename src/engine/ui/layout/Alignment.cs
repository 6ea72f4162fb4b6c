namespace Zorvik.Engine.UI;

/// <summary>Where something sits along one axis.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>The nine places of a rectangle, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    Overlay,
    Row,
    Column,
}

internal static class Alignments
{
    /// <summary>How much of the free <paramref name="room"/> goes in front.</summary>
    public static float Lead(this Alignment alignment, float room) => alignment switch
    {
        Alignment.Center => room / 2,
        Alignment.End => room,
        _ => 0,
    };
}
