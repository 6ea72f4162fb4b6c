/*
 * Holds the texts of tic-tac-toe and picks the one for a mark.
 */
namespace QuilloAlpha.TicTacToe;

/// <summary>The sample's texts.</summary>
public sealed class TTTStrings : SampleStrings
{
    public const string GameUIMessageWaitingForOpponentMove = "Waiting for opponent move...";
    public const string GameUIResultMessageTie = "Tie";
    /// <summary>
    /// Needs two arguments, as string.Format throws if {1} has none; the texts ending in 2 need
    /// only one.
    /// </summary>
    public const string GameUIResultMessageWin = "{0} ({1}) wins!";
    public const string GameUIResultMessageQuit = "{0} ({1}) left the game.";
    public const string GameUIResultMessageWin2 = "{0} wins!";
    public const string GameUIResultMessageQuit2 = "{0} left the game.";
    public const string GamePlayer1 = "Player1";
    public const string GamePlayer2 = "Player2";

    /// <summary>
    /// Any value other than Cross gets the nought's text.
    /// </summary>
    public static string Of(TTTGameMark mark) => mark == TTTGameMark.Cross ? GameMarkCross : GameMarkNought;
}
