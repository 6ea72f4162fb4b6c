namespace Zorvik.Model.Tests;

/// <summary>Tiles in shorthand: K, R, Y or B (black, red, yellow, blue) and the value, or W for a wild tile.</summary>
internal static class Tiles
{
    private const string ColorLetters = "KRYB";

    /// <summary>A second mention of a tile is its twin.</summary>
    public static List<StoneDesc> Parse(string text)
    {
        List<int> ids = [];
        foreach (string name in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int id = name == "W" ? StoneDesc.FirstJokerId : Id(ColorLetters.IndexOf(name[0]), int.Parse(name[1..]));
            ids.Add(ids.Contains(id) ? id + 1 : id);
        }
        return FromIds(ids);
    }

    /// <summary>The id of the first of two twins.</summary>
    public static int Id(int color, int value) => 2 * (StoneDesc.MaxValue * color + value) - 1;

    public static List<StoneDesc> FromIds(IEnumerable<int> ids) => [.. ids.Select(id => id >= StoneDesc.FirstJokerId
        ? new StoneDesc(id, StoneColor.Black, 0, joker: true)
        : new StoneDesc(id, (StoneColor)((id - 1) / 2 / StoneDesc.MaxValue), (id - 1) / 2 % StoneDesc.MaxValue + 1))];

    public static string Name(StoneDesc? tile) =>
        tile is null ? "|" : tile.joker ? "W" : $"{ColorLetters[(int)tile.color]}{tile.value}";

    /// <summary>A gap between groups is shown as a bar.</summary>
    public static string Show(IEnumerable<StoneDesc?> tiles) => string.Join(' ', tiles.Select(Name));

    public static string Show(IEnumerable<List<StoneDesc>> series) => string.Join(", ", series.Select(Show));
}
