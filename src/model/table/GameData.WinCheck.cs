namespace Zorvik.Model;

// The win check: seven pairs, or sets and runs.
public static partial class GameData
{
    /// <summary>Whether the tiles in a seat's rack are a finished hand.</summary>
    /// <param name="dropStone">The tile being laid down. It has left the rack and plays no role.</param>
    /// <param name="pair7Win">Whether the hand is seven pairs, which counts first when it wins both ways.</param>
    public static bool checkWin(PlayerPosition playerPosition, StoneDesc? dropStone, out bool pair7Win)
    {
        var list = getStoneDescList(playerPosition);
        pair7Win = checkWin7(playerPosition, list);
        return pair7Win || Eva.checkWin(list);
    }

    /// <summary>
    /// Whether a sorted rack is seven pairs. Leaves its twins in <see cref="pairList"/>, the rest in <see cref="trashList"/>.
    /// </summary>
    public static bool checkWin7(PlayerPosition playerPosition, List<StoneDesc> list)
    {
        BeginArrangement(playerPosition);
        sortListPair7(list, pairList, trashList);
        return IsSevenPairs(list);
    }

    /// <summary>Whether fourteen tiles are seven pairs. It writes nothing, so it may run beside a sort.</summary>
    public static bool IsSevenPairs(List<StoneDesc> list)
    {
        int singles = list.Where(tile => !tile.joker).CountBy(tile => (tile.value, tile.color)).Count(kind => kind.Value != 2);

        // Each single tile needs a wild tile; two wild tiles may also pair with each other.
        return (singles, Eva.countJoker(list)) is (0, 0) or (0, 2) or (1, 1) or (2, 2);
    }

    /// <summary>Marks and lists the twins among the ordinary tiles; the single ones go to <paramref name="failList"/>.</summary>
    public static void sortListPair7(List<StoneDesc> list, List<StoneDesc?> okList, List<StoneDesc> failList)
    {
        foreach (var tile in list)
        {
            if (tile.changed || tile.joker)
                continue;

            var twins = getPair7List(list, tile);
            if (twins.Count == 2)
            {
                twins.ForEach(twin => twin.changed = true);
                AppendGroup(okList, twins);
            }
            else
            {
                failList.Add(tile);
            }
        }
    }

    /// <summary>The unmarked ordinary tiles with the value and colour of <paramref name="desc"/>.</summary>
    public static List<StoneDesc> getPair7List(List<StoneDesc> list, StoneDesc desc) =>
        list.FindAll(tile => !tile.changed && !tile.joker && tile.value == desc.value && tile.color == desc.color);
}
