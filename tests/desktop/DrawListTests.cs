/*
 * Checks which part of the view a DrawList reports as changed. Each test collects one list before
 * a change and one after it, compares the two, and asks whether chosen points of the world fall in
 * the reported area.
 */
using System.Numerics;
using Zorvik.Engine;

namespace Zorvik.Desktop.Tests;

/// <summary>Only what a list reports as changed is redrawn, so anything that it misses stays on the screen as a smear.</summary>
public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Initialisers run in this order, so the host is there before the first scene object.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    private readonly Lighting lighting = new() { Key = new Light(Vector3.Normalize(new Vector3(1, -1, 0)), Color.White) };
    private readonly MeshView square = MeshView.Create("Square", null, new MeshBuilder().Square(0.1f).Build(), new Material());

    public DrawListTests() => (camera.Transform.Position, camera.Transform.Angles) = (new Vector3(0, 2, 0), new Vector3(90, 0, 0));

    public void Dispose() => host.Dispose();

    [Fact]
    public void AMoveCoversWhereItWasWhereItIsAndItsShadow()
    {
        square.Owner.Add(new ShadowCaster(Vector3.Zero, new Vector3(0.1f), opacity: 1));

        ViewArea changed = ChangesOf(() => square.Transform.Position = new Vector3(0.3f, 0.4f, 0));

        Assert.True(Covers(changed, new Vector3(-0.05f, 0, 0.05f)));
        Assert.True(Covers(changed, new Vector3(0.35f, 0.4f, -0.05f)));
        // The light moves along x as far as it falls, so from a height of 0.4 the shadow's middle
        // lands near x = 0.3 + 0.4 = 0.7, and this point is in its far part.
        Assert.True(Covers(changed, new Vector3(0.85f, 0, 0)));
        Assert.False(Covers(changed, new Vector3(-0.3f, 0, 0)));
    }

    [Fact]
    public void EveryKindOfChangeIsNoticedAndNoneIsInvented()
    {
        Assert.Equal(ViewArea.None, ChangesOf(() => square.Transform.Position = Vector3.Zero));
        // Run in this order on the one square: it must be hidden before it can reappear, and
        // destroyed last.
        Action[] changes =
        [
            () => square.Tint = Color.Black,
            () => square.Material = new Material(Skin: new TextSkin("7")),
            () => square.Owner.Active = false,
            () => square.Owner.Active = true,
            square.Owner.Destroy,
        ];
        Assert.All(changes, change => Assert.True(Covers(ChangesOf(change), Vector3.Zero)));
        Assert.Equal(ViewArea.All, ChangesOf(() => camera.FieldOfView = 30));
    }

    private bool Covers(ViewArea area, Vector3 point)
    {
        // From pixels to a range of -1 to 1: the middle of the screen is 0.5 * 2 - 1 = 0.
        Vector2 inView = camera.WorldToScreen(point).AsVector2() / Screen.Size * 2 - Vector2.One;
        // The point is an area without size; the extra pixel lets one on the very edge count.
        return area.GrownByPixel(Screen.Width, Screen.Height).Touches(new ViewArea(inView, inView));
    }

    private ViewArea ChangesOf(Action change)
    {
        DrawList before = new(), after = new();
        before.Collect(camera, lighting);
        change();
        after.Collect(camera, lighting);
        return after.ChangesSince(before);
    }
}
