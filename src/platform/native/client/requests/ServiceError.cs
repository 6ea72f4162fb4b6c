namespace QuilloNative;

/// <summary>Why an operation failed.</summary>
public sealed record ServiceError(Refusal Reason)
{
    /// <summary>One of the SDK's fixed error ids.</summary>
    public string Id => Reason.ErrorId();

    public override string ToString() => $"{Id} ({Reason})";
}
