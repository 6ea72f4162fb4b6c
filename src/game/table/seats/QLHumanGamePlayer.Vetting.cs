using QuilloGame;

namespace Zorvik;

// On a device that does not host the match, the hosting device's word counts only as far as the rules bear it out.
public sealed partial class QLHumanGamePlayer : IVettingSeat
{
    /// <summary>The state last received, as it was before the seat answered it; null before the first.</summary>
    private QLGameState? asked;

    /// <summary>The table as it was when the player's last turn opened.</summary>
    private TurnStart? turnStart;

    public void VetHostState(IGameState state)
    {
        if (!hasLeft && !Referee.AllowsNext(asked, HasAnswered ? gameState : null, Id, (QLGameState)state, turnStart))
            throw new PeerFaultException("The hosting device sent a state that the rules do not allow.");
    }
}
