/*
 * Presents a JVM user through a global reference, asking the JVM on each access instead of storing
 * values. The profile gets this peer's event loop handler, while user variables are wrapped
 * without one. Equality and hash code are both delegated to the JVM object.
 */
namespace QuilloSdk.Android;

/// <summary>A user of the JVM library.</summary>
internal sealed class UserImplAndroid(Sdk.User obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.User>(obj.CreateGlobalRef(), eventLoopHandler), IUserImpl
{
    public int Id => Get(Sdk.UserSync.GetId);

    public string? Name => Get(Sdk.UserSync.GetName);

    public bool IsItMe => Get(Sdk.UserSync.IsItMe);

    public UserProfile? Profile =>
        Get(user => UserProfile.Create(UserProfileImplAndroid.Create(Sdk.UserSync.GetProfile(user), EventLoopHandler)));

    public IList<UserVariable> UserVariables =>
        Get(user => Sdk.UserSync.GetUserVariables(user).CollectionInterface.ToCollection(variable => Variable(variable)!))!;

    public static UserImplAndroid? Create(Sdk.User obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    /// <summary>
    /// For raw handles from callbacks or collections: the new peer takes its own global reference,
    /// so the handle need not outlive this call.
    /// </summary>
    public static User? Facade(InstanceHandle user, EventLoopHandler eventLoopHandler) =>
        User.Create(Create(Sdk.User.CreateFromInstanceHandle(user), eventLoopHandler));

    /// <summary>The JVM user behind a facade, for use within the caller's frame.</summary>
    public static Sdk.User Behind(User user) => ((UserImplAndroid)user.Impl).Obj.Handle;

    public UserVariable? GetUserVariable(string name) =>
        Get(user => Variable(Sdk.UserSync.GetUserVariable(user, name).InstanceHandle));

    public void SetUserVariables(ICollection<UserVariable> userVariables) => Call(user =>
    {
        // Each variable must be backed by a UserVariableImplAndroid, or the cast throws before
        // anything is sent to the JVM user.
        var list = Util.ArrayList.Create(
            userVariables, variable => ((UserVariableImplAndroid)variable.Impl).Obj.Handle.ObjectInterface);
        Sdk.UserSync.SetUserVariables(user, list.CollectionInterface);
    });

    /// <summary>
    /// Peers are made anew on each read, so reference equality would tell apart two wrappers of one
    /// user. Keep this and GetHashCode on the same JVM object, so that equal users hash alike.
    /// </summary>
    public override bool Equals(object? obj) => EqualsInJvm(obj, (own, other) => Sdk.UserSync.Equals(own, other.ObjectInterface));

    public override int GetHashCode() => Get(Sdk.UserSync.HashCode);

    public override string? ToString() => Get(Sdk.UserSync.ToString);

    private static UserVariable? Variable(InstanceHandle variable) =>
        UserVariable.Create(UserVariableImplAndroid.Create(Sdk.UserVariable.CreateFromInstanceHandle(variable)));
}
