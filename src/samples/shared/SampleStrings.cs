/*
 * Holds the fixed interface texts as constants, which derived tables inherit and can use
 * unqualified. The start of each name groups them by where they belong: common, menu, statistics
 * or game. Being constants, they are copied into the code that uses them, so an assembly that
 * refers to them must be rebuilt to see a change.
 */
namespace QuilloSamples;

/// <summary>The texts that both samples have. Each sample's table adds its own.</summary>
public abstract class SampleStrings
{
    public const string CommonOk = "OK";
    public const string CommonBack = "Back";

    public const string MenuSinglePlayer = "Play the computer";
    public const string MenuHotSeat = "Hot seat";
    public const string MenuMultiplayer = "Play online";
    public const string MenuProfile = "Profile";
    public const string MenuPlayers = "Players";
    public const string MenuLeaderboard = "Leaderboard";
    public const string MenuMatchHistory = "Match history";
    public const string MenuStatistics = "Statistics";
    public const string MenuAbout = "About";

    public const string StatisticsLoading = "Loading...";
    /// <summary>
    /// In this and the next two, {0} is a format placeholder for the number: with 3 it gives "Wins:
    /// 3". Keep it when rewording, or the number disappears.
    /// </summary>
    public const string StatisticsWins = "Wins: {0}";
    public const string StatisticsLosses = "Losses: {0}";
    public const string StatisticsTies = "Ties: {0}";
    public const string StatisticsNote = "Online games count here, once you are signed in.";

    public const string GameMarkCross = "X";
    public const string GameMarkNought = "O";
    /// <summary>
    /// These triangles lie outside ASCII, so the font that draws them needs both glyphs.
    /// </summary>
    public const string GameUITurnMarkerLeft = "◁";
    public const string GameUITurnMarkerRight = "▷";
    public const string GameUIMessageWaitingForOpponentReady = "Waiting for opponent ready";
    public const string GameUIMessagePlaceYourMark = "Place your mark!";
    public const string GameUIError = "Error occured";
    public const string GameUISummaryTitle = "Game over";
    public const string GameUIQuit = "Quit game";
    public const string GameUIBackToMenu = "Back to menu";
    public const string GamePlayerMe = "Me";
    public const string GamePlayerAI = "AI";
}
