namespace Zorvik.Lookalikes.Tests;

public sealed class TableTests
{
    private static readonly Lazy<string[]> made = new(() => Lines(LookalikeTable.FromFonts()));

    [Fact]
    public void The_table_that_the_service_ships_is_the_one_that_the_games_fonts_give()
    {
        var kept = Lines(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "lookalikes.txt")));
        var (gone, come) = (kept.Except(made.Value).ToList(), made.Value.Except(kept).ToList());
        Assert.True(gone.Count + come.Count == 0, $"""
            The table of look-alike letters no longer matches the game's fonts.
            Only in the table: {string.Join("; ", gone)}
            Only in the fonts: {string.Join("; ", come)}
            Make it again with: dotnet run --project tools/lookalikes -- src/service/accounts/lookalikes.txt
            """);
    }

    [Fact]
    public void Letters_drawn_alike_share_a_group_and_letters_that_a_dot_or_a_stroke_tells_apart_do_not()
    {
        // The palochka comes from the fallback face, thinner and a pixel taller than the main face's l.
        string[] alike = ["l\u04CF", "I\u04C0", "n\u03B7", "a\u0430", "o\u03BF\u043E", "A\u0391\u0410"];
        string[] apart = ["i\u0131", "\u044C\u044A", "u\u03C5", "n\u043F", "\u0628\u066E", "O0", "l1", "e\u0441"];
        Assert.Equal(alike, alike.Where(letters => Groups(letters).Distinct().Count() == 1));
        Assert.Equal(apart, apart.Where(letters => Groups(letters).Distinct().Count() == letters.Length));
    }

    private static string[] Lines(string table) => table.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    // The line of the table that each letter is on, or the letter itself when it is alike with none.
    private static IEnumerable<string> Groups(string letters) => letters.EnumerateRunes().Select(letter =>
        made.Value.FirstOrDefault(line => line.Split('#')[0].Split(' ').Contains($"{letter.Value:X4}")) ?? letter.ToString());
}
