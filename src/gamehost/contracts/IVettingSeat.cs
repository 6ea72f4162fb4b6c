namespace QuilloGame;

/// <summary>A seat that knows the rules, and so need not take the hosting device's word for what happens in the match.</summary>
public interface IVettingSeat : IGamePlayer
{
    /// <summary>Checks a state from the hosting device, before the seat is handed it, against the last one and the answer.</summary>
    /// <exception cref="PeerFaultException">The rules do not allow it; the hosting device counts as having quit.</exception>
    void VetHostState(IGameState state);
}
