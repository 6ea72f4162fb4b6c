using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// Where things are on the table. The felt is the plane y = 0. A tile's origin is its centre, its face is its local +y and
/// its top edge its local -z. The drag rules tell rows and piles apart by height, so they depend on these figures.
/// </summary>
public static class TableGeometry
{
    public const int SlotsPerRow = 12;
    public const int SlotCount = 2 * SlotsPerRow;
    public const float SlotPitch = 0.052f;

    /// <summary>How far a tile in a rack is raised from lying flat, in degrees.</summary>
    public const float RackTilt = 55;

    /// <summary>The most tiles that the draw pile is drawn with.</summary>
    public const int StackLayers = 4;

    private const float RackDistance = 0.53f;

    /// <summary>Width, thickness and height.</summary>
    public static Vector3 TileSize { get; } = new(0.05f, 0.008f, 0.07f);

    public static Pose IncomingPile { get; } = Lying(-0.29f, -0.24f);

    public static Pose OwnPile { get; } = Lying(0.29f, -0.24f);

    public static Pose EastPile { get; } = Lying(0.29f, 0.24f);

    public static Pose NorthPile { get; } = Lying(-0.29f, 0.24f);

    /// <summary>The pile between the two opponents of a three-seat game.</summary>
    public static Pose ThirdPlayerPile { get; } = Lying(0, 0.27f);

    public static Pose Indicator { get; } = Lying(-0.05f, -0.08f);

    /// <summary>The top tile of the draw pile.</summary>
    public static Pose Stack { get; } = Lying(0.05f, -0.08f, layer: StackLayers - 1);

    /// <summary>A slot, relative to its rack: 0-11 are the lower row and 12-23 the upper, each from left to right.</summary>
    public static Pose Slot(int index)
    {
        float x = (index % SlotsPerRow - (SlotsPerRow - 1) / 2f) * SlotPitch;
        Vector3 position = index < SlotsPerRow ? new(x, 0.040f, -0.030f) : new(x, 0.106f, 0.022f);
        return new Pose(position, new Vector3(RackTilt, 180, 0));
    }

    /// <summary>Where a rack stands, facing the centre. Place 0 is the player's own; the others follow in turn order.</summary>
    public static Pose RackAnchor(int seats, int place)
    {
        var angles = new Vector3(0, -360f * place / seats, 0);
        return new Pose(Vector3.Transform(new Vector3(0, 0, -RackDistance), Euler.ToRotation(angles)), angles);
    }

    private static Pose Lying(float x, float z, int layer = 0) =>
        new(new Vector3(x, TileSize.Y * (layer + 0.5f), z), new Vector3(0, 180, 0));
}
