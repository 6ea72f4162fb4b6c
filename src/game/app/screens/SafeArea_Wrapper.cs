using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Keeps the widget on its object clear of a display's notch and rounded corners.</summary>
public sealed class SafeArea_Wrapper : Component
{
    private static readonly Vector2 SafeMin = new(0.08f, 0.055f), SafeMax = new(0.92f, 1);

    public bool active { get; set; }

    /// <summary>The corners of the widget, as shares of its container counted from the bottom left.</summary>
    public (Vector2 Min, Vector2 Max) Anchors => active ? (SafeMin, SafeMax) : (Vector2.Zero, Vector2.One);

    public void setLandscape()
    {
        if (Owner.Get<Widget>() is not { Container: { } container } myRect)
            return;

        Vector2 room = container.Bounds.Size;
        (Vector2 min, Vector2 max) = Anchors;
        myRect.Offset = room * (Vector2.One - (max - min)) / 2;
        Transform.LocalPosition = new Vector3(room * (min + max - Vector2.One) / 2, 0);
    }

    // Every frame, because a window can change its size.
    protected override void OnFrame() => setLandscape();
}
