using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A player known to the service. Facades of one player are equal.</summary>
public sealed class User
{
    private User(IUserImpl impl) => Impl = impl;

    public int Id => Impl.Id;

    public string? Name => Impl.Name;

    public bool IsItMe => Impl.IsItMe;

    public UserProfile? Profile => Impl.Profile;

    public IList<UserVariable> UserVariables => Impl.UserVariables;

    internal IUserImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static User? Create(IUserImpl? impl) => impl is null ? null : new User(impl);

    /// <summary>Null when the user has published none of that name.</summary>
    public UserVariable? GetUserVariable(string name) => Impl.GetUserVariable(name);

    /// <summary>Publishes the local user's variables.</summary>
    public void SetUserVariables(ICollection<UserVariable> userVariables) => Impl.SetUserVariables(userVariables);

    public override bool Equals(object? obj) => obj is User other && Impl.Equals(other.Impl);

    public override int GetHashCode() => Impl.GetHashCode();

    public override string? ToString() => Impl.ToString();
}
