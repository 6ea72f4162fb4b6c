/*
 * Holds the tester's fixed texts; those with {0} are templates that callers fill through
 * string.Format.
 */
namespace QuilloTester;

/// <summary>The sample's texts.</summary>
public sealed class QLTStrings : SampleStrings
{
    public const string GameUITitle = "First to ten";
    public const string GameUIMove = "Move +1";
    public const string GameUIFinish = "Finish +10";
    public const string GameUIMessageWaitingForOpponentMove = "Wait for opponent...";
    public const string GameUIResultMessageWin = "{0} wins!";
    public const string GameUIResultMessageQuit = "{0} left the game.";
    /// <summary>
    /// Filled with the player's id, not a seat number counted from one, so the hot-seat game shows
    /// "Player 0" to "Player 3".
    /// </summary>
    public const string GamePlayer = "Player {0}";
}
