using QuilloSdk;

namespace QuilloGame;

/// <summary>Turns states into the records that cross the network, and back.</summary>
public interface IGameStateSerializer
{
    /// <summary>The record comes from another device. Throwing anything makes that peer count as having quit.</summary>
    IGameState GameStateFromData(Data data);

    /// <summary>A new record, which must not use the key <see cref="DataDiff.TypeKey"/>.</summary>
    Data GameStateToData(IGameState gs);
}
