using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>A walnut rack with two shelves. Its slots lie at <see cref="TableGeometry.Slot"/>.</summary>
public sealed class RackView : Component
{
    public static RackView Create(string name, SceneObject? parent)
    {
        var rack = new SceneObject(name, parent);
        MeshView.Create("Wood", rack, RackModel.Wood, RackModel.Walnut);
        MeshView.Create("Inlay", rack, RackModel.Inlay, RackModel.Brass);

        // A tight shadow where it meets the felt, and a wide one from its bulk.
        rack.Add(new ShadowCaster(new Vector3(0, 0.012f, 0.002f), new Vector3(RackModel.Length, 0.02f, 0.138f), opacity: 0.6f));
        rack.Add(new ShadowCaster(new Vector3(0, 0.09f, 0.01f), new Vector3(RackModel.Length, 0.09f, 0.13f), opacity: 0.5f));
        return rack.Add(new RackView());
    }
}
