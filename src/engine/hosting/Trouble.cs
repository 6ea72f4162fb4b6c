namespace Zorvik.Engine;

/// <summary>What became of the player's stored data, for the program to tell in its own words.</summary>
public enum TroubleKind
{
    /// <summary>Writes fail: what changes from now on is not stored. It holds until a write lands again.</summary>
    NotStored,

    /// <summary>The preferences could not be read, and were taken from their last good copy.</summary>
    FromLastGoodCopy,

    /// <summary>The preferences were not there, and were taken from their last good copy.</summary>
    MissingFromLastGoodCopy,

    /// <summary>Only the last good copy cannot be written: the preferences themselves are stored. It holds until the copy
    /// is written again.</summary>
    CopyNotStored,

    /// <summary>Neither the preferences nor their last good copy could be read: the program starts afresh.</summary>
    StartedAfresh,

    /// <summary>
    /// The preferences cannot be used, nor moved aside, so what changes is stored in their last good copy alone. It holds
    /// until what is in their place can be moved aside.
    /// </summary>
    StoredInCopy,

    /// <summary>
    /// Something that is no file the program may read was in the preferences' place, such as a folder or a link that leads
    /// nowhere: it is kept aside, and the preferences were taken from their last good copy.
    /// </summary>
    InTheWayFromLastGoodCopy,

    /// <summary>
    /// A value that the program cannot use, in the preferences nor in their last good copy, is dropped, and its text kept in a
    /// file of its own.
    /// </summary>
    Dropped,
}

/// <summary>Why the system refused a write, in terms that the player can act on.</summary>
public enum TroubleCause
{
    /// <summary>The system gave no reason that the player could act on.</summary>
    Unknown,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    DiskFull,

    /// <summary>The folder or the file may not be written: its permissions, or a read-only disk.</summary>
    NotAllowed,
}

/// <summary>Trouble with the user's machine.</summary>
/// <param name="Message">The whole story, in English, for the log and the console.</param>
/// <param name="Place">The folder or files that it concerns, for the player to find them.</param>
public sealed record Trouble(TroubleKind Kind, string Message, string Place)
{
    /// <summary>Why a write was refused, for the kinds that tell of one.</summary>
    public TroubleCause Cause { get; init; }

    /// <summary>Whether it holds until the engine says it is over, rather than being news told once.</summary>
    public bool Lasts => Kind is TroubleKind.NotStored or TroubleKind.CopyNotStored or TroubleKind.StoredInCopy;
}
