using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The felt, the outlines of the piles and the hint markers. Outlines and markers start hidden.</summary>
public sealed class TableView : Component
{
    private readonly SceneObject outlines;

    private TableView(SceneObject table)
    {
        MeshView.Create("Felt", table, FeltModel.Cloth, FeltModel.Felt);
        Print("Ornament", table, FeltModel.Ornament, Vector3.Zero);

        outlines = new SceneObject("Outlines", table) { Active = false };
        foreach (Pose pile in (Pose[])[TableGeometry.IncomingPile, TableGeometry.OwnPile, TableGeometry.Stack])
            Print("Outline", outlines, FeltModel.PileOutline, pile.Position);
        EastOutline = OpponentOutline("EastOutline", TableGeometry.EastPile);
        NorthOutline = OpponentOutline("NorthOutline", TableGeometry.NorthPile);
        ThirdPlayerOutline = OpponentOutline("ThirdPlayerOutline", TableGeometry.ThirdPlayerPile);

        IncomingMarker = HintMarker.Create("IncomingMarker", table, TableGeometry.IncomingPile);
        DiscardMarker = HintMarker.Create("DiscardMarker", table, TableGeometry.OwnPile);
        StackMarker = HintMarker.Create("StackMarker", table, TableGeometry.Stack);
        FinishMarker = HintMarker.Create("FinishMarker", table, TableGeometry.Stack, pointing: true);
    }

    public SceneObject EastOutline { get; }

    public SceneObject NorthOutline { get; }

    public SceneObject ThirdPlayerOutline { get; }

    public SceneObject IncomingMarker { get; }

    public SceneObject DiscardMarker { get; }

    public SceneObject StackMarker { get; }

    public SceneObject FinishMarker { get; }

    public static TableView Create(SceneObject? parent)
    {
        var table = new SceneObject("TableView", parent);
        return table.Add(new TableView(table));
    }

    // Behind the menu the felt is bare.
    protected override void OnLateFrame() => outlines.Active = Camera.Main?.Owner.Parent?.Get<CameraRig>()?.AtTable ?? false;

    private static SceneObject Print(string name, SceneObject parent, Mesh mesh, Vector3 under)
    {
        var print = MeshView.Create(name, parent, mesh, FeltModel.Print);
        print.Transform.LocalPosition = under with { Y = FeltModel.PrintHeight };
        return print.Owner;
    }

    private SceneObject OpponentOutline(string name, Pose pile)
    {
        SceneObject outline = Print(name, outlines, FeltModel.PileOutline, pile.Position);
        outline.Active = false;
        return outline;
    }
}
