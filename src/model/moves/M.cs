namespace Zorvik.Model;

/// <summary>One step of a move: a draw or a discard.</summary>
public sealed record M(Move.Type type, int stoneID);
