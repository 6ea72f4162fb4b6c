namespace Zorvik.Model;

/// <summary>
/// What the computer opponent needs of the table. Only <see cref="Thinking"/> is sure to be called on the main thread.
/// </summary>
public interface IAITable
{
    /// <summary>Clear while a move is being computed. Setting it publishes the move, so it must be a volatile write.</summary>
    bool aiReady { set; }

    /// <summary>The tile with which the game was finished.</summary>
    StoneDesc? winStone { set; }

    /// <summary>Shows or hides the thinking indicator.</summary>
    void Thinking(bool on);

    /// <summary>Scales a duration by the speed setting.</summary>
    float getSpeed(float duration);

    /// <summary>The pile that a seat takes from.</summary>
    BoardArea PileIn(PlayerPosition seat);

    /// <summary>The pile that a seat discards onto.</summary>
    BoardArea PileOut(PlayerPosition seat);
}
