namespace Zorvik.Model;

/// <summary>One split of a rack into series that share no tile, and the tiles that it leaves free.</summary>
public sealed partial class Hand
{
    // A search can keep tens of thousands of hands of which one is looked at, so the lists are made on first use.
    private List<StoneDesc>? free;

    public Hand() => series = [];

    /// <summary>A copy of the series and the free tiles, not yet rated.</summary>
    public Hand(Hand source)
    {
        series = [.. source.series];
        free = source.free is null ? null : Eva.copyTileList(source.free);
    }

    /// <summary>The sets and runs. Other hands may share the inner lists.</summary>
    public List<List<StoneDesc>> series { get; }

    /// <summary>The tiles in none of the series; empty until they are computed. Other hands may share the list.</summary>
    public List<StoneDesc> freeTiles { get => free ??= []; set => free = value; }

    public static int countJoker(List<StoneDesc> list) => Eva.countJoker(list);

    public static bool overlapping(List<StoneDesc> ser2, List<StoneDesc> ser) => TileSet.Of(ser2).Overlaps(TileSet.Of(ser));

    public static bool overlapping(List<List<StoneDesc>> ser2list, List<StoneDesc> ser) =>
        TileSet.Of(ser2list).Overlaps(TileSet.Of(ser));

    public bool overlapping(List<StoneDesc> serie) => overlapping(series, serie);

    public bool contains(StoneDesc tile) => TileSet.Of(series).Contains(tile);

    public List<StoneDesc> getFreeTiles() => freeTiles;

    public void setFreeTiles(List<StoneDesc> freeTiles) => this.freeTiles = freeTiles;

    public List<List<StoneDesc>> getSeries() => series;

    public void calcFreeTiles(List<StoneDesc> tiles) => freeTiles = TileSet.Of(series).Outside(tiles);

    public void addSerie(List<StoneDesc> serie) => series.Add(serie);

    public void removeSerie(List<StoneDesc> serie) => series.Remove(serie);

    public int numberOfTiles() => freeTiles.Count + numberTilesInSerie();

    public int numberTilesInSerie()
    {
        int count = 0;
        foreach (var serie in series)
            count += serie.Count;
        return count;
    }

    public int numberOfJokers() => countJoker(freeTiles) + series.Sum(countJoker);

    /// <summary>Whether a full rack is in series but for its discard, or wholly when it is only being shown.</summary>
    public bool isFinished(int tileCount) =>
        numberOfTiles() == GameData.FullHandSize && tileCount == numberTilesInSerie() + (Eva.showWinPosition ? 0 : 1);

    public override string ToString() =>
        string.Concat(series.Select(serie => string.Concat(serie.Select(tile => tile.ToStringShort())) + ", "))
        + "   Trash : "
        + string.Concat(freeTiles.Select(tile => tile.ToStringShort() + ", "));
}
