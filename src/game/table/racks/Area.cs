using System.Numerics;

namespace Zorvik;

/// <summary>A discard pile, over one of the model's. Both keep only its top few tiles.</summary>
/// <param name="startPosition">Where the lowest tile lies.</param>
public sealed class Area(Game G, BoardArea gda, Pose startPosition)
{
    public const int maxStack = 3;

    public BoardArea gda { get; } = gda;

    /// <summary>Where the next tile goes.</summary>
    public Pose NextPose => PoseAt(Tiles.Count);

    /// <summary>What a tile laid here becomes: only the pile before the local player can be taken from.</summary>
    public StoneStatus TileStatus => this == G.areaSelfIn ? StoneStatus.In : StoneStatus.Out;

    private List<StoneDesc> Tiles => GameData.area[(int)gda];

    public StoneDesc? checkTopmostStone() => Tiles.LastOrDefault();

    public StoneDesc? checkTopmostStoneMinusEins() => Tiles.ElementAtOrDefault(^2);

    public bool isEmpty() => Tiles.Count == 0;

    public bool stoneInArea(StoneDesc sd) => Tiles.Exists(tile => tile.id == sd.id);

    public bool IsOnTop(StoneDesc sd) => checkTopmostStone()?.id == sd.id;

    public void Add(StoneDesc sd) => Tiles.Add(sd);

    /// <summary>Takes the top tile, if there is one, off the pile. It lay at what is now <see cref="NextPose"/>.</summary>
    public StoneDesc? removeTop()
    {
        StoneDesc? top = checkTopmostStone();
        if (top is not null)
            Tiles.RemoveAt(Tiles.Count - 1);
        return top;
    }

    public void clearNoDestroy() => Tiles.Clear();

    public void clear()
    {
        Tiles.ForEach(G.RemoveStone);
        clearNoDestroy();
    }

    /// <summary>Makes room on a full pile: its oldest tile leaves the table and the others settle.</summary>
    public void checkMaxStack(float delay = 0)
    {
        if (Tiles.Count < maxStack)
            return;
        G.RemoveStone(Tiles[0]);
        Tiles.RemoveAt(0);
        foreach ((int level, StoneDesc tile) in Tiles.Index())
            G.getStone(tile)?.moveWithDelay(PoseAt(level).Position, delay);
    }

    /// <summary>Makes a tile the pile's top one, and tells where its view is to go.</summary>
    public Pose Receive(StoneDesc sd)
    {
        checkMaxStack();
        Pose place = Crooked(NextPose);
        Add(sd);
        return place;
    }

    /// <summary>Lays a tile on the pile at once.</summary>
    public Stone set(StoneDesc desc) => G.PlaceStone(desc, TileStatus, Receive(desc));

    /// <summary>Lays a tile on the pile by flying it in from somewhere.</summary>
    public Stone setAndMoveFrom(StoneDesc desc, Pose from)
    {
        Stone stone = G.PlaceStone(desc, TileStatus, from);
        stone.move(Receive(desc), Stone.ReturnSeconds, soundEnabled: true);
        return stone;
    }

    /// <summary>Lays the tile that the player has let go of on the pile.</summary>
    public void drop(Stone stone)
    {
        stone.move(Receive(stone.desc), Stone.DropSeconds, soundEnabled: true);
        stone.status = TileStatus;
    }

    private static Pose Crooked(Pose pose) => pose with { Angles = Globals.machKrumm(pose.Angles) };

    private Pose PoseAt(int level) =>
        startPosition with { Position = startPosition.Position + level * Game.stoneSize.Y * Vector3.UnitY };
}
