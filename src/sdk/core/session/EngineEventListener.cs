/*
 * Turns a message that arrives by method name with a text argument into a typed event, which
 * QuilloProvider passes on to its own subscribers.
 */
using System.Globalization;
using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>Receives the engine messages that the native library sends by name.</summary>
public sealed class EngineEventListener : Component
{
    private static readonly Utils.Logger logger = new(typeof(EngineEventListener));

    public event EventHandler<GameStartedEventArgs>? GameStartedEvent;

    public void GameStarted(string gameRoomIdString)
    {
        // Without a subscriber the id is not parsed, so malformed text throws from int.Parse only
        // when somebody is listening.
        if (GameStartedEvent is not { } handlers)
            return;
        var gameRoomId = int.Parse(gameRoomIdString, CultureInfo.InvariantCulture);
        logger.Debug("Notify game started. gameRoomId: {0}", gameRoomId);
        handlers(this, new GameStartedEventArgs { GameRoomId = gameRoomId });
    }
}
