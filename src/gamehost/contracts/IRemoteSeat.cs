namespace QuilloGame;

/// <summary>A seat whose answers come from another device, and so cannot be trusted.</summary>
public interface IRemoteSeat : IGamePlayer
{
    /// <summary>Stops listening to the device and quits in its name.</summary>
    void Expel(string reason);
}
