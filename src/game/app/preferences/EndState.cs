namespace Zorvik;

/// <summary>How a game or a tournament ended for the local player.</summary>
public enum EndState
{
    Win,
    Lost,
    Draw,
}
