namespace Zorvik.Model;

// The fast sort finds its groups without the wild tiles and attaches them here.
public static partial class GameData
{
    /// <summary>Gives each wild tile among <paramref name="tiles"/> to one of the shortest groups of a list.</summary>
    public static void AddJokerToList(List<StoneDesc?> list, List<StoneDesc> tiles, bool isRow)
    {
        var groups = SplitList(list);
        List<StoneDesc>? served = null;
        foreach (var joker in Eva.getJoker(tiles))
        {
            served = findShortRow(groups, served);
            if (served is null)
                break;

            // Nothing may follow the 1 that closes a run.
            served.Insert(isRow && served[^1].value == 1 ? 0 : served.Count, joker);
        }

        list.Clear();
        foreach (var group in groups)
            AppendGroup(list, group);
    }

    /// <summary>The groups of a list in which a null closes each; tiles after the last null belong to none.</summary>
    public static List<List<StoneDesc>> SplitList(List<StoneDesc?> list)
    {
        List<List<StoneDesc>> groups = [];
        List<StoneDesc> group = [];
        foreach (var tile in list)
        {
            if (tile is not null)
            {
                group.Add(tile);
            }
            else if (group.Count > 0)
            {
                groups.Add(group);
                group = [];
            }
        }
        return groups;
    }

    /// <summary>The first of the shortest groups, passing over the one that already got a wild tile.</summary>
    public static List<StoneDesc>? findShortRow(List<List<StoneDesc>> rows, List<StoneDesc>? schon_gezogen) =>
        rows.Where(row => row != schon_gezogen).MinBy(row => row.Count);
}
