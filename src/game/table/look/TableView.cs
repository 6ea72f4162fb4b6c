/*
 * Builds the table's fixed scenery in the constructor, then switches the outlines as a group each
 * frame. Their shared parent shows only while the main camera's rig is at the table; an opponent's
 * outline also has a switch of its own, which starts off, so it needs both. The hint markers hang
 * from the table itself, out of reach of the group's switch.
 */
using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The felt, the outlines of the piles and the hint markers. Outlines and markers start hidden.</summary>
public sealed class TableView : Component
{
    /// <summary>
    /// Its active flag is rewritten every late frame, and is off when there is no camera or rig, so
    /// a value set elsewhere does not last.
    /// </summary>
    private readonly SceneObject outlines;

    private TableView(SceneObject table)
    {
        MeshView.Create("Felt", table, FeltModel.Cloth, FeltModel.Felt);
        Print("Ornament", table, FeltModel.Ornament, Vector3.Zero);

        outlines = new SceneObject("Outlines", table) { Active = false };
        foreach (Pose pile in (Pose[])[TableGeometry.IncomingPile, TableGeometry.OwnPile, TableGeometry.Stack])
            Print("Outline", outlines, FeltModel.PileOutline, pile.Position);
        // OpponentOutline parents to the outlines field, which must be assigned by now.
        oppAreaEast = OpponentOutline("oppAreaEast", TableGeometry.EastPile);
        oppAreaNorth = OpponentOutline("oppAreaNorth", TableGeometry.NorthPile);
        oppAreaPlayer3 = OpponentOutline("oppAreaPlayer3", TableGeometry.ThirdPlayerPile);

        marker_In = HintMarker.Create("marker_In", table, TableGeometry.IncomingPile);
        marker_Out = HintMarker.Create("marker_Out", table, TableGeometry.OwnPile);
        marker_Stack = HintMarker.Create("marker_Stack", table, TableGeometry.Stack);
        finishMarker = HintMarker.Create("finishMarker", table, TableGeometry.Stack, pointing: true);
    }

    public SceneObject oppAreaEast { get; }

    public SceneObject oppAreaNorth { get; }

    public SceneObject oppAreaPlayer3 { get; }

    public SceneObject marker_In { get; }

    public SceneObject marker_Out { get; }

    public SceneObject marker_Stack { get; }

    public SceneObject finishMarker { get; }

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
        // Only x and z come from the pile: the stack's pose is at the height of its top tile,
        // 0.028, where an outline would float above the felt.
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
