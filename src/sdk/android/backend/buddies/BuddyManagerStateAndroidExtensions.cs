namespace QuilloSdk.Android;

/// <summary>Maps <see cref="BuddyManagerState"/> to and from the JVM's enum by ordinal. No state is the JVM's null.</summary>
internal static class BuddyManagerStateAndroidExtensions
{
    public static Sdk.BuddyManager_State ToJavaObject(this BuddyManagerState? state) =>
        state is { } known ? Sdk.BuddyManager_State.Values()![(int)known] : default;

    public static BuddyManagerState? FromJavaObject(this Sdk.BuddyManager_State stateJavaObj) =>
        stateJavaObj.InstanceHandle.Null ? null : (BuddyManagerState)stateJavaObj.EnumInterface.Ordinal();
}
