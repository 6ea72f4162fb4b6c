using CsCheck;

namespace Zorvik.Model.Tests;

public sealed class SearchPropertyTests : ModelTest
{
    private static readonly Gen<string> racks = Gen.OneOf(Racks.OfSize(14), Racks.OfSize(15));

    [Fact]
    public void TheWinCheckAndTheBestRatingAgreeWithBruteForce()
    {
        int wins = 0, finished = 0;
        racks.Sample(text =>
        {
            var rack = Tiles.Parse(text);
            float rating = PlainSolver.BestRating(rack);
            bool win = rack.Count == 14 ? rating == 50 * 14 : PlainSolver.Wins(rack);
            Assert.Equal(win, Eva.checkWin(rack));
            Assert.Equal(win ? 1 : 0, Eva.hands.Count);

            Eva.findAllPossibleHands(rack, showWinPosition: false);
            Assert.Equal(rating, Eva.bestRating);
            Assert.All(Eva.hands[0].series, serie => Assert.True(PlainSolver.IsSerie(serie)));

            Interlocked.Add(ref wins, win ? 1 : 0);
            Interlocked.Add(ref finished, rating >= Hand.FinishedRating ? 1 : 0);
        }, iter: 600, threads: 2);

        Assert.True(wins > 20 && finished > 20, "The racks should reach both outcomes.");
    }

    [Fact]
    public void RunsComeInTheOrderOfTheSlowSearchAndLeaveTheSameWorkingValues() =>
        Gen.Select(Gen.Int[2, 15].SelectMany(Racks.OfSize), Gen.Int[2, 3], Gen.Bool).Sample((text, minLength, reversed) =>
        {
            List<StoneDesc> Rack() => reversed ? [.. Tiles.Parse(text).AsEnumerable().Reverse()] : Tiles.Parse(text);
            var (slowRack, allRack, distinctRack) = (Rack(), Rack(), Rack());

            var expected = SlowSearch.Runs(minLength, slowRack).ConvertAll(Eva.createKey);
            Assert.Equal(expected, Eva.findAllRuns(minLength, allRack).Select(Eva.createKey));
            Assert.Equal(expected.Distinct(), Eva.FindDistinctRuns(minLength, distinctRack).Select(Eva.createKey));
            Assert.Equal(slowRack, allRack);
            Assert.Equal(slowRack, distinctRack);
        }, iter: 1000, threads: 2);

    [Fact]
    public void TheBestHandsAreThoseOfTheSlowSearch() => Gen.Select(racks, Gen.Bool).Sample((text, showWinPosition) =>
    {
        static string Key(List<List<StoneDesc>> hand) => string.Join('|', hand.Select(Eva.createKey).Order(StringComparer.Ordinal));

        var rack = Tiles.Parse(text);
        Eva.findAllPossibleHands(rack, showWinPosition);
        Assert.Equal(
            SlowSearch.BestHands(rack, showWinPosition).Select(Key).Order(), Eva.hands.Select(hand => Key(hand.series)).Order());
    }, iter: 300, threads: 2);

    [Fact]
    public void TheBestHandIsTheOneThatRatingEachHandByItselfGives() => Gen.Select(racks, Gen.Int[0, 2]).Sample((text, level) =>
    {
        string Outcome(Func<List<StoneDesc>, Hand> choose)
        {
            var rack = Tiles.Parse(text);
            Globals.ThreadRandom = new Random(7);
            Eva.findAllPossibleHands(rack, showWinPosition: false);
            var hand = choose(rack);
            return $"{hand.getRating()} {hand} {Tiles.Show(hand.trashTiles)} {string.Concat(rack.Select(tile => tile.color))}";
        }

        string expected = Outcome(rack =>
        {
            Eva.hands.ForEach(hand => hand.Evaluate(rack, level));
            return Eva.hands.MaxBy(hand => hand.getRating())!;
        });
        Assert.Equal(expected, Outcome(rack => AI.findBestHand(rack, level)!));
    }, iter: 600, threads: 2);

    [Fact]
    public async Task TwoSearchesOnTwoThreadsKeepTheirOwnResults()
    {
        using var bothSearched = new Barrier(2);
        Task<List<(float, int, int)>> Search(string text) => Task.Factory.StartNew(() => Enumerable.Range(0, 30).Select(_ =>
        {
            Eva.findAllPossibleHands(Tiles.Parse(text), showWinPosition: false);
            bothSearched.SignalAndWait(TimeSpan.FromSeconds(30));
            return (Eva.bestRating, Eva.hands.Count, Eva.tiles.Count);
        }).ToList(), TaskCreationOptions.LongRunning);

        var results = await Task.WhenAll(Search("R4 R4 R5 R5 R6 R6 R7 R7 R8 R8 R9 R9 R10 W W"), Search("K1 K2 K3 K3 B9"));

        Assert.All(results[0], result => Assert.Equal((10099f, 7680, 15), result));
        Assert.All(results[1], result => Assert.Equal((150f, 2, 5), result));
    }
}
