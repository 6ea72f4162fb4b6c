namespace QuilloGame;

/// <summary>A seat that keeps its own count of its user's online results, which must agree with the service's record.</summary>
public interface ICountingSeat : IGamePlayer
{
    /// <summary>The service has recorded the match that this device reported for the seat; a refused or lost report never is.</summary>
    void OnResultRecorded();
}
