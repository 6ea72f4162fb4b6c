using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>A rectangle of the interface. It lays out, paints and clips the widgets of its object's children.</summary>
public partial class Widget : Component
{
    private readonly List<Widget> children = [];
    private Matrix3x2 toPixels = Matrix3x2.Identity;
    private float pixelsPerUnit = 1;
    private float shownOpacity = 1;
    private Rect pixelClip;

    public bool Visible
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    /// <summary>Multiplies into all that the widget and its children paint.</summary>
    public float Opacity { get; set; } = 1;

    public Surface? Background { get; set; }

    /// <summary>Children are cut off at the widget's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Touches stop here instead of reaching what lies below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The middle of the widget as last shown, in pixels from the bottom left, like a touch.</summary>
    public Vector2 ScreenCenter => Pointer.FlipY(Vector2.Transform(Bounds.Center, toPixels));

    /// <summary>The widget that lays this one out.</summary>
    public Widget? Container => Owner.Parent?.Get<Widget>();

    /// <summary>The children that took part in the last layout.</summary>
    internal List<Widget> ShownChildren => children;

    internal Fade? Fade { get; set; }

    /// <summary>What the widget's own state adds to its scale and opacity, as when it is pressed or disabled.</summary>
    protected virtual (float Scale, float Opacity) Emphasis => (1, 1);

    /// <summary>Where the pointer counts as being on the widget, in the units of <see cref="Bounds"/>.</summary>
    protected virtual Rect HitArea => Bounds;

    protected virtual Rect ClipArea => Bounds;

    public void Add(params ReadOnlySpan<Widget> widgets)
    {
        foreach (var widget in widgets)
            widget.Owner.SetParent(Owner);
    }

    /// <summary>Adds a child under, and in a flow before, all others.</summary>
    public void AddFirst(Widget widget)
    {
        var others = Owner.Children.ToArray();
        Add(widget);
        foreach (var other in others)
            other.SetParent(Owner);
    }

    /// <summary>Destroys all children.</summary>
    public void Clear()
    {
        foreach (var child in Owner.Children.ToArray())
            child.Destroy();
    }

    /// <summary>This widget or the closest container of the given kind.</summary>
    public T? Closest<T>() where T : Widget => this as T ?? Container?.Closest<T>();

    /// <summary>Paints under the children, in the units of <see cref="Bounds"/>.</summary>
    protected virtual void Paint(IPainter painter) => Background?.Paint(painter, Bounds);

    protected virtual void PaintOverChildren(IPainter painter)
    {
    }

    /// <summary>Converts from pixels, counted from the top left, to the units of <see cref="Bounds"/>.</summary>
    internal Vector2 FromPixels(Vector2 pixel) =>
        Matrix3x2.Invert(toPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.NaN);

    internal virtual bool Covers(Vector2 pixel) => pixelClip.Contains(pixel) && HitArea.Contains(FromPixels(pixel));

    /// <summary>Narrows the clip for the rest of <see cref="Paint"/>.</summary>
    protected void ClipTo(IPainter painter, Rect area) => painter.Clip(pixelClip.Intersect(area.Transformed(toPixels)));

    /// <summary>Works out where the laid-out tree appears, once transforms and fades are applied.</summary>
    internal void Project(Matrix3x2 outer, float scale, float opacity, Rect clip)
    {
        var (emphasisScale, emphasisOpacity) = Emphasis;
        var shift = new Vector2(Transform.LocalPosition.X, -Transform.LocalPosition.Y + (Fade?.Drop ?? 0));
        var stretch = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y) * emphasisScale;
        var turn = Transform.LocalRotation;

        toPixels = Matrix3x2.CreateScale(stretch, Bounds.Center)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), Bounds.Center)
            * Matrix3x2.CreateTranslation(shift)
            * outer;
        pixelsPerUnit = scale;
        shownOpacity = opacity * Opacity * emphasisOpacity * (Fade?.Amount ?? 1);
        pixelClip = clip;

        var childClip = Clips ? clip.Intersect(ClipArea.Transformed(toPixels)) : clip;
        foreach (var child in children)
            child.Project(toPixels, scale, shownOpacity, childClip);
    }

    internal void PaintTree(IPainter painter)
    {
        if (shownOpacity <= 0)
            return;

        var inView = !pixelClip.Intersect(Bounds.Inset(-Theme.ShadowReach).Transformed(toPixels)).IsEmpty;
        if (inView)
            Paint(Prepared(painter));
        foreach (var child in children)
            child.PaintTree(painter);
        if (inView)
            PaintOverChildren(Prepared(painter));
    }

    /// <summary>The topmost widget of this tree that stops a touch at <paramref name="pixel"/>.</summary>
    internal Widget? HitTest(Vector2 pixel)
    {
        if (IsDestroyed || !Visible || Fade is { Shown: false })
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(pixel) is { } hit)
                return hit;
        }

        return BlocksPointer && Covers(pixel) ? this : null;
    }

    private IPainter Prepared(IPainter painter)
    {
        painter.Place(toPixels, pixelsPerUnit, shownOpacity);
        painter.Clip(pixelClip);
        return painter;
    }
}
