namespace Zorvik.Model;

/// <summary>The record of a fixed deal for debugging. It is switched off, and every deal is shuffled.</summary>
public static class DebugPos
{
    public const bool ACTIVE = false;

    /// <summary>The seat that holds the tiles and begins.</summary>
    public const PlayerPosition pos = PlayerPosition.East;

    public static readonly int[] jok = new int[2];

    public static readonly int[] val = new int[GameData.FullHandSize];

    public static readonly StoneColor[] col = new StoneColor[GameData.FullHandSize];
}
