using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Keeps the widget on its object clear of a display's notch and rounded corners.</summary>
public sealed class SafeArea_Wrapper : Component
{
    private static readonly Vector2 SafeMin = new(0.08f, 0.055f), SafeMax = new(0.92f, 1);

    /// <summary>The corners of the widget, as shares of its container counted from the bottom left.</summary>
    private (Vector2 Min, Vector2 Max) anchors = (Vector2.Zero, Vector2.One);
    private bool old;

    /// <summary>The margins are on. A change takes effect in the next frame.</summary>
    public bool active { get; set; }

    /// <summary>Applies <see cref="active"/> from the start, and not only once it changes.</summary>
    public bool deviceHasNotch { get; init; }

    public void setLandscape() => anchors = active ? (SafeMin, SafeMax) : (Vector2.Zero, Vector2.One);

    protected override void OnCreate()
    {
        old = active;
        if (deviceHasNotch)
            setLandscape();
    }

    protected override void OnFrame()
    {
        if (active != old)
        {
            old = active;
            setLandscape();
        }

        // Every frame, because a window can change its size.
        if (Owner.Get<Widget>() is not { Container: { } container } myRect)
            return;

        Vector2 room = container.Bounds.Size;
        (Vector2 min, Vector2 max) = anchors;
        myRect.Offset = room * (Vector2.One - (max - min)) / 2;
        Transform.LocalPosition = new Vector3(room * (min + max - Vector2.One) / 2, 0);
    }
}
