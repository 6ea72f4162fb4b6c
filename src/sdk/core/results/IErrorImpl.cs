namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="Error"/>.</summary>
internal interface IErrorImpl
{
    string? Id { get; }
}
