namespace Zorvik.Desktop;

/// <summary>The triangles of some canvases, with those of the frame before to compare them to.</summary>
internal sealed class PaintedLayer
{
    private TriangleList previous = new();

    public TriangleList Triangles { get; private set; } = new();

    public bool HasChanged => !Triangles.SameAs(previous);

    public void NextFrame() => (previous, Triangles) = (Triangles, previous);
}
