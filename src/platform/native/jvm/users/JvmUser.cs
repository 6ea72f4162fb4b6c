/*
 * Wraps a UserMirror for JVM callers, passing reads, variable changes and equality on to it.
 */
namespace QuilloNative.Jvm;

/// <summary>A user. Objects of one user are equal, across sign-ins too.</summary>
internal sealed class JvmUser(UserMirror user, CallbackThread callbacks)
{
    /// <summary>
    /// Lets JvmGameRoom turn a user argument back into the mirror that the room works with.
    /// </summary>
    public UserMirror Mirror => user;
    public int Id => user.Id;
    public string Name => user.Name;
    public bool IsItMe => user.IsItMe;
    /// <summary>
    /// Created once with the user, so listeners added to the profile stay on the object that later
    /// reads return.
    /// </summary>
    public JvmUserProfile Profile { get; } = new(user.Profile, callbacks);
    public IEnumerable<Variable> UserVariables => user.Variables;

    public Variable? GetUserVariable(string? name) => user.GetVariable(name);

    public void SetUserVariables(IEnumerable<Variable?>? variables) => user.SetVariables(variables);

    public override bool Equals(object? obj) => obj is JvmUser other && other.Mirror.Equals(user);

    public override int GetHashCode() => user.GetHashCode();

    public override string ToString() => user.ToString();
}
