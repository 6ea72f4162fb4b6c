namespace QuilloSdk.Android;

/// <summary>Maps <see cref="UserState"/> to and from the JVM's enum by ordinal. No state is the JVM's null.</summary>
internal static class UserStateAndroidExtensions
{
    public static Sdk.UserState ToJavaObject(this UserState? state) =>
        state is { } known ? Sdk.UserState.Values()![(int)known] : default;

    public static UserState? FromJavaObject(this Sdk.UserState stateJavaObj) =>
        stateJavaObj.InstanceHandle.Null ? null : (UserState)stateJavaObj.EnumInterface.Ordinal();
}
