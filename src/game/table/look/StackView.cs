/*
 * Shows the draw pile with a fixed set of tiles, switched on and off rather than made and
 * destroyed. The constructor places them, and from then on each write to Count picks the layers
 * that show and the one that bears the number. Layers are indexed from the felt up, so the pile
 * sinks as its last tiles go.
 */
using System.Globalization;
using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The draw pile: a few tiles face down, the top one showing how many are left.</summary>
public sealed class StackView : Component
{
    private const int RunningLow = 5;

    private static readonly Color CountColor = Color.Hex(0xfff7e3), LowColor = Color.Hex(0xffa070);

    /// <summary>No hand stacks tiles perfectly: each layer's twist, in degrees.</summary>
    private static readonly float[] Twists = [-3, 2.5f, -1.5f, 0];

    private readonly TileView[] layers = new TileView[TableGeometry.StackLayers];

    private StackView(SceneObject stack)
    {
        TableGeometry.Stack.ApplyTo(stack.Transform);
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i] = TileView.Create("Layer", stack);
            // The stack's pose is that of its top tile, so layer 0 hangs 3 * 0.008 = 0.024 below
            // it, on the felt.
            float belowTop = (layers.Length - 1 - i) * TableGeometry.TileSize.Y;
            new Pose(new Vector3(0, -belowTop, 0), new Vector3(0, Twists[i], 0)).ApplyTo(layers[i].Transform);
        }
        // Runs the setter to hide the new tiles, so it must follow the loop.
        Count = 0;
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            // With 2 left, layers 0 and 1 show and layer 1 reads 2; at 0 nothing shows.
            int shown = Math.Min(value, layers.Length);
            for (int i = 0; i < layers.Length; i++)
            {
                layers[i].Owner.Active = i < shown;
                layers[i].Face = i == shown - 1 ? TopFace(value) : TileFace.Blank;
            }
        }
    }

    public static TileFace TopFace(int count) =>
        new(count.ToString(CultureInfo.InvariantCulture), count <= RunningLow ? LowColor : CountColor, Color.Clear) { Back = true };

    public static StackView Create(SceneObject? parent)
    {
        var stack = new SceneObject("Stack", parent);
        return stack.Add(new StackView(stack));
    }
}
