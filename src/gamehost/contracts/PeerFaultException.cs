namespace QuilloGame;

/// <summary>Another device has sent something that the game does not allow. The host treats that player as having quit.</summary>
/// <remarks>
/// A serializer, <see cref="IGame.CheckRemoteAnswer"/> and <see cref="IVettingSeat.VetHostState"/> may throw it without an
/// id: the sender is known. A merge, and a seat that is handed an unfinished state, name the offender. Whoever finds out
/// later calls <see cref="IGameHost.Expel"/>.
/// </remarks>
public sealed class PeerFaultException(string message, int? playerId = null, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The offender, or null for whoever sent the message.</summary>
    public int? PlayerId { get; } = playerId;
}
