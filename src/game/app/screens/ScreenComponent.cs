using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The behaviour of a screen. Its layout is a class of its own, which hands it the widgets that it works.</summary>
public abstract class ScreenComponent : Component
{
    protected static World W => World.getInstance();

    protected static Game G => W.G;

    /// <summary>Opens one of the service's own screens, after the touch block.</summary>
    protected void ShowServiceScreen(Action<QuilloProvider> show) => W.AfterTouchblock(this, () => show(QuilloProvider.Instance!));
}
