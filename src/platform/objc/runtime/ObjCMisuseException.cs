namespace Zorvik.ObjectiveC;

/// <summary>A breach of the runtime's rules, which on a device would be a crash or silent corruption.</summary>
public sealed class ObjCMisuseException(string message) : Exception(message);
