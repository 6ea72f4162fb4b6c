namespace Zorvik.Model.Tests;

public sealed class WholeGameTests : ModelTest
{
    private const int GamesPerTable = 30;
    private const int MaxMoves = 1000;

    public static IEnumerable<object[]> Tables =>
        from seats in Enumerable.Range(2, 3)
        from level in Enumerable.Range(AI.LevelEasy, 3)
        select new object[] { seats, level };

    [Theory]
    [MemberData(nameof(Tables))]
    public void GamesEndWithOnlyLegalMovesAndEveryTileInOnePlace(int seats, int level)
    {
        for (int seed = 0; seed < GamesPerTable; seed++)
        {
            var table = BareTable.Deal(seats, seed);
            int moves = 0;
            var winner = table.PlayOut(() =>
            {
                Assert.True(++moves < MaxMoves, $"Game {seed} does not end.");
                AssertEveryTileInOnePlace(table);
                var move = table.ThinkOnWorker(level);
                AssertLegal(table, new Move(move.getString(), table.OnTurn), opening: moves == 1);
                return move;
            });

            AssertEveryTileInOnePlace(table);
            if (winner != PlayerPosition.Draw)
                Assert.True(PlainSolver.Wins(GameData.getStoneDescList(winner)), $"Game {seed} was won with an unfinished hand.");
        }
    }

    [Fact]
    public void ASeedReplaysAGame()
    {
        static List<string> Record(int seed)
        {
            var table = BareTable.Deal(seats: 4, seed);
            List<Move> moves = [];
            table.PlayOut(() =>
            {
                moves.Add(table.ThinkOnWorker(level: moves.Count % 3));
                return moves[^1];
            });
            return moves.ConvertAll(move => move.getString());
        }

        Assert.Equal(Record(seed: 3), Record(seed: 3));
        Assert.NotEqual(Record(seed: 3), Record(seed: 4));
    }

    private static void AssertLegal(BareTable table, Move move, bool opening)
    {
        var rack = GameData.getStoneDescList(table.OnTurn);
        Assert.Equal(opening ? 1 : 2, move.list.Count);
        if (!opening)
        {
            var source = move.list[0].type == Move.Type.fromStack ? GameData.stack[0] : table.Incoming[^1];
            Assert.Equal(source.id, move.list[0].stoneID);
            rack.Add(source);
        }

        Assert.Equal((GameData.FullHandSize, Move.Type.toOpponent), (rack.Count, move.list[^1].type));
        var discard = Assert.Single(rack, tile => tile.id == move.list[^1].stoneID);
        Assert.Equal(discard.joker, move.won == Move.JOKER_WIN);
    }

    private static void AssertEveryTileInOnePlace(BareTable table)
    {
        var inRacks = GameData.slot.SelectMany(rack => rack).Select(slot => slot.desc);
        StoneDesc?[] tiles =
            [.. GameData.stack, .. GameData.area.SelectMany(pile => pile), .. inRacks, GameData.jokerTile, table.winStone];
        Assert.Equal(Enumerable.Range(1, StoneDesc.MaxId), tiles.OfType<StoneDesc>().Select(tile => tile.id).Order());
    }
}
