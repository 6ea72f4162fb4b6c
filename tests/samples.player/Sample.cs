using QuilloAlpha.TicTacToe;
using QuilloTester;

namespace QuilloSamples.Headless;

/// <summary>One of the two programs, as a value that a test can be given.</summary>
/// <param name="Assembly">The program's file name, without its extension.</param>
public sealed record Sample(string Assembly, Action Start, string Zone, string Leaderboard)
{
    public const string TicTacToe = "QuilloAlpha.TicTacToe";
    public const string Tester = "QuilloTester";

    public static Sample Named(string assembly) => assembly == TicTacToe
        ? new(TicTacToe, TicTacToeApp.Start, "QuilloAlpha", TTTGame.LeaderboardIdentifier)
        : new(Tester, TesterApp.Start, "QuilloTester", QLTGame.LeaderboardIdentifier);
}
