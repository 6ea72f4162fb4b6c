namespace Zorvik.Engine;

/// <summary>
/// A change to the disk that a start decided on. Each write of the preferences tries the ones that have not landed before
/// it writes the file, so that one that the disk refuses at the start lands with a later save.
/// </summary>
internal abstract record StartStep;

/// <summary>
/// The file cannot serve: what is in its place is set aside as it is, and the values, from its last good copy, take its
/// place. The copy takes them, with the news, before the rename, so that a kill after it finds them.
/// </summary>
/// <param name="Fault">Why the file cannot serve.</param>
/// <param name="InTheWay">What is there is no file that may be read, such as a folder, as opposed to a damaged one.</param>
internal sealed record FileFromCopy(string Fault, bool InTheWay) : StartStep;

/// <summary>Neither the file nor its copy can be read: each of them that is there is set aside, and the game starts afresh.</summary>
/// <param name="FileFault">Why the file cannot be read; null once it is set aside, or when it is not there.</param>
/// <param name="CopyFault">Why the copy cannot be read; null once it is set aside, or when it is not there.</param>
internal sealed record FreshStart(string? FileFault, string? CopyFault) : StartStep;

/// <summary>A value that the program cannot use, neither from the file nor from its copy: its text is kept in a file of its
/// own before the values without it are stored.</summary>
internal sealed record KeepDropped(string Key, string KeepAs, string Text, string Why) : StartStep;

/// <summary>News that lands with the values, such as that of a file that was missing.</summary>
internal sealed record StoreNews(Trouble News) : StartStep;
