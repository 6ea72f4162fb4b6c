namespace QuilloSdk.Ios;

/// <summary>A state of the buddy manager crosses as its value.</summary>
internal static class BuddyManagerStateiOSExtensions
{
    public static int ToNative(this BuddyManagerState state) => (int)state;

    public static BuddyManagerState ToBuddyManagerState(this int native) => (BuddyManagerState)native;
}
