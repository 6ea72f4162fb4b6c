using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The look of one tile: an ivory body, the marks of its face, and its shadows.</summary>
public sealed class TileView : Component
{
    /// <summary>Marks show only to an eye that is more than this far (as a sine) above the face's plane.</summary>
    private const float GrazingAngle = 0.17f;

    private const float LiftSeconds = 0.1f, LiftGrowth = 0.07f, LiftHeight = 0.005f, MarkHeight = 0.0002f;

    private static readonly Color ShadeColor = Color.Hex(0x120800, 0.6f), GlowColor = Color.Hex(0xffd873);
    private static readonly Vector3 RestingShade = new(-0.0006f, -0.0036f, 0.002f), LiftedShade = new(-0.004f, -0.001f, 0.008f);

    private readonly SceneObject body, marks;
    private readonly MeshView shade, glow;
    private float lift;

    private TileView(SceneObject tile)
    {
        body = MeshView.Create("Body", tile, TileModel.Body, TileModel.Ivory).Owner;
        marks = new SceneObject("Marks", body);
        shade = MeshView.Create("Shade", tile, TileModel.Halo, TileModel.Haze);
        shade.Tint = ShadeColor;
        glow = MeshView.Create("Glow", body, TileModel.Halo, TileModel.Haze);
        tile.Add(new ShadowCaster(Vector3.Zero, TableGeometry.TileSize, opacity: 0.32f));
        ShowLift();
    }

    public TileFace Face
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PrintMarks();
        }
    } = TileFace.Blank;

    /// <summary>The close shade behind the tile. Hide it while the tile is in the air, with nothing behind it.</summary>
    public bool Shadow
    {
        get => shade.Enabled;
        set => shade.Enabled = value;
    }

    /// <summary>In the player's hand: the tile comes forward a little and glows.</summary>
    public bool Lifted { get; set; }

    /// <summary>Whether the viewer can see anything of the face's marks.</summary>
    public bool IsReadable => marks.ActiveInScene && marks.Children.Count > 0;

    public static TileView Create(string name, SceneObject? parent)
    {
        var tile = new SceneObject(name, parent);
        return tile.Add(new TileView(tile));
    }

    protected override void OnLateFrame()
    {
        float wanted = Lifted ? 1 : 0;
        if (lift != wanted)
        {
            lift = Math.Clamp(wanted, lift - Clock.Delta / LiftSeconds, lift + Clock.Delta / LiftSeconds);
            ShowLift();
        }

        // The side racks are seen almost edge on, where a sliver of colour would give an opponent's tile away.
        if (Camera.Main is { } camera)
        {
            Vector3 toEye = Vector3.Normalize(camera.Transform.Position - Transform.Position);
            marks.Active = shade.Owner.Active = Vector3.Dot(toEye, Transform.Up) > GrazingAngle;
        }
    }

    private void PrintMarks()
    {
        while (marks.Children.Count > 0)
            marks.Children[^1].Destroy();
        foreach (TileMark mark in Face.Marks())
        {
            var view = MeshView.Create("Mark", marks, TileModel.Mark, new Material(mark.Layer, mark.Skin));
            view.Tint = mark.Tint;
            view.Transform.LocalPosition =
                new Vector3(0, TableGeometry.TileSize.Y / 2 + MarkHeight, mark.Down * TableGeometry.TileSize.X);
            view.Transform.LocalScale = new Vector3(mark.Size);
        }
    }

    private void ShowLift()
    {
        body.Transform.LocalPosition = new Vector3(0, LiftHeight * lift, 0);
        body.Transform.LocalScale = shade.Transform.LocalScale = new Vector3(1 + LiftGrowth * lift);
        shade.Transform.LocalPosition = Vector3.Lerp(RestingShade, LiftedShade, lift);
        glow.Tint = GlowColor.WithAlpha(lift);
        glow.Enabled = lift > 0;
    }
}
