using System.Numerics;

namespace Zorvik;

/// <summary>A discard pile, over one of the model's. Both keep only its top few tiles.</summary>
/// <param name="start">Where the lowest tile lies.</param>
public sealed class Area(Game game, BoardArea gda, Pose start)
{
    public const int maxStack = 3;

    public BoardArea gda { get; } = gda;

    /// <summary>Where the next tile goes.</summary>
    public Pose NextPose => PoseAt(Tiles.Count);

    private List<StoneDesc> Tiles => GameData.area[(int)gda];

    /// <summary>What a tile laid here becomes: only the pile before the local player can be taken from.</summary>
    private StoneStatus TileStatus => this == game.areaSelfIn ? StoneStatus.In : StoneStatus.Out;

    public StoneDesc? checkTopmostStone() => Tiles.LastOrDefault();

    public StoneDesc? checkTopmostStoneMinusEins() => Tiles.ElementAtOrDefault(^2);

    public bool isEmpty() => Tiles.Count == 0;

    public bool IsOnTop(StoneDesc tile) => checkTopmostStone()?.id == tile.id;

    /// <summary>Takes the top tile off the pile, and tells where it lay.</summary>
    public (StoneDesc Tile, Pose From) TakeTop()
    {
        StoneDesc top = Tiles[^1];
        Tiles.RemoveAt(Tiles.Count - 1);
        return (top, NextPose);
    }

    /// <summary>Makes room on a full pile: its oldest tile leaves the table and the others settle.</summary>
    private void checkMaxStack()
    {
        if (Tiles.Count < maxStack)
            return;
        game.RemoveStone(Tiles[0]);
        Tiles.RemoveAt(0);
        foreach ((int level, StoneDesc tile) in Tiles.Index())
            game.getStone(tile)?.moveWithDelay(PoseAt(level).Position);
    }

    /// <summary>Shows the model's pile, at once.</summary>
    public void Fill()
    {
        Tiles.RemoveRange(0, Math.Max(0, Tiles.Count - maxStack));
        foreach ((int level, StoneDesc tile) in Tiles.Index())
            game.PlaceStone(tile, TileStatus, Crooked(PoseAt(level)));
    }

    /// <summary>Makes a tile the pile's top one, and tells where it is to fly.</summary>
    public Pose Receive(Stone stone)
    {
        checkMaxStack();
        Pose place = Crooked(NextPose);
        stone.status = TileStatus;
        Tiles.Add(stone.desc);
        return place;
    }

    /// <summary>Lays a tile on the pile by flying it in from somewhere.</summary>
    public Stone setAndMoveFrom(StoneDesc desc, Pose from)
    {
        Stone stone = game.PlaceStone(desc, TileStatus, from);
        stone.move(Receive(stone), Stone.ReturnSeconds, soundEnabled: true);
        return stone;
    }

    private static Pose Crooked(Pose pose) => pose with { Angles = Globals.machKrumm(pose.Angles) };

    private Pose PoseAt(int level) => start with { Position = start.Position + level * Game.stoneSize.Y * Vector3.UnitY };
}
