namespace Zorvik.Online.Tests;

/// <summary>What a match should add to a player's record.</summary>
internal static class Results
{
    public static readonly PlayerRecord None = new(Wins: 0, Losses: 0, Ties: 0, Score: 0, History: "");

    public static PlayerRecord PlusWin(this PlayerRecord record) =>
        record with { Wins = record.Wins + 1, Score = record.Score + 3, History = record.History + "W" };

    public static PlayerRecord PlusTie(this PlayerRecord record) =>
        record with { Ties = record.Ties + 1, Score = record.Score + 1, History = record.History + "T" };

    /// <summary>The record as "Your online games" should show it.</summary>
    public static Tally Counts(this PlayerRecord record) => new(record.Wins, record.Ties, record.Losses);

    public static PlayerRecord PlusLoss(this PlayerRecord record) =>
        record with { Losses = record.Losses + 1, History = record.History + "L" };
}
