namespace Zorvik.Model;

// The two decisions of a turn: where to draw from, and what to discard.
public sealed partial class AI
{
    /// <summary>The easy level misjudges the pile's tile when a roll from 1 to 100 is below this.</summary>
    private const int EasyBlunderRoll = 50;

    /// <summary>The first of the best hands of the thread's last search, as the level rates them.</summary>
    public static Hand? findBestHand(List<StoneDesc> tiles, int kiLevel)
    {
        var judge = new HandJudge(tiles, kiLevel);
        foreach (var hand in Eva.hands.Where(hand => hand.ratingPre == Eva.bestRating))
            judge.Consider(hand);
        return judge.Best;
    }

    /// <summary>Chooses the discard from the least useful tiles that offer one.</summary>
    /// <param name="getStone">The tile just taken from the pile; tiles of its value or colour are kept if at all possible.</param>
    public static StoneDesc getWorstStone(List<StoneDesc> tiles, Hand hand, StoneDesc? getStone, bool winHand)
    {
        var discard = winHand
            ? FirstPick(GetTileFromTiles)
            : FirstPick(list => GetNoJokerTileFromTiles(list, getStone)) ?? FirstPick(list => GetNoJokerTileFromTiles(list, null));
        return discard ?? throw new ArgumentException("The rack holds no tile to discard.", nameof(tiles));

        StoneDesc? FirstPick(Func<List<StoneDesc>, StoneDesc?> pick) => pick(hand.trashTiles) ?? pick(hand.freeTiles) ?? pick(tiles);
    }

    /// <summary>Any one of the tiles.</summary>
    public static StoneDesc? GetTileFromTiles(List<StoneDesc> tiles) =>
        tiles.Count == 0 ? null : tiles[Globals.random2t(0, tiles.Count - 1)];

    /// <summary>Any ordinary tile that shares neither value nor colour with <paramref name="getStone"/>.</summary>
    public static StoneDesc? GetNoJokerTileFromTiles(List<StoneDesc> tiles, StoneDesc? getStone) =>
        GetTileFromTiles(tiles.FindAll(tile => !tile.joker && tile.value != getStone?.value && tile.color != getStone?.color));

    /// <summary>Records in the move whether, and how, its discard finishes the game.</summary>
    public void checkWon(Move move, Hand hand, int tileCount, StoneDesc dropTile)
    {
        move.won = 0;
        if (hand.isFinished(tileCount) || Wins(hand))
        {
            move.won = dropTile.joker ? Move.JOKER_WIN : Move.NORMAL_WIN;
            table.winStone = dropTile;
        }
        move.addWon(move.won);
    }

    private static bool Wins(Hand hand) => hand.getRating() >= Hand.FinishedRating;

    private static Hand Rate(List<StoneDesc> tiles, int level)
    {
        var judge = new HandJudge(tiles, level);
        Eva.ForEachBestHand(tiles, showWinPosition: false, judge.Consider);

        // Every search finds at least the hand without any series.
        return judge.Best!;
    }

    private static bool WantsTile(StoneDesc offered, bool improves, int level)
    {
        bool blunders = level == LevelEasy && !offered.joker && Globals.random2t(1, 100) < EasyBlunderRoll;
        return improves != blunders;
    }

    private Move ChooseMove(PlayerPosition seat, int level)
    {
        var move = new Move(seat);
        if (Globals.VERIFY)
            move.addVerify(GameData.MakeVerify());

        // The beginner starts with a full rack and only discards.
        var tiles = GameData.getStoneDescList(seat);
        if (tiles.Count != GameData.FullHandSize)
        {
            if (TryPile(move, tiles, level))
                return move;
            var drawn = GameData.checkStackStone();
            move.add(Move.Type.fromStack, drawn.id);
            tiles.Add(drawn);
        }
        Discard(move, tiles, Rate(tiles, level), taken: null);
        return move;
    }

    /// <summary>Completes the move with the previous seat's discard, if there is one and the seat wants it.</summary>
    private bool TryPile(Move move, List<StoneDesc> tiles, int level)
    {
        float ratingWithout = Rate(tiles, level).getRating();
        if (GameData.area[(int)table.PileIn(move.playerPosition)] is not [.., var offered])
            return false;

        var withOffered = GameData.getStoneDescList(move.playerPosition, offered);
        var hand = Rate(withOffered, level);
        if (!WantsTile(offered, improves: hand.getRating() > ratingWithout, level))
            return false;

        move.add(Move.Type.fromOpponent, offered.id);
        Discard(move, withOffered, hand, offered);
        return true;
    }

    private void Discard(Move move, List<StoneDesc> tiles, Hand hand, StoneDesc? taken)
    {
        var discard = getWorstStone(tiles, hand, taken, Wins(hand));
        move.add(Move.Type.toOpponent, discard.id);
        checkWon(move, hand, tiles.Count, discard);
    }
}
