namespace Zorvik.Engine.UI;

/// <summary>The order in which canvases lie over each other, from the bottom.</summary>
public enum Layer
{
    Hud,
    Menu,
    Screen,
    Popup,
    Service,
    Notice,
    Blocker,
}

/// <summary>
/// The root of a tree of widgets, as large as the window. Disabling it hides the tree and leaves its components running.
/// </summary>
public sealed class Canvas(Layer layer) : Widget
{
    public Layer Layer => layer;

    /// <summary>The scene and all lower canvases are blurred while this one is shown.</summary>
    public bool BlursBehind { get; set; }

    /// <summary>With a handler, the canvas takes the back key while it is shown, and nothing below hears of it.</summary>
    public Action? OnBack { get; set; }

    protected override void OnEnable() => Canvases.Show(this);

    protected override void OnDisable() => Canvases.Hide(this);
}
