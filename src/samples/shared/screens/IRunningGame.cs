namespace QuilloSamples;

/// <summary>A game screen, to whoever needs to take it away.</summary>
public interface IRunningGame
{
    /// <summary>Gives the game up. Once it is over, this does nothing.</summary>
    void Quit();
}
