/*
 * Takes a snapshot of the running mesh views and shadow casters, and finds the area in which two
 * snapshots differ. Collect fills the layers, which keep the order for drawing, and a set of the
 * same items for quick comparison. It also stores the camera's matrices, on which the AreaOf
 * methods depend, so it has to run first. SceneRenderer fills one list, compares it with the one
 * shown before, and swaps the two.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Zorvik.Engine;

namespace Zorvik.Desktop;

internal readonly record struct DrawItem(MeshView Source, Mesh Mesh, Material Material, Matrix4x4 World, Color Tint)
{
    /// <summary>
    /// Equal items share a Source, so this hash agrees with equality; the full record comparison
    /// still tells a moved or retinted view from its earlier self.
    /// </summary>
    public override int GetHashCode() => Source.GetHashCode();
}

/// <summary>
/// Everything that one picture of the scene depends on. Comparing two lists tells which part of the picture to redraw.
/// </summary>
internal sealed class DrawList
{
    /// <summary>
    /// Lists are indexed by the layer's number, so RenderLayer values have to run from 0 without
    /// gaps.
    /// </summary>
    private readonly List<DrawItem>[] layers = [.. Enum.GetValues<RenderLayer>().Select(_ => new List<DrawItem>())];
    private readonly HashSet<DrawItem> items = [];
    private Matrix4x4 toView;

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>A set, so that tiles waiting in one spot to be dealt cast a single shadow between them.</summary>
    public HashSet<GroundShadow> Shadows { get; } = [];

    public ReadOnlySpan<DrawItem> this[RenderLayer layer] => CollectionsMarshal.AsSpan(layers[(int)layer]);

    public void Collect(Camera camera, Lighting lighting)
    {
        (View, Projection) = (camera.View, camera.Projection);
        toView = View * Projection;
        items.Clear();
        foreach (List<DrawItem> layer in layers)
            layer.Clear();
        for (int i = 0; i < MeshView.Running.Count; i++)
        {
            MeshView view = MeshView.Running[i];
            var item = new DrawItem(view, view.Mesh, view.Material, view.Transform.WorldMatrix, view.Tint);
            layers[(int)view.Material.Layer].Add(item);
            items.Add(item);
        }

        Shadows.Clear();
        for (int i = 0; i < ShadowCaster.Running.Count; i++)
        {
            if (ShadowCaster.Running[i].Cast(lighting.Key.Direction) is { } shadow)
                Shadows.Add(shadow);
        }
    }

    /// <summary>
    /// Both directions count: a moved item leaves a place to wipe in the earlier list and fills a
    /// new one in this list. A changed camera moves everything, so all is redrawn.
    /// </summary>
    public ViewArea ChangesSince(DrawList earlier) =>
        toView == earlier.toView ? AreaMissingFrom(earlier).With(earlier.AreaMissingFrom(this)) : ViewArea.All;

    public ViewArea AreaOf(in DrawItem item) => ViewArea.OfBox(item.Mesh.Min, item.Mesh.Max, item.World * toView);

    public ViewArea AreaOf(in GroundShadow shadow)
    {
        // Finds the upright box round a turned rectangle. Half sizes of 2 and 1 with a blur of 0.5
        // become 2.5 and 1.5; along axis (1, 0) they reach 2.5 in X and 1.5 in Z, along (0, 1) the
        // reverse.
        Vector2 half = shadow.HalfSize + new Vector2(shadow.Blur), axis = Vector2.Abs(shadow.Axis);
        var reach = new Vector3(axis.X * half.X + axis.Y * half.Y, ShadowBatch.Height, axis.Y * half.X + axis.X * half.Y);
        var centre = new Vector3(shadow.Centre.X, 0, shadow.Centre.Y);
        return ViewArea.OfBox(centre - reach, centre + reach, toView);
    }

    private ViewArea AreaMissingFrom(DrawList other)
    {
        ViewArea area = ViewArea.None;
        foreach (DrawItem item in items)
        {
            if (!other.items.Contains(item))
                area = area.With(AreaOf(item));
        }
        foreach (GroundShadow shadow in Shadows)
        {
            if (!other.Shadows.Contains(shadow))
                area = area.With(AreaOf(shadow));
        }
        return area;
    }
}
