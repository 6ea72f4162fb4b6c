using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The running online game.</summary>
public sealed class GameManager
{
    private GameManager(IGameManagerImpl impl) => Impl = impl;

    /// <summary>Null when no game runs.</summary>
    public GameRoom? GameRoom => Impl.GameRoom;

    internal IGameManagerImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static GameManager? Create(IGameManagerImpl? impl) => impl is null ? null : new GameManager(impl);

    /// <summary>Takes the local player out of the game room.</summary>
    public void Cancel() => Impl.Cancel();

    public override string? ToString() => Impl.ToString();
}
