namespace Zorvik.Engine.UI;

/// <summary>The vocabulary that screens are written in. Import it with <c>using static</c>.</summary>
public static partial class Ui
{
    /// <summary>Turns the texts given to the builders into the player's language. What is no key must come back unchanged.</summary>
    public static Func<string, string> Translate { get; set; } = static text => text;

    /// <summary>Puts a widget on a new object, with its children below it.</summary>
    public static T Make<T>(string name, T widget, params ReadOnlySpan<Widget> children) where T : Widget
    {
        new SceneObject(name).Add(widget).Add(children);
        return widget;
    }

    /// <summary>The whole window. Its children lie over each other, centred unless they are placed.</summary>
    public static Canvas Canvas(string name, Layer layer, params ReadOnlySpan<Widget> children) =>
        Make(name, new Canvas(layer) { Padding = new(Theme.Margin) }, children);

    /// <summary>A canvas that dims what lies below it and keeps all touches from it.</summary>
    public static Canvas Modal(string name, Layer layer, params ReadOnlySpan<Widget> children)
    {
        var scrim = Box(Theme.Scrim).Named("Scrim").Fill().Fades(out var fade);
        fade.Rise = 0;
        return Canvas(name, layer, [scrim, .. children]).Blocking();
    }

    /// <summary>An unseen canvas above all others that swallows every touch while it is visible. It starts hidden.</summary>
    public static Canvas TouchBlocker(string name) => Canvas(name, Layer.Blocker).Blocking().Hidden();
}
