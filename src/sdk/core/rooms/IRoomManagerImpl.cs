namespace QuilloSdk;

/// <summary>A back-end's room manager. The SDK exposes none of its operations.</summary>
internal interface IRoomManagerImpl;
