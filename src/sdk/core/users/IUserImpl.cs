/*
 * Sets out what a platform supplies behind User, which also relies on the implementation's Equals
 * and GetHashCode to compare players.
 */
namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="User"/>.</summary>
internal interface IUserImpl
{
    int Id { get; }
    string? Name { get; }
    bool IsItMe { get; }
    UserProfile? Profile { get; }
    IList<UserVariable> UserVariables { get; }

    UserVariable? GetUserVariable(string name);
    void SetUserVariables(ICollection<UserVariable> userVariables);
}
