namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="UserVariable"/>.</summary>
internal interface IUserVariableImpl
{
    string? Name { get; }
    bool? BoolValue { get; }
    int? IntValue { get; }
}
